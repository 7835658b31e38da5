namespace Veltria.Game;

/// <summary>The gacha scene and its message windows.</summary>
public static class GachaLayout
{
    public static SceneObject Build()
    {
        var gacha = new Gacha_main();
        var simulator = Simulator(gacha);
        return new SceneObject("Gacha",
            Ui.Screen("Canvas", Layers.UI,
                GachaScenery.Sky(),
                GachaScenery.Promenade(1),
                gacha.Gacha_knd_frame_rect = new SceneObject("Banners"),
                gacha.Gem_val_text = Ui.Figure("gem", 232).Pinned(Anchor.TopRight, -288, -32),
                gacha.Money_val_text = Ui.Figure("money", 232).Pinned(Anchor.TopRight, -32, -32),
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

    public static Picture Refusal(Gacha_main gacha, string reason) => Ui.Window("Refusal", "ガチャ", 800, 360, onClose: null,
        Ui.Text(reason, 32, color: Theme.Warning).Sized(700, 130).At(0, 40),
        Ui.Button("もどる", gacha.Click_Gacha_Conf_NO, ButtonStyle.Plain).At(0, -96));

    static Button Arrow(string icon, Action onClick) => Ui.IconButton(icon, onClick, ButtonStyle.Info).Sized(80, 112);

    // The dots are white and black, so they need a middling ground.
    static Picture PageDots(Gacha_main gacha)
    {
        var ground = Ui.Frame("rounded", 280, 40, gacha.Top_Gacha_Circle = Ui.Text("", 60).At(0, 2));
        ground.Color = Theme.Wood;
        return ground;
    }

    static SceneObject Simulator(Gacha_main gacha)
    {
        const string RunCaption = "100回引く";
        SceneObject window = null!;
        Button run = null!;
        gacha.sim_Result_text = [Column().At(-404, -10), Column().At(184, -10)];
        return window = Ui.Modal("Simulator", "試し引き", 1520, 820, () => window.Active = false,
            Ui.Frame("inset", 1200, 736).At(-116, -6),
            gacha.sim_Result_text[0],
            gacha.sim_Result_text[1],
            Ui.Paragraph("最初のガチャを\n100回ずつ引いて\n出方を数えます。\n\n代金も景品も\nありません。", 24).Sized(216, 300).At(612, 180),
            run = Ui.Button(RunCaption, () => gacha.Click_Simuration_button(run.Caption!)).Named("Simulate").Sized(216, 112).At(612, -210),
            Ui.Button("リセット", Reset, ButtonStyle.Plain).Sized(216, 72).At(612, -320));

        void Reset()
        {
            gacha.Click_Reset_SIM_button();
            run.Caption!.Text = RunCaption;
        }

        static Label Column()
        {
            var column = Ui.Text("", 22, Anchor.TopLeft).Sized(580, 720);
            column.LineHeight = 1.05f;
            return column;
        }
    }
}
