/*
 * Builds the two status screens and the window of status chips, and gives the screen objects the
 * labels and holders they fill. The stat names, number columns, arrows and trend marks are
 * separate columns laid over one table, kept level by sharing LinePitch and the order of
 * UnitStat.All. Installation also builds the list window through List, while Tile is called later
 * by StatusChip_List each time that window opens. Chosen chips appear in the holder that Socket
 * gives out.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.TrainingUi;

namespace Veltria.Game;

/// <summary>The screens that extract and install base stats, and the list of their chips.</summary>
public static class StatusChipLayout
{
    /// <summary>
    /// LinePitch spaces the rows, the arrows, the trends and the lines of numbers alike, so a
    /// change here moves them together. TableHeight is also the height of the socket beside the
    /// table.
    /// </summary>
    const float LinePitch = 39, TableHeight = 452, TableY = 18;

    /// <summary>
    /// One number column suffices, as the screen shows the unit's own kind. The name and the
    /// warning are held by the socket, beneath the chip.
    /// </summary>
    public static Unit_Status_get Extraction()
    {
        var screen = new Unit_Status_get();
        return ChipUi.Screen(screen,
            ChipUi.Paid(screen, "抽出する", screen.Click_Status_get_button),
            NamePlate(NoUnit, Width, out screen.Name_text).At(0, HeadY),
            StatTable(420, Values(out screen.status_text).At(176, 0)).At(-182, TableY),
            Socket(348, 200, out screen.Chip).At(218, TableY).Holding(
                screen.Chip_name = Ui.Paragraph("", 26, Anchor.Centre, Theme.Paper).Sized(316, 80).At(0, -86),
                Ui.Paragraph("抽出したユニットは\nいなくなります", 22, Anchor.Centre, Theme.Reward).Sized(316, 70).At(0, -172)));
    }

    public static Unit_Status_Install_scr Installation()
    {
        var screen = new Unit_Status_Install_scr();
        // The labels are made before the column so that the screen and the column share the same
        // ones. Their order follows UnitStat.All, and Unit_Status_Install_scr matches them by
        // index with BaseStats.Of.
        screen.Trends.AddRange(UnitStat.All.Select(_ => Ui.Text("", 22)));
        return ChipUi.Screen(screen,
            ChipUi.Paid(screen, "インストール", screen.Click_Status_Install_button),
            NamePlate(NoUnit, 364, out screen.Name_before).At(-210, HeadY),
            Ui.Icon("arrow_right", 44).At(0, HeadY),
            NamePlate("チップを選んでください", 364, out screen.Name_after).At(210, HeadY),
            StatTable(500,
                Values(out screen.status_text_before).At(22, 0),
                Ui.Column("Arrows", LinePitch, UnitStat.All.Select(_ => Ui.Text("→", 22, color: Theme.Wood))).At(62, 0),
                Values(out screen.status_text_after).At(184, 0),
                Ui.Column("Trends", LinePitch, screen.Trends).At(212, 0)).At(-142, TableY),
            Socket(272, 168, out screen.Chip).At(256, TableY).Holding(ChipUi.ListButton(screen.Click_Sel_Chip).Sized(248, 76).At(0, -150)))
            .Holding(screen.STATUS_LIST = List());
    }

    /// <summary>
    /// The index is the chip's place in the saved list, not its place among the tiles. It becomes
    /// NUM, then Sel_index, and at last the argument of Remove_STATUS_CHIP, so a wrong one would
    /// remove another chip.
    /// </summary>
    public static StatusChip_frame Tile(StatusChip_List list, int index, CHAR_KND_battle chip)
    {
        var (tile, kind) = (new StatusChip_frame { NUM = index, char_knd = chip }, Out_Unit_base_dat(chip));
        var card = Ui.Frame("card", 463, 102,
            ChipUi.StatusChip(kind, 88).At(-176, 2),
            RosterUi.Name(28, Anchor.Left, kind.root_name_jp).Sized(338, 44).At(45, 3),
            tile.Sel_img = RosterUi.Highlight());
        return Ui.Clickable(card.Named($"StatusChip_frame_{index:D2}"), () => list.Choose(tile)).Object.Add(tile);
    }

    static StatusChip_List List()
    {
        var list = new StatusChip_List();
        // No close action is given to the window; the done button calls Click_Return_button, which
        // both hides the list and raises the flag that redraws the screen.
        return Ui.Overlay("STATUS_LIST", Ui.Window("Window", "ステータスチップ", 680, RosterUi.WindowHeight, onClose: null,
            Ui.Frame("inset", 524, 640,
                list.Scroll_View = Ui.VerticalScroll("Chips", 507, 628),
                list.EmptyNote = ChipUi.NoneHeld("status_chip", "ステータス：抽出")).At(0, 38),
            RosterUi.DoneButton(list.Click_Return_button).At(0, -336)).At(0, RosterUi.WindowY)).Add(list);
    }

    /// <summary>
    /// Even rows get a paper band and odd ones none. The value columns are held by the table's
    /// frame rather than by its rows, so they must use the same pitch to stay in line.
    /// </summary>
    static Picture StatTable(float width, params IEnumerable<ISceneNode> columns) =>
        Ui.Frame("inset", width, TableHeight, Ui.Column("Stats", LinePitch, UnitStat.All.Select((stat, i) =>
            RosterUi.Plate(i % 2 == 0 ? Theme.Paper : Color.Clear, width - 20, LinePitch,
                Ui.Icon(stat.Icon, 34).Pinned(Anchor.Left, 10),
                Ui.Text(stat.Name, 24, Anchor.Left, Theme.DarkWood).Sized(110, 34).Pinned(Anchor.Left, 52)))))
            .Named("Status_frame").Holding(columns);

    /// <summary>A column of numbers that ends at its position and keeps step with the table's lines.</summary>
    static SceneObject Values(out Label label)
    {
        // Raised by half the height of all lines, so that the text, anchored at its top right,
        // starts level with the first row. Ten stats, for example, would give 10 * 39 / 2 = 195.
        label = Ui.Text("", 26, Anchor.TopRight).Named("status_text").At(0, UnitStat.All.Length * LinePitch / 2);
        // The line height is a multiple of the font size: at size 26 it is 39 / 26 = 1.5, which
        // makes one line of text as tall as one row.
        label.LineHeight = LinePitch / label.FontSize;
        return new("Values", label);
    }

    /// <summary>
    /// The tinted chip is a fixed backdrop, and the holder over it is a separate node because
    /// ShowChip destroys whatever its holder contains.
    /// </summary>
    static Picture Socket(float width, float chipSize, out SceneObject chip) => Ui.Frame("inset_dark", width, TableHeight,
        Ui.Image("Rays", "Img/Roster/rays", width - 8, width - 8).Tinted(Theme.Info).At(0, 70),
        Ui.Image("Socket", "Img/Training/status_chip", chipSize, chipSize).Tinted(Theme.DuskLight).At(0, 70),
        chip = new SceneObject("Chosen").At(0, 70));
}
