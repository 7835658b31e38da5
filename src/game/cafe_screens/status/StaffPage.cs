/*
 * Fills the page from the worker selected in Worker_base. Each frame rewrites the action text,
 * looks up the saved record by ID, and calls Show only when the ID, level or experience differs
 * from last time. Under_state_menu_scr clears the selection before its panel slides down, so the
 * early return leaves the last figures readable during the slide.
 */
using static Veltria.Game.CHAR_DATA_cafe;

namespace Veltria.Game;

/// <summary>The bottom panel's page about the selected staff member. Once the selection is cleared it keeps what it showed.</summary>
sealed class StaffPage : Component
{
    public Picture Worker_icon = null!;
    public Label Char_state_name_text = null!, Char_state_action_text = null!, Char_state_LV = null!, Char_state_Exp_text = null!;
    public Label Char_state_move_cook = null!, Char_state_wash_crt = null!;
    public Gauge Char_state_Exp_gauge = null!;

    readonly Latest<(int, int, int)> record = new();

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        if (Worker_base.Sel_Worker_obj is not { } selected)
            return;
        Char_state_action_text.Text = Worker_base.action_name[(int)selected.Worker_state];
        if (SAVE_DAT_scr.WORKER_LIST_ID(selected.ID) is { } member && record.Changed((member.ID, member.LV, member.exp)))
            Show(member, selected.Row);
    }

    void Show(WORKER_DAT_T member, Worker_base_T kind)
    {
        Worker_icon.Sprite = Assets.Sprite(kind.IconPath);
        Char_state_name_text.Text = kind.root_name;
        Char_state_LV.Text = $"{member.LV:D2}({member.LV_cap:D2})";

        // Below the cap, 30 points of 120 give "30/120" and 0.25; without the cast the integer
        // division would give 0. At the cap the gauge is full whatever the points.
        var need = Need_LVup_exp(member.LV);
        (Char_state_Exp_text.Text, Char_state_Exp_gauge.Value) =
            member.LV < member.LV_cap ? ($"{member.exp}/{need}", (float)member.exp / need) : ("LV MAX", 1);
        Char_state_move_cook.Text = $"{kind.get_MOVE_SPD(member.LV)}\n{kind.get_COOK_SPD(member.LV)}";
        Char_state_wash_crt.Text = $"{kind.get_WASH_SPD(member.LV)}\n";
    }
}
