/*
 * Puts the whole status window together and returns its Status_Window component. Build makes the
 * component first, because the portrait, the name field and the tabs both store their controls in
 * it and bind its methods as handlers. The pieces are then nested in one panel, and the component
 * is added to the overlay last. No unit is needed at this stage; the texts and pictures come when
 * the window is set up for one.
 */
namespace Veltria.Game;

/// <summary>The status window: the unit's portrait on the left, and a chalkboard with three tabs on the right.</summary>
public static partial class StatusWindowLayout
{
    /// <summary>
    /// Portrait and board share the width evenly about the middle: the portrait spans -732 to -172
    /// and the board -156 to 732, with 16 between them. The board's top edge is at -36 + 342 = 306.
    /// </summary>
    const float PortraitX = -452, PortraitWidth = 560, BoardX = 288, BoardWidth = 888, BoardHeight = 684, TopRowY = 338, BoardY = -36;

    /// <summary>
    /// Shared with ShowTab, which gives the chosen tab this colour so that it merges with the
    /// board.
    /// </summary>
    public static Color Board => Color.Hex(0x2E2930);

    /// <summary>A hidden overlay; <see cref="Status_Window.Setup_window(Unit)"/> or its roster twin opens it.</summary>
    public static Status_Window Build()
    {
        var window = new Status_Window();
        // The tab row comes before the board in this list, and its centre is at 314. Tabs 96 high
        // thus reach down to 266, which is 40 below the board's top edge.
        var panel = Ui.Window("Main_window", "ユニット詳細", RosterUi.WindowWidth, RosterUi.WindowHeight,
            window.Push_Retrun_BUTTON,
            window.NAME_inputField = NameField(window).At(PortraitX - 42, TopRowY),
            window.Lock_img_obj = Ui.Clickable(Ui.Icon("lock", 64), window.Push_Lock_button).Named("Lock").At(PortraitX + 236, TopRowY).Face!,
            Portrait(window).At(PortraitX, -20),
            window.ROOT = Ui.Text("", 24, Anchor.Left).Condensed().Sized(400, 32).At(PortraitX - 74, -360),
            window.COST = Ui.Text("", 24, Anchor.Right, Theme.DarkWood).At(PortraitX + 274, -360),
            Ui.Row("Tabs", 272,
                window.TAB_Status = Tab("TAB_Status", "ステータス", "sword", window.Push_Button_STATUS),
                window.TAB_Spell = Tab("TAB_Spell", "スペル・特性", "magic", window.Push_Button_SPELL),
                window.TAB_Resist = Tab("TAB_Resist", "耐性", "shield", window.Push_Button_RESIST)).At(BoardX - 40, BoardY + BoardHeight / 2 + 8),
            RosterUi.Plate(Board, BoardWidth, BoardHeight,
                window.Status_window = StatusTab(window),
                window.Spell_window = SpellTab(window),
                window.Resist_window = ResistTab(window)).Named("Board").With(new Touchable()).At(BoardX, BoardY));
        return Ui.Overlay("Status_Window", panel.At(0, RosterUi.WindowY).With(new PopIn())).Add(window);
    }

    static InputField NameField(Status_Window window)
    {
        var field = Ui.Field("NAME", 476, window.End_NAME_Edit, SAVE_DAT_scr.P_DAT.NAME_MAX).Sized(476, 64);
        // Added beside the callback that ends an edit, so the start and the end of a name change
        // reach the window separately.
        field.Clicked += window.Click_NAME_frame;
        return field.Holding(Ui.Icon("edit", 36).Pinned(Anchor.TopRight, 8, 10));
    }

    /// <summary>
    /// The old and the new figure are siblings, with the new one in its own Main_img object, so
    /// that paging can slide and fade them in opposite ways at once. The stage itself is kept as
    /// Ground, to be tinted by the unit's rank.
    /// </summary>
    static Picture Portrait(Status_Window window) => window.Ground = RosterUi.Stage(PortraitWidth, 632, Color.White,
        RosterUi.Podium(440).At(0, -256),
        new SceneObject("Figures",
            window.back_img = RosterUi.Standee("back_img"),
            window.Main_img = new SceneObject("Main_img", window.Unit_img = RosterUi.Standee("Unit_img"))).At(0, -262).Scaled(1.15f),
        RosterUi.RankMedal(124, out window.RANK).Pinned(Anchor.TopLeft, 8, -12),
        Ui.Frame("plate", 216, 56, window.LV = Ui.Text("", 34, color: Theme.Paper)).Pinned(Anchor.TopRight, -14, -14),
        Ui.IconButton("arrow_left", window.Push_L_Unit_button).Named("L_Unit_button").Pinned(Anchor.BottomLeft, 12, 12),
        Ui.IconButton("arrow_right", window.Push_R_Unit_button).Named("R_Unit_button").Pinned(Anchor.BottomRight, -12, 12));

    /// <summary>Its lowest 40 px lie under the board, and its top stays clear of the title plaque.</summary>
    static Button Tab(string name, string text, string icon, Action onClick)
    {
        // Icon and caption sit 20 above the tab's centre, which is the middle of the 56 px left
        // visible once the lowest 40 of its 96 are covered.
        var caption = Ui.Text(text, 28).Sized(190, 40).At(24, 20);
        var tab = Ui.Clickable(RosterUi.Plate(Board, 264, 96, Ui.Icon(icon, 40).At(-98, 20), caption).Named(name), onClick).Steady();
        // ShowTab colours the text through this property and expects it to be set.
        tab.Caption = caption;
        return tab;
    }
}
