/*
 * Builds the simulator's window and gives Gacha_main the labels and scroll view that it writes the
 * tallies to. The two buttons pass their clicks on to Gacha_main and swap the hint for the results
 * and back.
 */
namespace Veltria.Game;

/// <summary>The balance simulator's window.</summary>
public static class GachaSimulatorLayout
{
    const string RunCaption = "100回引く";

    public static SceneObject Build(Gacha_main gacha)
    {
        // Declared ahead because the click handlers capture them; both are set by the time a click
        // can come.
        SceneObject window = null!;
        Button run = null!;
        var hint = new SceneObject("Hint",
            Ui.Icon("gacha", 200).At(0, 100),
            Ui.Text("最初のガチャを100回ずつ引いて、出方を数えます。\n代金はかからず、景品ももらえません。", 30).At(0, -80));

        // Filled in this order by WriteColumns. The first ends at 780 and the second starts at
        // 800.
        gacha.sim_Result_text = [Column(left: 20, width: 760), Column(left: 800, width: 560)];
        gacha.sim_Result_view = Ui.VerticalScroll("Tallies", 1408, 608);
        gacha.sim_Result_view.Content.Holding(gacha.sim_Result_text);
        window = Ui.Modal("Simulator", "試し引き", 1504, 816, () => window.Active = false,
            Ui.Frame("inset", 1424, 624, hint, gacha.sim_Result_view).At(0, 40),
            Ui.Button("リセット", Reset, ButtonStyle.Plain).Sized(260, 88).At(-160, -328),
            run = Ui.Button(RunCaption, Run).Named("Simulate").Sized(260, 88).At(160, -328));
        run.Caption!.FontSize = 26;
        return window;

        void Run()
        {
            gacha.Click_Simuration_button(run.Caption!);
            hint.Active = false;
        }

        void Reset()
        {
            // Gacha_main clears only its counts and columns, so the caption, which a run had
            // replaced with the number of draws, is restored here.
            gacha.Click_Reset_SIM_button();
            (run.Caption!.Text, hint.Active) = (RunCaption, true);
        }
    }

    static Label Column(float left, float width) => Ui.Text("", 24, Anchor.TopLeft).Sized(width, 0).Pinned(Anchor.TopLeft, left, 0);
}
