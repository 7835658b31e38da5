namespace Veltria.Game;

/// <summary>A unit's tile, for the grid or for the formation strip.</summary>
public static class UnitFrameLayout
{
    public static Unit_frame InGrid()
    {
        var tile = Build(TileLayout.Size, nameSize: 26, nameLines: 1, medalSize: 80, TileLayout.Level(30));
        tile.Push_box_obj = Ui.Image("Push_box", "Img/Roster/hold_ring", 132, 132).At(0, 16);
        tile.Push_box_obj.FillFrom = FillFrom.Clockwise;
        return tile.Holding(tile.Push_box_obj).With(new LongPress(tile.Push_box_obj, tile.ShowStatus));
    }

    /// <summary>The strip shows its tiles at half size, so their lettering is large, and they are taller to make room for it.</summary>
    public static Unit_frame InStrip()
    {
        var tile = Build(height: 356, nameSize: 44, nameLines: 2, medalSize: 96, TileLayout.Level(44).At(-16, -172));
        tile.Sel_img.Holding(Ui.Icon("arrow_down", 96).Pinned(Anchor.TopRight, -8, 28));
        return tile;
    }

    /// <summary>Shrinks a tall figure until it fits under the tile's top edge.</summary>
    public static void FitFigure(Unit_frame tile)
    {
        var figure = tile.Unit_img.Object;
        figure.Parent!.Scaled(MathF.Min(0.72f, tile.Ground.Object.Size.Y / (figure.Size.Y * figure.Scale.Y)));
    }

    static Unit_frame Build(float height, float nameSize, int nameLines, float medalSize, Label level)
    {
        var tile = new Unit_frame { Unit_NAME_text = RosterUi.Name(nameSize), Unit_img = RosterUi.Standee("Unit_img") };
        var figure = new SceneObject("Figure", tile.Unit_img).Pinned(Anchor.Bottom);
        return TileLayout.Build(tile, height, tile.Unit_NAME_text, nameLines, figure, () => Unit_List.Tap(tile),
            tile.Vacancy = Ui.Icon("plus", 88).At(0, 52).Object,
            tile.Details = Ui.Group("Details",
                RosterUi.RankMedal(medalSize, out tile.Unit_RANK_text).Pinned(Anchor.TopLeft, 2, -4),
                tile.Unit_LV_text = level),
            tile.Sort_Box = Ui.Frame("plate", 244, 36, tile.Sort_text = Ui.Text("", 22, color: Theme.Paper).Sized(224, 30))
                .At(0, -66).Hidden().Object);
    }
}
