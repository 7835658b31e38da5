/*
 * Builds the level-up screen's scene tree and stores in the Unit_LVup the labels, pictures and
 * emitter that it updates later. The screen is created first, because its fields are assigned
 * while the tree is being put together.
 */
using static Veltria.Game.TrainingUi;

namespace Veltria.Game;

/// <summary>The screen that raises a unit's level.</summary>
public static class UnitLevelUpLayout
{
    public static Unit_LVup Build()
    {
        var screen = new Unit_LVup();
        // Both are made ahead of the tree, since their inner bar and label go into fields while
        // the whole widgets are placed further down.
        var (gauge, pool) = (Ui.Gauge(Theme.Reward, Width, 40), Ui.Figure("exp", 380));
        (screen.LVup_Fill_img, screen.Now_EXP_text) = (gauge.Bar, pool.Label);
        var cast = new SceneObject("Cast",
            Figures(screen.Unit_back_img = RosterUi.Standee("Unit_back_img"), screen.Unit_img = RosterUi.Standee("Unit_img")),
            screen.Upgrade_Eff_obj = new Emitter("Effect/Roster/Level_up") { Speed = 1.5f }.On("Upgrade_Eff").At(0, 22)).At(0, FloorY);
        return UnitScreen(screen, "level", cast,
            NamePlate(NoUnit, Width, out screen.Unit_name_text).At(0, HeadY),
            Showcase(420, 320, "level", screen.Unit_LV_text = Ui.Outlined("", 52, color: Theme.Reward)).At(-182, 80),
            Ui.Frame("card", 348, 320,
                Ui.Icon("exp", 104).At(0, 84),
                screen.Need_EXP_text = Placeholder.For(
                    Ui.Outlined("", 44).Sized(316, 140).At(0, -56),
                    Ui.Text("必要\n--EXP", 44, color: Theme.Wood))).At(218, 80),
            gauge.At(0, -122),
            Ui.Text("ボタンを押し続けると、だんだん速くレベルが上がります", 24, color: Theme.DarkWood).At(0, -180),
            pool.At(-194, FootY),
            HoldButton(screen).At(222, FootY));
    }

    /// <summary>
    /// The click action is empty because levels are gained by holding: the press starts the gauge
    /// and the release resets it.
    /// </summary>
    static Button HoldButton(Unit_LVup screen) =>
        Decision(screen, "レベルアップ", () => { }).Named("LVup_Button").WhileHeld(screen.Push_LVup_Button, screen.Rerease_LVup_Button);
}
