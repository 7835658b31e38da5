/*
 * Turns a unit's stored base state into the numbers that the battle reads. Stats such as ATK and
 * SPD pass from the state object through Buffed, which applies ability and buff rates and then a
 * cap, while MOV and SPELL_SPD add ability bonuses, and resistances take theirs from ResistBonus.
 * Results are worked out anew at each read, and setters write back to the same state object.
 * Unit_Base.Spawn calls Set_unit_state before UnitLayout.Build, because the layout picks its
 * pictures through Kind.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// Reading a stat gives it with buffs and abilities; writing one sets the base value.
public partial class Unit
{
    public Unit_state_t unit_state { get; private set; } = new();

    public CHAR_KND_battle char_knd { get => unit_state.char_knd; set => unit_state.char_knd = value; }
    public string custom_name { get => unit_state.custom_name; set => unit_state.custom_name = value; }
    public Vector2 look_stand { get => unit_state.look_stand; set => unit_state.look_stand = value; }
    public Cell grid_size { get => unit_state.grid_size; set => unit_state.grid_size = value; }
    public int LV { get => unit_state.LV; set => unit_state.LV = value; }
    public RANK_KND rank { get => unit_state.rank; set => unit_state.rank = value; }
    public NATURE_KND nature { get => unit_state.nature; set => unit_state.nature = value; }
    public int NOW_MAX_HP { get => unit_state.NOW_MAX_HP; set => unit_state.NOW_MAX_HP = value; }
    public int NOW_MAX_MP { get => unit_state.NOW_MAX_MP; set => unit_state.NOW_MAX_MP = value; }
    /// <summary>
    /// Sel_spell_num indexes this array, and PlannedMPCost charges nothing for slot 0.
    /// </summary>
    public SPELL_KND[] spell_knd { get => unit_state.spell_knd; set => unit_state.spell_knd = value; }
    public bool[] spell_flag { get => unit_state.Spell_flag; set => unit_state.Spell_flag = value; }
    public SPELL_KND bom_knd { get => unit_state.bom_knd; set => unit_state.bom_knd = value; }
    public SPELL_KND flash_knd { get => unit_state.flash_knd; set => unit_state.flash_knd = value; }
    public ABILITY_KND[] ability_knd { get => unit_state.ability_knd; set => unit_state.ability_knd = value; }

    /// <summary>The row of <see cref="char_knd"/>.</summary>
    public Unit_base_dat_T Kind => Out_Unit_base_dat(char_knd);

    public ROLE_KND Role => unit_state.role_knd;

    /// <summary>
    /// Held between 0 and the general cap, not MAX_HP: 50 damage to a unit with 30 HP stores 0, but
    /// healing past MAX_HP is not stopped here.
    /// </summary>
    public int HP { get => Capped(unit_state.HP, STATE_CAP_HP); set => unit_state.HP = Capped(value, STATE_CAP_HP); }
    public int MP { get => Capped(unit_state.MP, STATE_CAP_MP); set => unit_state.MP = Capped(value, STATE_CAP_MP); }

    public int MAX_HP
    {
        get => (int)Buffed(unit_state.MAX_HP, BUFF_KND.HP, Out_rate_HP, STATE_CAP_HP);
        set => unit_state.MAX_HP = Capped(value, STATE_CAP_HP);
    }

    public int MAX_MP
    {
        get => (int)Buffed(unit_state.MAX_MP, BUFF_KND.MP, Out_rate_MP, STATE_CAP_MP);
        set => unit_state.MAX_MP = Capped(value, STATE_CAP_MP);
    }

    public int S_ATK
    {
        get => (int)Buffed(unit_state.S_ATK, BUFF_KND.S_ATK, Out_rate_S_ATK, STATE_CAP_S_ATK);
        set => unit_state.S_ATK = Capped(value, STATE_CAP_S_ATK);
    }

    public int S_DEF
    {
        get => (int)Buffed(unit_state.S_DEF, BUFF_KND.S_DEF, Out_rate_S_DEF, STATE_CAP_S_DEF);
        set => unit_state.S_DEF = Capped(value, STATE_CAP_S_DEF);
    }

    /// <summary>
    /// Compound assignment mixes the two values: with a base of 100 and a total rate of 1.2, ATK +=
    /// 5 reads 120 and stores 125 as the new base.
    /// </summary>
    public int ATK
    {
        get => (int)Buffed(unit_state.ATK, BUFF_KND.ATK, Out_rate_ATK, STATE_CAP_ATK);
        set => unit_state.ATK = Capped(value, STATE_CAP_ATK);
    }

    public int DEF
    {
        get => (int)Buffed(unit_state.DEF, BUFF_KND.DEF, Out_rate_DEF, STATE_CAP_DEF);
        set => unit_state.DEF = Capped(value, STATE_CAP_DEF);
    }

    public int SPD
    {
        get => (int)Buffed(unit_state.SPD, BUFF_KND.SPD, Out_rate_SPD, STATE_CAP_SPD);
        set => unit_state.SPD = Capped(value, STATE_CAP_SPD);
    }

    /// <summary>
    /// Stays a float, so unlike the whole-number stats it keeps its fraction when rates are
    /// applied.
    /// </summary>
    public float CRI
    {
        get => Buffed(unit_state.CRI, BUFF_KND.CRI, Out_rate_CRI, STATE_CAP_CRI);
        set => unit_state.CRI = Capped(value, STATE_CAP_CRI);
    }

    public float AVD
    {
        get => Buffed(unit_state.AVD, BUFF_KND.AVD, Out_rate_AVD, STATE_CAP_AVD);
        set => unit_state.AVD = Capped(value, STATE_CAP_AVD);
    }

    public float LUK
    {
        get => Buffed(unit_state.LUK, BUFF_KND.LUK, Out_rate_LUK, STATE_CAP_LUK);
        set => unit_state.LUK = Capped(value, STATE_CAP_LUK);
    }

    public int MOV
    {
        // Only a negative FREEZE level counts, so it can slow the unit but not speed it up. The
        // floor of 1 comes last: base 2 at level -3 gives -1, which is raised to 1.
        get => Math.Clamp(unit_state.MOV + Math.Min(BuffLevel(BUFF_KND.FREEZE), 0) + ability_knd.Sum(Out_add_MOV), 1, STATE_CAP_MOV);
        set => unit_state.MOV = Math.Clamp(value, 1, STATE_CAP_MOV);
    }

    public int SPELL_SPD
    {
        // The cap is the lower bound here, so it must not be above 0 or Math.Clamp throws. Values
        // are zero or negative because ChargeTurns adds them to the charge time: 2 turns with -1
        // leaves 1.
        get => Math.Clamp(unit_state.SPELL_SPD + ability_knd.Sum(Out_add_SPELL_SPD), STATE_CAP_SPELL_SPD, 0);
        set => unit_state.SPELL_SPD = Math.Clamp(value, STATE_CAP_SPELL_SPD, 0);
    }

    /// <summary>Luck as a factor on the unit's own rolls.</summary>
    public float LuckFactor => LUK / 100 + 1;

    /// <summary>How much luckier it is than another unit, as a factor from 0.5 to 2.</summary>
    public float LuckOver(Unit other) => Math.Clamp((LUK - other.LUK) / 100 + 1, 0.5f, 2);

    /// <summary>
    /// Keeps the reference, so later stat writes also change the entry in the BATTLE_DATA list that
    /// Spawn took it from.
    /// </summary>
    public void Set_unit_state(Unit_state_t state) => unit_state = state;

    /// <summary>
    /// Hands out the live object, not a copy; its values are the base ones, without buffs or
    /// abilities.
    /// </summary>
    public Unit_state_t Out_Base_status() => unit_state;

    public RESIST_KND Resist_Element(ELEMENT_KND e_knd) => unit_state.Resist_element[(int)e_knd];

    public RESIST_KND Resist_Buff(BUFF_KND e_knd) => unit_state.Resist_buff[(int)e_knd];

    /// <summary>
    /// With base_flag the result is the enum's own number, and abilities are ignored.
    /// </summary>
    public int Out_Resist_element_val(ELEMENT_KND element_knd, bool base_flag) =>
        base_flag
            ? (int)Resist_Element(element_knd)
            : Resist_Element(element_knd).WithBonus(ResistBonus(Out_add_Resist_Element, element_knd));

    public int Out_Resist_buff_val(BUFF_KND buff_knd) => Resist_Buff(buff_knd).WithBonus(ResistBonus(Out_add_Resist_Buff, buff_knd));

    /// <summary>Only the first four ability slots add resistance.</summary>
    int ResistBonus<T>(Func<ABILITY_KND, T, int> bonus, T against)
    {
        var sum = 0;
        // AsSpan throws if the array has fewer than ABILITY_FREE_NUM slots, so unused slots must
        // still be present.
        foreach (var ability in ability_knd.AsSpan(0, ABILITY_FREE_NUM))
            sum += bonus(ability, against);
        return sum;
    }

    float Buffed(float value, BUFF_KND stat, Func<ABILITY_KND, float> abilityRate, int cap)
    {
        value = ability_knd.Product(abilityRate) * (Buff_rate(stat) * value);
        // Freezing halves speed before the cap applies: 150 under a cap of 100 becomes 75, not 50.
        return Capped(stat == BUFF_KND.SPD && Suffers(BUFF_KND.FREEZE) ? value * 0.5f : value, cap);
    }

    /// <summary>
    /// A negative cap would throw, as the lower bound is zero.
    /// </summary>
    static T Capped<T>(T value, T cap) where T : INumber<T> => T.Clamp(value, T.Zero, cap);
}
