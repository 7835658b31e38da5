namespace Veltria.Game;

/// <summary>The shape of the training screens: someone in an alcove, and a panel of work beside it.</summary>
public static class TrainingUi
{
    public const string NoUnit = "ユニットを選んでください", PickUnit = "ユニットを選ぶ";

    /// <summary>The room under the title bar that every screen fills.</summary>
    public const float ScreenWidth = 1400, ScreenHeight = 720, ScreenY = -52;

    /// <summary>The width of the panel's contents, and the heights of its first and last rows.</summary>
    public const float Width = 784, HeadY = 284, FootY = -272;

    /// <summary>Where feet stand in an alcove.</summary>
    public const float FloorY = -206;

    /// <summary>Clicking the alcove, or the button on its plinth, chooses who stands in it.</summary>
    public static T Screen<T>(T screen, string alcove, Button pick, Action onPick, ISceneNode cast, IEnumerable<ISceneNode> panel)
        where T : AlcoveScreen
    {
        var touchable = new Touchable();
        touchable.Clicked += onPick;
        return screen.On(screen.GetType().Name).Holding(
            Ui.Panel("Panel", Width + 80, ScreenHeight, panel).At(268, ScreenY),
            Ui.Image("Alcove", $"Img/Training/{alcove}_alcove", 520, ScreenHeight).At(-440, ScreenY).With(touchable).Holding(
                screen.Vacancy = Ui.Image("Vacancy", "Img/Training/vacancy", 280, 420).Pivoted(Anchor.Bottom).At(0, FloorY).Object,
                cast,
                pick.Named("Pick").Sized(360, 72).At(0, -314)));
    }

    public static T UnitScreen<T>(T screen, string alcove, ISceneNode cast, params IEnumerable<ISceneNode> panel) where T : AlcoveScreen =>
        Screen(screen, alcove, Ui.Button(PickUnit, screen.Click_Sel_Unit, icon: "roster"), screen.Click_Sel_Unit, cast, panel);

    /// <summary>Holds standing units, so scaled that the tallest hat fits under the arch.</summary>
    public static SceneObject Figures(params IEnumerable<ISceneNode> standees) => new SceneObject("Figures", standees).Scaled(0.8f);

    /// <param name="whileEmpty">Shown in place of a name.</param>
    public static Picture NamePlate(string whileEmpty, float width, out Label label)
    {
        label = Ui.Outlined("", 30).Verbatim().Condensed().Named("Name_text").Sized(width - 40, 44);
        return Ui.Frame("plate", width, 56, Placeholder.For(label, Ui.Text(whileEmpty, 24, color: Theme.PaperShade))).Named("Name_frame");
    }

    /// <summary>An icon in a burst of light, over the figure that the screen is about.</summary>
    public static Picture Showcase(float width, float height, string icon, Label figure) => Ui.Frame("inset_dark", width, height,
        Ui.Image("Rays", "Img/Roster/rays", width - 8, height - 8).Tinted(Theme.Reward),
        Ui.Icon(icon, 104).At(0, 84),
        figure.Sized(width - 36, 140).At(0, -56));

    public static Button WhileHeld(this Button button, Action onDown, Action onUp)
    {
        button.Pressed += onDown;
        button.Released += onUp;
        return button;
    }

    /// <summary>The panel's last row: the button that does the work.</summary>
    public static Button Decision(AlcoveScreen screen, string caption, Action onClick) => screen.Decision_button =
        Ui.Button(caption, onClick, ButtonStyle.Confirm, "check").Named("Decision").Sized(340, 88).At(0, FootY);

    /// <summary>A last row in which the button stands beside what the player holds, and what the work would cost or bring.</summary>
    public static SceneObject Deal(Button decision, string icon, out Label held, out Label change)
    {
        var (upper, lower) = (Ui.Figure(icon, 380), Ui.Figure(icon, 380));
        (held, change) = (upper.Label, Placeholder.For(lower.Label, Ui.Outlined("-----", 26, Anchor.Right)));
        return new("Deal", Ui.Column("Figures", 52, upper, lower).At(-194, FootY), decision.At(222, FootY));
    }
}
