/*
 * Builds the missions window, its rows and its two dialogs, and wires their buttons to
 * Mission_main. Build runs once for a window, while Mission_main calls Mission_frame_obj for each
 * row whenever it fills the list. The controls made here are stored in fields of Mission_main and
 * Mission_frame, which later change them without searching the scene.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

static class MissionLayout
{
    public static Mission_main Build(Action onClose)
    {
        var window = new Mission_main();
        // The order must match MISSION_TAB, because ShowTab picks the tab to open by the enum's
        // number.
        window.Tabs =
        [
            Ui.Tab("デイリー", window.Click_DAILY_Tab),
            Ui.Tab("ウィークリー", window.Click_WEEKLY_Tab),
            Ui.Tab("ノーマル", window.Click_NORMAL_Tab),
        ];
        return CafeDecor.ListWindow("Mission", "ミッション", onClose,
            Ui.Row("Tabs", 224, window.Tabs).At(-202, 294),
            Ui.Frame("inset", 1104, 608, window.Scroll_View = Ui.VerticalScroll("Rows", 1084, 588)).At(0, -38),
            window.ALLget_button_obj = Ui.Button("まとめて受け取る", window.Click_ALLget_Button, ButtonStyle.Confirm, "gift")
                .Named("ALLget_button").Sized(344, 66).At(366, 303).Object)
            .Holding(
                window.Gift_window_obj = GiftLayout.Window("ミッション報酬", window.Click_Gift_Decition),
                window.ALLget_window_obj = ClaimAllWindow(window)).Add(window);
    }

    /// <summary>
    /// The index is the mission's place in its data lists, not its place on screen, since the list
    /// is sorted before the rows are made. Clicks send it back to Mission_main.
    /// </summary>
    public static Mission_frame Mission_frame_obj(
        Mission_main window, int index, MISSION_DAT_T mission, MISSION_SAVE_T progress, bool isTimed)
    {
        // Made first, because the row's click handler and controls refer to it, but added to the
        // scene object last, when its labels, gauge and veils have been assigned.
        var row = new Mission_frame(window, index, mission, progress, isTimed);
        // Only picks the frame: a row whose prize is waiting gets the selected card.
        var isClaimable = Mission_main.IsClaimable(progress);
        return GiftLayout.Row(isClaimable ? "card_selected" : "card", mission.prize_list, row.Click,
            Ui.Text(mission.text, 28, Anchor.Left).Named("Name_text").Sized(826, 38).At(97, 26),
            row.Complete_gauge = CafeDecor.CaptionedGauge(Theme.Confirm, 584, out row.Complete_text).At(-24, -22),
            row.LimitOut_frame = Veil("LimitOut_frame").Object,
            GiftLayout.TimePlate(out row.Limit_text).At(396, -22),
            row.Get_frame = Veil("Get_frame").Holding(Stamp().At(396, 0)).Object)
            .Named($"MISSION_FRAME_{index}").Object.Add(row);
    }

    /// <summary>
    /// The tint is partly transparent, so the row can still be read beneath it.
    /// </summary>
    static Picture Veil(string name) =>
        new Picture { Sprite = Theme.Sprite("rounded"), Color = Theme.PaperShade.WithAlpha(0.7f) }.On(name).Filling(1, 2).At(0, 2);

    static Picture Stamp() =>
        Ui.Frame("card", 240, 92, Ui.Icon("check", 52).At(-78, 2), Ui.Text("受取済み", 32, color: Theme.DarkWood).At(28, 2)).Turned(0, 0, 4);

    /// <summary>
    /// Confirming claims for the tab that is open, while closing goes through CancelClaimAll and
    /// pays nothing.
    /// </summary>
    static SceneObject ClaimAllWindow(Mission_main window) =>
        Ui.Modal("ALLget_window", "まとめて受け取る", 860, 452, window.CancelClaimAll,
            Ui.Icon("gift", 128).At(0, 100),
            Ui.Paragraph("達成済みの報酬をすべて受け取ります\n(所持数限界を超えたものは郵便ＢＯＸに送られます)", 28, Anchor.Centre).Sized(760, 92).At(0, -26),
            Ui.Button("受け取る", window.Click_ALLget_window_Decition_Button).Named("ALLget_OK").At(0, -140));
}
