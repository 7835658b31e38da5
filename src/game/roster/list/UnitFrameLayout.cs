namespace Veltria.Game;

public static class UnitFrameLayout
{
    public const float Size = 280;

    /// <param name="inStrip">The strip shows its tiles at half size, so their lettering is larger.</param>
    public static Unit_frame Build(bool inStrip)
    {
        var tile = new Unit_frame();
        var nameHeight = inStrip ? 84 : 44;
        var face = Ui.Frame("card", Size - 12, Size - 12,
            tile.Ground = RosterUi.Stage(Size - 28, Size - 26 - nameHeight, Color.White,
                new SceneObject("Figure", tile.Unit_img = RosterUi.Standee("Unit_img")).Pinned(Anchor.Bottom),
                tile.Vacancy = Ui.Icon("plus", 88).Object).Pinned(Anchor.Top, 0, -8),
            tile.Unit_NAME_text = Ui.Text("", inStrip ? 36 : 26).Verbatim().Sized(Size - 42, nameHeight - 6).Pinned(Anchor.Bottom, 0, 11),
            tile.Details = Ui.Group("Details",
                RosterUi.RankMedal(inStrip ? 92 : 80, out tile.Unit_RANK_text).Pinned(Anchor.TopLeft, 2, -4),
                tile.Unit_LV_text = Ui.Outlined("", inStrip ? 40 : 30, Anchor.TopRight).Pinned(Anchor.TopRight, -16, inStrip ? -126 : -10)),
            tile.Lock_img = Ui.Icon("lock", 44).Pinned(Anchor.TopLeft, 20, -88).Object,
            tile.Sort_Box = Ui.Frame("plate", 244, 36, tile.Sort_text = Ui.Text("", 22, color: Theme.Paper).Sized(224, 30))
                .At(0, -66).Hidden().Object,
            tile.Exclusion_Box = RosterUi.Plate(Theme.Dim, Size - 14, Size - 16,
                Ui.Icon("cross", 72).At(0, 62), Ui.Outlined("選択不可", 30).At(0, 14)).At(0, 1).Object,
            tile.Sel_img = Ui.Image("Sel_img", "Img/Roster/tile_picked", Size, Size).At(0, 1).Object,
            tile.NUM_obj = Number().Pinned(Anchor.TopRight, -4, -52),
            tile.Push_box_obj = Ui.Image("Push_box", "Img/Roster/hold_ring", 132, 132).At(0, 16));
        tile.Unit_NAME_text.LineHeight = 1.05f;
        (tile.Push_box_obj.FillFrom, tile.Push_box_obj.Fill) = (FillFrom.Clockwise, 0);

        var button = Ui.Clickable(face, () => Unit_List.Tap(tile));
        button.Object.Get<Button_common>().Zoom_Scale = 1.03f;
        if (!inStrip) button.With(new LongPress(tile.Push_box_obj, tile.ShowStatus));
        return button.Object.Add(tile);
    }

    /// <summary>Shrinks a tall figure until it fits under the tile's top edge.</summary>
    public static void FitFigure(Unit_frame tile)
    {
        var figure = tile.Unit_img.Object;
        figure.Parent!.Scaled(MathF.Min(0.72f, tile.Ground.Object.Size.Y / (figure.Size.Y * figure.Scale.Y)));
    }

    /// <summary>Gives a name's bracketed tail, such as its work, a line of its own.</summary>
    public static string OnTwoLines(string name) => name.LastIndexOfAny(['(', '[']) is > 0 and var tail ? name.Insert(tail, "\n") : name;

    public static Figure Number()
    {
        var label = Ui.Outlined("", 28).At(0, 3);
        return Ui.Frame("button_main", 80, 52, label).Named("NUM").Object.Add(new Figure(label));
    }
}
