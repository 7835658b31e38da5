namespace Veltria.Game;

/// <summary>The card of a <see cref="RosterTile"/>.</summary>
public static class TileLayout
{
    public const float Size = 280;
    public const int Columns = 5;

    /// <summary>More letters than this go on two lines.</summary>
    const int ShortName = 7;

    /// <param name="nameLines">The lines of room that <paramref name="name"/> gets under the figure.</param>
    /// <param name="details">Lies over the figure, and under the marks.</param>
    public static T Build<T>(
        T tile, float height, Label name, int nameLines, SceneObject figure, Action onTap, params IEnumerable<ISceneNode> details)
        where T : RosterTile
    {
        name.LineHeight = 1.1f;
        var nameHeight = name.FontSize * name.LineHeight * nameLines + 12;
        var number = Ui.Outlined("", 28).At(0, 3);
        tile.Ground = RosterUi.Stage(Size - 28, height - 26 - nameHeight, Color.White, figure).Pinned(Anchor.Top, 0, -8);
        var card = Ui.Frame("card", Size - 12, height - 12, tile.Ground, name.Sized(Size - 42, nameHeight).Pinned(Anchor.Bottom, 0, 9))
            .Holding(details).Holding(
                tile.Lock_img = Ui.Icon("lock", 44).Pinned(Anchor.TopLeft, 20, -88).Object,
                tile.Exclusion_Box = RosterUi.Plate(Theme.Dim, Size - 14, height - 16,
                    Ui.Icon("cross", 72).At(0, 62), Ui.Outlined("選択不可", 30).At(0, 14)).At(0, 1).Object,
                tile.Sel_img = new Picture { Sprite = Assets.Sprite("Img/Roster/tile_picked") }.On("Sel_img")
                    .Sized(Size, height).At(0, 1).Object,
                tile.NUM_obj = Ui.Frame("button_main", 80, 52, number).Named("NUM").Pinned(Anchor.TopRight, -4, -52)
                    .Object.Add(new Figure(number)));
        var button = Ui.Clickable(card, onTap);
        button.Object.Get<Button_common>().Zoom_Scale = 1.03f;
        return button.Object.Add(tile);
    }

    public static Label Level(float size) => Ui.Outlined("", size, Anchor.TopRight).Pinned(Anchor.TopRight, -16, -10);

    /// <summary>Breaks a long name at the space or opening bracket nearest its middle, or else at the middle itself.</summary>
    public static string OnTwoLines(string name)
    {
        if (name.Length <= ShortName) return name;

        var middle = name.Length / 2;
        var place = Enumerable.Range(1, name.Length - 1).Where(i => name[i] is ' ' or '(' or '[')
            .DefaultIfEmpty(char.IsLowSurrogate(name[middle]) ? middle + 1 : middle)
            .MinBy(i => Math.Max(Breadth(name[..i]), Breadth(name[i..])));
        return $"{name[..place]}\n{name[place..].TrimStart()}";

        static int Breadth(string text) => text.Sum(letter => char.IsAscii(letter) ? 1 : 2);
    }
}
