namespace Veltria.Game;

public static class UnitLevelUpLayout
{
    const float SideX = 372, SideWidth = 576;

    public static Unit_LVup Build()
    {
        var screen = new Unit_LVup();
        var (gauge, pool) = (Ui.Gauge(Theme.Reward, SideWidth, 36), Ui.Figure("exp", SideWidth - 8));
        (screen.LVup_Fill_img, screen.Now_EXP_text) = (gauge.Bar, pool.Label);
        return Ui.Panel("Unit_LVup_Screen", 1400, 736,
            Stage(screen).At(-300, 0),
            Ui.Button("ユニットを選ぶ", screen.Click_Sel_Unit, ButtonStyle.Info, "roster").Named("Sel_Unit").Sized(SideWidth, 84).At(SideX, 286),
            Ui.Frame("inset", SideWidth, 264,
                screen.Unit_name_text = Ui.Text("", 36).Verbatim().Sized(SideWidth - 40, 48).At(0, 92),
                Ui.Frame("card", 300, 172, screen.Unit_LV_text = Ui.Text("", 46).At(0, 3)).At(-124, -32),
                Ui.Frame("card", 236, 172, screen.Need_EXP_text = Ui.Text("", 36, color: Theme.DarkWood).Sized(208, 120).At(0, 3)).At(156, -32))
                    .At(SideX, 96),
            pool.At(SideX + 4, -80),
            gauge.At(SideX, -148),
            HoldButton(screen).At(SideX, -256)).At(0, -56).Object.Add(screen);
    }

    static Button Stage(Unit_LVup screen) => Ui.Clickable(screen.Ground = RosterUi.Stage(720, 656, Color.White,
        RosterUi.Podium(500).At(0, -256),
        new SceneObject("Figure",
            screen.Unit_back_img = RosterUi.Standee("Unit_back_img"),
            screen.Unit_img = RosterUi.Standee("Unit_img")).At(0, -262).Scaled(0.82f),
        screen.Vacancy = new SceneObject("Vacancy", Ui.Icon("plus", 140).At(0, 60), Ui.Text("強化するユニットを選んでください", 30).At(0, -60)),
        screen.Upgrade_Eff_obj = new Emitter("Effect/Roster/Level_up").On("Upgrade_Eff").At(0, -240)), screen.Click_Sel_Unit);

    static Button HoldButton(Unit_LVup screen)
    {
        var button = Ui.Button("レベルアップ", () => { }).Named("LVup_Button").Sized(SideWidth, 144)
            .Holding(Ui.Icon("arrow_up", 84).At(-208, 4), Ui.Outlined("押し続けるほど速くなる", 24).At(36, -32));
        button.Caption!.At(36, 22).FontSize = 48;
        button.Pressed += screen.Push_LVup_Button;
        button.Released += screen.Rerease_LVup_Button;
        return button;
    }
}
