namespace Veltria.Game;

public static class WorkerListLayout
{
    public const float TileSize = 280;

    public static Worker_List Build()
    {
        var list = new Worker_List();
        return RosterUi.ListWindow("WORKER_LIST", "店員一覧", list.Click_Cancel_Button,
            list.Hint = Ui.Text("", 22, Anchor.Left, Theme.DarkWood).Sized(470, 60).At(50, 344),
            list.Sel_NUM_Frame = Ui.Figure("staff", 190).Named("Sel_NUM_Frame").At(380, 352),
            Ui.Frame("inset", 996, 692, list.Scroll_View = Ui.VerticalScroll("Grid", 980, 676).At(0, 0)).At(-238, -44),
            Details(list).At(504, -44),
            UnitListCommandLayout.Build(new WorkerList_Command_scr())).Add(list);
    }

    /// <summary>The list shows it at about two thirds of its size, hence the large lettering.</summary>
    public static Worker_frame Tile(Worker_List list)
    {
        var tile = new Worker_frame();
        var card = Ui.Frame("card", TileSize, TileSize,
            tile.Ground = RosterUi.Stage(TileSize - 16, 188, Color.White,
                new SceneObject("Figure", tile.Worker_img = Ui.Image("Worker_img", null, 0, 0)).At(0, -42)).Pinned(Anchor.Top, 0, -8),
            tile.NAME_text = Ui.Paragraph("", 32, Anchor.Centre).Verbatim().Sized(TileSize - 28, 70).Pinned(Anchor.Bottom, 0, 11),
            tile.LV_text = Ui.Outlined("", 40, Anchor.Right).Pinned(Anchor.BottomRight, -16, 108),
            tile.Lock_img = Ui.Icon("lock", 56).Pinned(Anchor.BottomLeft, 10, 88).Object,
            tile.Exclusion_Box = RosterUi.Plate(Theme.Dim, TileSize, TileSize, Ui.Outlined("選択不可", 40)).Object,
            tile.Sel_img = Ui.Image("Sel_img", "Img/Roster/tile_picked", TileSize + 12, TileSize + 12).At(0, 1).Object,
            tile.NUM_obj = UnitFrameLayout.Number().Pinned(Anchor.TopRight, 2, 2).Scaled(1.2f));
        tile.NAME_text.LineHeight = 1.05f;
        return Ui.Clickable(card, () => list.Tap(tile)).Object.Add(tile);
    }

    static Picture Details(Worker_List list)
    {
        var details = MemberDetails(list);
        var cover = Ui.Frame("inset", 464, 692,
            Ui.Icon("staff", 160).At(0, 80),
            Ui.Paragraph("店員を選ぶと\nくわしい能力が見られます", 26, Anchor.Centre, Theme.DarkWood).Sized(400, 90).At(0, -80));
        return details.Holding(cover).With(new Placeholder(list.info_Status_text_01, cover));
    }

    static Picture MemberDetails(Worker_List list) => Ui.Frame("inset", 464, 692,
        RosterUi.Stage(440, 340, Color.Hex(0x9ED6C4),
            new SceneObject("Figure", list.info_Worker_img = Ui.Image("info_Worker_img", null, 0, 0)).At(-96, -105),
            RosterUi.Plate(Theme.Dusk.WithAlpha(0.8f), 188, 128,
                list.info_Status_text_02 = Ui.Paragraph("", 24, Anchor.Left, Theme.Paper).Sized(164, 112)).At(118, -96)).At(0, 164),
        TrainingUi.NamePlate("", 440, out list.info_Name_text).At(0, -42),
        list.info_Status_text_01 = Ui.Text("", 24, Anchor.TopLeft).Sized(424, 100).At(0, -130),
        Ui.Frame("card", 440, 152, list.info_Status_text_03 = Ui.Paragraph("", 22).Sized(408, 130).At(0, 2)).At(0, -260));
}
