using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public partial class Unit
{
    /// <summary>One buff slot.</summary>
    /// <param name="val">The level, -6 to 6. An ailment is active while it is negative.</param>
    /// <param name="cnt">End phases left.</param>
    /// <param name="damage">What poison and fire reckon their damage from.</param>
    public readonly record struct Buff_dat(int val, int cnt, int damage);

    readonly Buff_dat[] Unit_buff = new Buff_dat[(int)BUFF_KND.num];

    public IReadOnlyList<Buff_dat> Buffs => Unit_buff;

    public Buff_dat Out_Buff_dat(BUFF_KND buff_knd) => Unit_buff[(int)buff_knd];

    public int BuffLevel(BUFF_KND buff_knd) => Out_Buff_dat(buff_knd).val;

    public bool Suffers(BUFF_KND ailment) => BuffLevel(ailment) < 0;

    public float Buff_rate(BUFF_KND buff_knd) => BuffLevel(buff_knd) is var level && level > 0 ? 1 + 0.5f * level : 1 - 0.15f * -level;

    /// <summary>Levels add up; of the turns and the damage, the larger holds.</summary>
    public void Set_Buff(BUFF_KND buff_knd, int buff_val, int buff_cnt, int damage)
    {
        var old = Out_Buff_dat(buff_knd);
        var level = Math.Clamp(old.val + buff_val, BATTLE_DATA.BUFF_MIN_VAL, BATTLE_DATA.BUFF_MAX_VAL);
        Unit_buff[(int)buff_knd] = new(level, Math.Max(old.cnt, buff_cnt), Math.Max(old.damage, damage));
        RefreshBuffIcons();
    }

    public void Delete_Buff(BUFF_KND buff_knd)
    {
        Unit_buff[(int)buff_knd] = default;
        RefreshBuffIcons();
    }

    void ClearBuffs()
    {
        Array.Clear(Unit_buff);
        RefreshBuffIcons();
    }

    void CountBuffsDown()
    {
        foreach (ref var buff in Unit_buff.AsSpan())
            if (buff.val != 0)
                buff = buff.cnt > 1 ? buff with { cnt = buff.cnt - 1 } : default;
        RefreshBuffIcons();
    }

    void RefreshBuffIcons() => unit_butotn?.Reset_buff_img();
}
