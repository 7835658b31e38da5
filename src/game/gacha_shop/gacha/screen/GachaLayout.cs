/*
 * Puts together the gacha scene around one Gacha_main, and makes the two message windows it shows.
 * Build fills the controller's fields as it nests the widgets and attaches it to the canvas, while
 * the side menu and the scene changer stand beside that canvas. Confirmation asks about a draw and
 * Refusal explains why none took place; both report back through the controller's Click_Gacha_Conf
 * methods.
 */
namespace Veltria.Game;

/// <summary>The gacha scene and its message windows.</summary>
public static class GachaLayout
{
    public static SceneObject Build()
    {
        // The controller comes first because the widgets below are stored in it and call it.
        var gacha = new Gacha_main();
        // Built ahead of the tree, since the trial button's handler needs it as well as the
        // canvas.
        var simulator = GachaSimulatorLayout.Build(gacha);
        return new SceneObject("Gacha",
            Ui.Screen("Canvas", Layers.UI,
                GachaScenery.Sky(),
                GachaScenery.Promenade(1),
                gacha.Gacha_knd_frame_rect = new SceneObject("Banners"),
                Purse(gacha).Pinned(Anchor.TopRight, -24, -20),
                gacha.Sel_L_button = Arrow("arrow_left", () => gacha.Clicl_LR_Button(true)).At(-660, 46),
                gacha.Sel_R_button = Arrow("arrow_right", () => gacha.Clicl_LR_Button(false)).At(660, 46),
                PageDots(gacha).At(0, -392),
                Ui.Button("景品一覧", gacha.Click_View_Gacha_LIST, ButtonStyle.Info, "gift").Sized(304, 64).At(480, -392),
                Ui.Button("試し引き", () => simulator.Active = true, ButtonStyle.Plain).Sized(144, 52).At(-560, -392),
                gacha.Gacha_info_LIST = PrizeListLayout.Build(),
                simulator,
                gacha.Message_box_obj = Message_BOX.Create()).With(gacha),
            RightMenuLayout.Build(),
            SceneChangerLayout.Build());
    }

    /// <summary>
    /// There is no close handler, so the answer comes from one of the two buttons. The parameters
    /// run yes, then no, but no stands on the left; as both are strings, the compiler will not
    /// notice a swap.
    /// </summary>
    public static Picture Confirmation(Gacha_main gacha, Sprite? cost, string question, string balance, string yes, string no)
    {
        var picture = Ui.Image("Cost_img", null, 190, 190);
        picture.Sprite = cost;
        return Ui.Window("Message_01", "確認", 1080, 480, onClose: null,
            Ui.Frame("inset", 230, 230, picture).At(-370, 48),
            Ui.Text(question, 34).Named("Main_text").Sized(710, 120).At(130, 96),
            Ui.Frame("inset", 620, 68, Ui.Text(balance, 32).Named("Cost_text").Sized(580, 48)).Named("Cost_frame").At(130, -32),
            Ui.Button(no, gacha.Click_Gacha_Conf_NO, ButtonStyle.Plain).Named("Button_01").At(-160, -152),
            Ui.Button(yes, gacha.Click_Gacha_Conf_YES).Named("Button_00").At(160, -152));
    }

    /// <summary>
    /// Its only button uses the same handler as the confirmation's no, so dismissing a refusal and
    /// declining a draw take the same path.
    /// </summary>
    public static Picture Refusal(Gacha_main gacha, string reason) => Ui.Window("Refusal", "ガチャ", 800, 360, onClose: null,
        Ui.Text(reason, 32, color: Theme.Warning).Sized(700, 130).At(0, 40),
        Ui.Button("もどる", gacha.Click_Gacha_Conf_NO, ButtonStyle.Plain).At(0, -96));

    /// <summary>
    /// The handlers differ only in their argument: the left arrow passes true and the right one
    /// false.
    /// </summary>
    static Button Arrow(string icon, Action onClick) => Ui.IconButton(icon, onClick, ButtonStyle.Info).Sized(80, 112);

    // The figures' own plates are translucent, and the bunting would show through the digits.
    static Picture Purse(Gacha_main gacha)
    {
        // The two figures are 224 wide and centred at -116 and 126, which leaves a gap of 18
        // between them.
        var ground = Ui.Frame("rounded", 500, 68,
            gacha.Gem_val_text = Ui.Figure("gem", 224).At(-116, 0),
            gacha.Money_val_text = Ui.Figure("money", 224).At(126, 0));
        ground.Color = Theme.DuskLight;
        return ground;
    }

    // The dots are white and black, so they need a middling ground.
    static Picture PageDots(Gacha_main gacha)
    {
        var ground = Ui.Frame("rounded", 280, 40, gacha.Top_Gacha_Circle = Ui.Text("", 60).At(0, 2));
        ground.Color = Theme.Wood;
        return ground;
    }
}
