using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>The chips' pictures, and the frame of every chip screen.</summary>
public static class ChipUi
{
    public static IEnumerable<int> Frames => Enumerable.Range(0, SPELL_FLAEM_FREE_NUM);

    public static T Screen<T>(T screen, params IEnumerable<ISceneNode> panel) where T : ChipScreen
    {
        var cast = new SceneObject("Cast", Standee(out screen.Unit_img).At(0, TrainingUi.FloorY), screen.Performance = Performance());
        return TrainingUi.UnitScreen(screen, "chip", cast, panel)
            .Holding(screen.Curtain = Ui.Blocker("Curtain", Color.Clear).Hidden().Object);
    }

    /// <summary>The last row of a screen whose work has a price.</summary>
    public static SceneObject Paid(ChipScreen screen, string caption, Action onClick) =>
        TrainingUi.Deal(TrainingUi.Decision(screen, caption, onClick), "money", out screen.Now_Money_text, out screen.Need_Money_text);

    public static Button ListButton(Action onClick) => Ui.Button("チップを選ぶ", onClick, ButtonStyle.Info, "magic").Named("Pick_chip");

    public static Color FrameColor(int frame) => GAME_DATA.SPELL_COLOR[frame + 1];

    /// <param name="frame">Colours the case; without one, the chip stands for all four frames.</param>
    public static Picture SpellChip(SPELL_KND spell, int? frame, float size) =>
        Ui.Image("Chip", frame is null ? "Img/Training/spell_chip" : $"Img/Training/spell_chip_{frame + 1}", size, size)
            .Holding(Ui.Image("Emblem", spell.Row().ClassIconPath ?? "Img/Theme/Icon/star", size * 0.44f, size * 0.44f));

    public static Picture StatusChip(Unit_base_dat_T kind, float size) =>
        Ui.Image("Chip", "Img/Training/status_chip", size, size)
            .Holding(Ui.Image("Face", kind.Shown(kind.IconPath), size * 0.63f, size * 0.63f).At(0, size / 16));

    /// <summary>Puts a chip's picture, or none, in the place of the one that a holder shows.</summary>
    public static void ShowChip(this SceneObject holder, Picture? chip)
    {
        holder.DestroyChildren();
        if (chip is not null) holder.AddChild(chip);
    }

    /// <summary>What an empty chip list says.</summary>
    public static SceneObject NoneHeld(string picture, string source) => RosterUi.Vacancy(
        Ui.Image("Chip", $"Img/Training/{picture}", 160, 160).Tinted(Color.White.WithAlpha(0.4f)),
        $"チップがありません\n「{source}」で作れます");

    static SceneObject Standee(out Picture figure) => TrainingUi.Figures(figure = RosterUi.Standee("Unit_img"));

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
