using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// One icon, on the banner and over the figure alike, shows the unit's buffs in turn.
public sealed partial class Unit_Button
{
    const int BUFF_ICON_CHANGE_TIME = 2;

    internal Picture Buff_icon = null!, Buff_frame = null!;
    internal Label Buff_val_obj = null!;

    readonly List<Buff_icon_dat_T> buff_icon_list = [];
    int now_buff;
    float Buff_cnt;

    /// <summary>Lists the unit's buffs anew. The icon moves on with the next step.</summary>
    public void Reset_buff_img()
    {
        buff_icon_list.Clear();
        (now_buff, Buff_cnt) = (0, 0);
        for (var kind = BUFF_KND.None; kind < BUFF_KND.num; kind++)
            if (unit.Out_Buff_dat(kind) is { val: not 0 } buff) buff_icon_list.Add(new(kind, buff.val, buff.cnt));
        if (buff_icon_list is not [var first, ..]) return;

        // Until the next step the first buff shows with its sign, as "-03".
        Buff_icon.Sprite = unit.buff_icon.Sprite = Unit_Button_Base.Buff_img[(int)first.knd];
        Buff_val_obj.Text = unit.buff_val_obj.Text = $"{first.val:D2}";
    }

    void CycleBuffs()
    {
        Buff_icon.Active = unit.buff_icon.Active = buff_icon_list.Count > 0;
        if (!Buff_icon.Active) return;

        Buff_cnt -= Time.Delta;
        // It blinks in its last two turns, faster in the very last.
        var pace = buff_icon_list[now_buff].cnt switch { 2 => 2.5f, 1 => 5, _ => 0 };
        Buff_icon.Color = unit.buff_icon.Color = Color.White.WithAlpha(1 + 0.5f * MathF.Sin(pace * MathF.PI * Buff_cnt));
        if (Buff_cnt >= 0) return;

        (now_buff, Buff_cnt) = ((now_buff + 1) % buff_icon_list.Count, BUFF_ICON_CHANGE_TIME);
        var buff = buff_icon_list[now_buff];
        Buff_icon.Sprite = unit.buff_icon.Sprite = Unit_Button_Base.Buff_img[(int)buff.knd];
        Buff_frame.Color = unit.buff_frame.Color = buff.val > 0 ? BannerLayout.RaisedColor : BannerLayout.LoweredColor;
        Buff_val_obj.Text = unit.buff_val_obj.Text = $"{Math.Abs(buff.val):D2}";
    }

    /// <param name="cnt">Turns left.</param>
    readonly record struct Buff_icon_dat_T(BUFF_KND knd, int val, int cnt);
}
