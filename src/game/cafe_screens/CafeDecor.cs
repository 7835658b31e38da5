namespace Veltria.Game;

/// <summary>The pieces that the cafe's screens share beyond the theme.</summary>
static class CafeDecor
{
    /// <summary>Paper in a slim frame, for what stays over the room. It blocks the pointer.</summary>
    public static Picture Board(string name, float width, float height, params IEnumerable<ISceneNode> children) =>
        Ui.Frame("board", width, height, children).Named(name).With(new Touchable());

    /// <summary>A band of cloth whose pattern repeats every 120 px.</summary>
    public static Picture Stripe(string cloth, float width) =>
        new Picture { Sprite = CafeArt.MarkSprite(cloth), Tiled = true }.On(cloth).Sized(width, 80);

    public static Gauge CaptionedGauge(Color color, float width, out Label caption) =>
        Ui.Gauge(color, width, 30).Holding(caption = Ui.Outlined("", 22).Sized(width - 16, 28));

    /// <summary>The window of the post box, the missions, the notices and the catering list.</summary>
    public static SceneObject ListWindow(string name, string title, Action onClose, params IEnumerable<ISceneNode> children) =>
        Ui.Modal(name, title, 1200, 780, onClose, children);

    /// <summary>What a list shows in place of rows.</summary>
    public static SceneObject EmptyNote(string icon, string text) =>
        new("Empty", Ui.Icon(icon, 140).At(0, 50), Ui.Text(text, 30, color: Theme.DarkWood).At(0, -60));

    /// <summary>
    /// Outlines a text whose letters are white, red, cyan or yellow, so that it reads on paper. Thinner than
    /// <see cref="Ui.Outlined"/>, for long passages.
    /// </summary>
    public static Label Lettered(Label text)
    {
        text.OutlineWidth = 3;
        return text;
    }

    /// <summary>An item's name on a narrow card. Many end in a bracket, which reads best on a line of its own.</summary>
    public static Label ItemCaption(string name, float width) =>
        Ui.Paragraph(name.Replace("店員の", "").Replace("(", "\n(").Replace("[", "\n["), 22, Anchor.Centre).Sized(width, 60);

    public static void Open(this Tab[] tabs, int open)
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Selected = index == open;
    }

    public static Picture Showing(this Picture picture, Sprite? sprite)
    {
        (picture.Sprite, picture.Enabled) = (sprite, sprite is not null);
        return picture;
    }

    /// <summary>Shows a dish at the picture's scale, with the middle of its plate on the middle of the picture's parent.</summary>
    public static Picture Serving(this Picture picture, DISH_DATA.DISH_KND dish)
    {
        picture.Showing(DISH_DATA.Dish_img(dish)).UseNativeSize();
        picture.Object.Position = new Vector3(dish.Row().correct_XY, 0) * picture.Object.Scale;
        return picture;
    }
}
