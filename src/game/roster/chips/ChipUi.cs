using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>The chips' pictures, and the frame of every chip screen.</summary>
public static class ChipUi
{
    public const string NoUnit = "ユニットを選んでください";

    /// <summary>Fits the tallest hat under the arch.</summary>
    const float AlcoveScale = 0.8f;

    public static T Screen<T>(T screen, string name, Button decision, params IEnumerable<ISceneNode> panel) where T : ChipScreen =>
        screen.On(name).Holding(
            TrainingUi.Panel([.. panel, screen.Decision_button = decision]),
            TrainingUi.Alcove("chip_alcove", Ui.Button("ユニットを選ぶ", screen.Click_Sel_Unit, icon: "roster"),
                screen.Click_Sel_Unit, out screen.Vacancy,
                Standee(out screen.Unit_img).At(0, TrainingUi.FloorY),
                screen.Performance = Performance()),
            screen.Curtain = Ui.Blocker("Curtain", Color.Clear).Hidden().Object);

    /// <summary>A screen whose button stands beside the player's money and the price.</summary>
    public static T PaidScreen<T>(T screen, string name, Button decision, params IEnumerable<ISceneNode> panel) where T : ChipScreen
    {
        var (held, price) = (Ui.Figure("money", 380), Ui.Figure("money", 380));
        (screen.Now_Money_text, screen.Need_Money_text) = (held.Label, price.Label);
        var money = Ui.Column("Money", 52, held, price).At(-194, TrainingUi.FootY);
        return Screen(screen, name, decision.At(222, TrainingUi.FootY), [.. panel, money]);
    }

    public static Button ListButton(Action onClick) => Ui.Button("チップを選ぶ", onClick, ButtonStyle.Info, "magic").Named("Pick_chip");

    public static Color FrameColor(int frame) => GAME_DATA.SPELL_COLOR[frame + 1];

    /// <summary>A spell frame's number on its colour.</summary>
    public static Picture FrameNumber(int frame, float size) =>
        RosterUi.Plate(FrameColor(frame), size, size, Ui.Outlined($"{frame + 1}", size * 0.6f).Named("num")).Named("NUM_frame");

    /// <param name="frame">Colours the case; without one, the chip stands for all four frames.</param>
    public static Picture SpellChip(SPELL_KND spell, int? frame, float size) =>
        Ui.Image("Chip", frame is null ? "Img/Training/spell_chip" : $"Img/Training/spell_chip_{frame + 1}", size, size)
            .Holding(Ui.Image("Emblem", spell.Row().ClassIconPath ?? "Img/Theme/Icon/star", size * 0.44f, size * 0.44f));

    public static Picture StatusChip(Unit_base_dat_T kind, float size) =>
        Ui.Image("Chip", "Img/Training/status_chip", size, size)
            .Holding(Ui.Image("Face", kind.IconPath, size * 0.63f, size * 0.63f).At(0, size / 16));

    /// <summary>Puts a chip's picture, or none, in the place of the one that a holder shows.</summary>
    public static void ShowChip(this SceneObject holder, Picture? chip)
    {
        holder.DestroyChildren();
        if (chip is not null) holder.AddChild(chip);
    }

    /// <summary>What an empty chip list says.</summary>
    public static SceneObject NoneHeld(string picture, string source) => new("None_held",
        Ui.Image("Chip", $"Img/Training/{picture}", 160, 160).Tinted(Color.White.WithAlpha(0.4f)).At(0, 80),
        Ui.Paragraph($"チップがありません\n「{source}」で作れます", 26, Anchor.Centre, Theme.DarkWood).Sized(470, 90).At(0, -80));

    static SceneObject Standee(out Picture figure) => new SceneObject("Figure", figure = RosterUi.Standee("Unit_img")).Scaled(AlcoveScale);

    static ChipPerformance Performance()
    {
        var show = new ChipPerformance();
        return show.On("Performance").Hidden().Holding(
            show.Sparks = new Emitter().On("Sparks").At(0, ChipPerformance.CentreY),
            show.Actor = new SceneObject("Actor", Standee(out show.Unit_img)),
            show.Chip = new SceneObject("Chip"),
            show.Caption = Ui.TitleBar("", 420).At(0, -240));
    }
}
