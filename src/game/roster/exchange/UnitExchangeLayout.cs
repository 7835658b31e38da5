namespace Veltria.Game;

public static class UnitExchangeLayout
{
    public const float RowPitch = 110;
    const float RowWidth = 650, SideX = 372, SideWidth = 576;

    public static UnitExchangeScreen ForExperience()
    {
        var screen = new Unit_EXP_Change_scr();
        return Build(screen, screen.Click_EXP_Change, "exp", "Img/Theme/Icon/exp", 0xA5D6A0, "レベルが高いほど多くの経験値になります");
    }

    public static UnitExchangeScreen ForMoney()
    {
        var screen = new Unit_MONEY_Change_scr();
        return Build(screen, screen.Click_MONEY_Change, "money", "Img/Item/MONEY_10000", 0xF5D27A, "ランクが高いほど多くのお金になります");
    }

    public static Picture Row(CHAR_DATA_battle.battle_unit_dat_T unit) => Ui.Frame("card", RowWidth, RowPitch - 6,
        RosterUi.Plate(unit.rank.Ground(), 86, 86, Ui.Image("unit_img", unit.Kind.IconPath, 80, 80)).Named("Img_frame")
            .Pinned(Anchor.Left, 10, 2),
        Ui.Text(unit.custom_name, 32, Anchor.Left).Verbatim().Named("Name_text").Sized(RowWidth - 136, 44).Pinned(Anchor.Left, 112, 2));

    static UnitExchangeScreen Build(UnitExchangeScreen screen, Action exchange, string icon, string prize, uint ground, string rule)
    {
        var held = Ui.Figure(icon, SideWidth - 8);
        var button = Ui.Button("抽出する", exchange).Named("Change_Button").Sized(SideWidth, 108);
        (screen.HeldText, button.Caption!.FontSize) = (held.Label, 44);
        return Ui.Panel(screen.GetType().Name, 1400, 736,
            Ui.Frame("inset", 720, 656,
                screen.Vacancy = new SceneObject("Vacancy",
                    Ui.Image("Ghost", "Img/Unit_img/Ghost_01/Ghost_01_stanby_none", 260, 260).At(0, 70),
                    Ui.Text("手放すユニットを選んでください\n(一度に100体まで)", 28, color: Theme.DarkWood).At(0, -120)),
                screen.Rows = Ui.VerticalScroll("Rows", RowWidth + 38, 624)).At(-300, 0),
            Ui.Button("ユニットを選ぶ", screen.Click_Sel_Unit, ButtonStyle.Info, "roster").Named("Sel_Unit").Sized(SideWidth, 84).At(SideX, 286),
            RosterUi.Stage(SideWidth, 316, Color.Hex(ground),
                Ui.Image("Prize", prize, 168, 168).At(0, 62),
                screen.GainText = Ui.Outlined("", 48).Sized(SideWidth - 40, 60).At(0, -62),
                Ui.Text(rule, 24).At(0, -124)).At(SideX, 70),
            held.At(SideX + 4, -130),
            Ui.Text("抽出したユニットはいなくなります", 24, color: Color.Hex(0xB02E24)).At(SideX, -190),
            button.At(SideX, -274)).At(0, -56).Object.Add(screen);
    }
}
