/*
 * Builds the staff list's window once and its tiles on demand. Build creates the Worker_List and
 * fills its widget fields as the window takes shape; the list itself calls Tile for each member
 * whenever it opens.
 */
namespace Veltria.Game;

/// <summary>The staff list's window: the tiles, over a band that tells of the member last tapped.</summary>
public static class WorkerListLayout
{
    const float Width = 1464, BandHeight = 196;

    public static Worker_List Build()
    {
        var list = new Worker_List();
        return RosterUi.ListWindow("WORKER_LIST", "店員一覧", list.Click_Cancel_Button,
            RosterUi.ListHeader("staff", out list.Hint, out list.Sel_NUM_Frame),
            Ui.Frame("inset", Width, 464, list.Scroll_View = Ui.VerticalScroll("Grid", Width - 16, 452)).At(0, 58),
            Band(list).At(0, -280),
            UnitListCommandLayout.Build(new WorkerList_Command_scr())).Add(list);
    }

    public static Worker_frame Tile(Worker_List list)
    {
        var tile = new Worker_frame { NAME_text = RosterUi.Name(25), Worker_img = Ui.Image("Worker_img", null, 0, 0) };
        // The wrapper carries the tile's own placing and scale, leaving the picture's for the
        // member's offset.
        var figure = new SceneObject("Figure", tile.Worker_img).At(-14, -26).Scaled(0.74f);
        return TileLayout.Build(tile, TileLayout.Size, tile.NAME_text, nameLines: 2, figure, () => list.Tap(tile),
            tile.LV_text = TileLayout.Level(30));
    }

    static Picture Band(Worker_List list)
    {
        // Details must run first, because it assigns info_Status_text_01, which the Placeholder
        // below needs. That label is empty when no member is viewed, and the cover then stands in
        // for the details.
        var band = Details(list);
        var cover = Ui.Frame("inset_dark", Width, BandHeight,
            Ui.Icon("staff", 112).At(-320, 0),
            Ui.Text("店員を選ぶと、くわしい能力が見られます", 28, color: Theme.Paper).At(40, 0));
        return band.Holding(cover).With(new Placeholder(list.info_Status_text_01, cover));
    }

    /// <summary>
    /// The four parts span -720 to 720 with gaps of 12 to 18, leaving 12 at each end of the band;
    /// widening one means moving its neighbours.
    /// </summary>
    static Picture Details(Worker_List list) => Ui.Frame("inset_dark", Width, BandHeight,
        RosterUi.Stage(220, BandHeight - 24, RosterUi.Mint,
            new SceneObject("Figure", list.info_Worker_img = Ui.Image("info_Worker_img", null, 0, 0)).At(0, -112).Scaled(0.8f)).At(-610, 0),
        list.info_Name_text = Ui.Outlined("", 30, Anchor.Left, Theme.Reward).Verbatim().Condensed().Sized(500, 44).At(-232, 58),
        list.info_Status_text_01 = Ui.Text("", 24, Anchor.Left, Theme.Paper).Condensed().Sized(500, 104).At(-232, -26),
        Ui.Frame("card", 228, BandHeight - 24, list.info_Status_text_02 = Ui.Paragraph("", 26, Anchor.Left).Filling(20, 12)).At(146, 0),
        Ui.Frame("card", 448, BandHeight - 24, list.info_Status_text_03 = Ui.Paragraph("", 24, Anchor.Left).Filling(20, 12)).At(496, 0));
}
