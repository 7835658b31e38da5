namespace Veltria.Game;

/// <summary>The shape that the chip and staff screens share: someone in an alcove, and a panel of work beside it.</summary>
public static class TrainingUi
{
    /// <summary>The width of the panel's contents, and the heights of its first and last rows.</summary>
    public const float Width = 784, HeadY = 284, FootY = -272;

    /// <summary>Where feet stand in an alcove.</summary>
    public const float FloorY = -206;

    /// <summary>Clicking the alcove, or the button on its plinth, chooses who stands in it.</summary>
    /// <param name="vacancy">The outline that shows while nobody does.</param>
    public static Picture Alcove(string picture, Button pick, Action onClick, out SceneObject vacancy, params IEnumerable<ISceneNode> cast)
    {
        var touchable = new Touchable();
        touchable.Clicked += onClick;
        vacancy = Ui.Image("Vacancy", "Img/Training/vacancy", 280, 420).Pivoted(Anchor.Bottom).At(0, FloorY).Object;
        return Ui.Image("Alcove", $"Img/Training/{picture}", 520, 720).At(-440, -58).With(touchable)
            .Holding([vacancy, .. cast, pick.Named("Pick").Sized(360, 72).At(0, -314)]);
    }

    public static Picture Panel(params IEnumerable<ISceneNode> children) => Ui.Panel("Panel", 864, 720, children).At(268, -58);

    /// <param name="whileEmpty">Shown in place of a name.</param>
    public static Picture NamePlate(string whileEmpty, float width, out Label label)
    {
        label = Ui.Outlined("", 30).Verbatim().Named("Name_text").Sized(width - 40, 44);
        var standIn = Ui.Text(whileEmpty, 24, color: Theme.PaperShade);
        return Ui.Frame("plate", width, 56, label, standIn).Named("Name_frame").With(new Placeholder(label, standIn));
    }

    public static Button Decision(string caption, Action onClick) =>
        Ui.Button(caption, onClick, ButtonStyle.Confirm, "check").Named("Decision").Sized(340, 88).At(0, FootY);

    /// <summary>The glowing edge round whatever is chosen.</summary>
    public static SceneObject Highlight() => Ui.Frame("outline", 0, 0, Ui.Frame("outline", 0, 0).Tinted(Theme.Reward).Filling(3, 3))
        .Tinted(Theme.Action).Named("Sel_img").Filling(-3, -3).Object;

    public static Picture Tinted(this Picture picture, Color color)
    {
        picture.Color = color;
        return picture;
    }
}
