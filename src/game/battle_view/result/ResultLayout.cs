/*
 * Builds the node tree of the battle's result window and returns it as one overlay that carries a
 * Result_Window component. Build stores the labels, pictures, gauge and emitter in that component
 * while creating them, and Result_Window puts in the values later. The party's ten places are laid
 * out about the origin of their own node, which CentreParty then scales and shifts to suit the
 * number of members.
 */
using static Veltria.Game.TEXT_out_dat;

namespace Veltria.Game;

/// <summary>The result window: the outcome on a crest, the party on the left and the figures on the right.</summary>
static class ResultLayout
{
    const int PlacesInARow = 5;
    const float StageX = -282, PlacePitch = 78;

    public static Result_Window Build()
    {
        // The places are made first because the Party node below takes them as its children.
        var result = new Result_Window { Unit_list = [.. Enumerable.Range(0, 2 * PlacesInARow).Select(Place)] };
        // The assignments among the arguments put a node in the tree and give the component its
        // reference to it in one go. Without them the field would still be null when the window is
        // filled.
        var window = Ui.DuskPanel("Window", 1280, 620,
            result.Crest = Ui.Image("Crest", null, 800, 260).At(0, 310),
            result.text_winlose = Ui.Outlined("", 92).Named("Outcome").Sized(400, 110).At(0, 296),
            Ui.Image("Stage", "Img/Battle/result_stage", 620, 360).At(StageX, 10),
            result.Party = new SceneObject("Party", result.Unit_list),
            Figures(result).At(320, 10),
            Ui.Button(TEXT_B_RESULT.RESTART.Text(), () => result.Down_Button(0), ButtonStyle.Plain, "sword")
                .Named("Restart").At(-150, -228),
            Ui.Button(TEXT_B_RESULT.NEXT.Text(), () => result.Down_Button(1), icon: "arrow_right").Named("Next").At(150, -228));
        result.Confetti = new Emitter("Effect/Battle_eff/Victory/Victory").On("Confetti");
        return Ui.Overlay("Result_window", result.Confetti, window.At(0, -70).With(new Appear())).Add(result);
    }

    /// <summary>Brings a party that needs one row only to the front of the stage, the larger the smaller it is.</summary>
    public static void CentreParty(SceneObject party, int members)
    {
        var (scale, oneRow) = (members <= 3 ? 2.2f : 1.45f, members <= PlacesInARow);
        // An even row reaches one place farther to the left: two members stand at 0 and -78, so
        // their middle is at -39. Moving the node by 39 times the scale, which is 85.8 at 2.2,
        // brings that middle back to StageX.
        party.Scaled(scale).At(StageX + (oneRow && members % 2 == 0 ? PlacePitch / 2 * scale : 0), oneRow ? -120 : -10);
    }

    /// <summary>The places of a row are taken from its middle outwards, so that a small party stands in the centre.</summary>
    static Picture Place(int place)
    {
        var seat = place % PlacesInARow;
        // Integer division gives the steps from the middle, and odd seats go left: seats 0 to 4
        // stand at 0, -78, 78, -156 and 156.
        var x = (seat + 1) / 2 * (seat % 2 == 1 ? -PlacePitch : PlacePitch);
        return new Picture().On($"Unit_{place:D2}").Pivoted(Anchor.Bottom).At(x, place < PlacesInARow ? 10 : -90);
    }

    static SceneObject Figures(Result_Window result) => Ui.Column("Figures", 92,
        Line("money", TEXT_B_RESULT.GET_MONEY,
            result.text_add_money = Value(Theme.Reward).At(140, 14),
            result.text_now_money = Ui.Text("", 22, Anchor.Right, Theme.PaperShade).Sized(220, 26).At(140, -22)),
        Line("exp", TEXT_B_RESULT.GET_EXP,
            result.text_add_exp = Value(Theme.Reward).At(140, 16),
            result.Exp_gauge = Ui.Gauge(Theme.Confirm, 240).At(134, -21).Holding(result.text_now_exp = Ui.Outlined("", 22).Sized(224, 26))),
        Line("clock", TEXT_B_RESULT.PASSED_TURN, result.text_turn_val = Value(Theme.Paper).At(140, 0)),
        Line("stamina", TEXT_B_RESULT.NOW_STAMINA, result.text_stamina_val = Value(Theme.Paper).At(140, 0)));

    static Picture Line(string icon, TEXT_B_RESULT caption, params IEnumerable<ISceneNode> values) => Ui.Frame("inset_dark", 544, 84,
        [Ui.Icon(icon, 56).At(-228, 0), Ui.Text(caption.Text(), 30, Anchor.Left, Theme.Paper).Sized(180, 40).At(-96, 0), .. values]);

    static Label Value(Color color) => Ui.Text("", 36, Anchor.Right, color).Sized(220, 42);
}
