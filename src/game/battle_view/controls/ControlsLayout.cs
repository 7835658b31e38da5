using static Veltria.Game.TEXT_out_dat;

namespace Veltria.Game;

/// <summary>The buttons of the player's turn. They keep between the two columns of banners.</summary>
static class ControlsLayout
{
    public static Color Red => Color.Hex(0xFF4A3C);
    public static Color Cyan => Color.Hex(0x5CEAFF);

    public static My_Canvas_battle Build(Message_BOX box, Effect_base effects)
    {
        var controls = new My_Canvas_battle(box, effects);
        return controls.On("Controls").Holding(
            controls.Supplies = Supplies(controls),
            controls.Auto_Battle_Button = AutoButton(controls),
            controls.Bom_Flash_button = BombButton(controls).At(-404, -376),
            controls.Return_button = Ui.Button(
                TEXT_B_ACTION_BUTTON.RETURN.Text(), () => controls.OnClick_Button(controls.Return_button), ButtonStyle.Plain, "back")
                .Named("RETURN_BUTTON").Sized(200, 72),
            controls.Decision_button = Ui.Button("", () => controls.OnClick_Button(controls.Decision_button), icon: "check")
                .Named("DECISION_BUTTON").Sized(300, 96).At(406, -376));
    }

    /// <summary>While the actions play, the banners take the top edge, and what is left of the controls gathers in a corner.</summary>
    public static void Arrange(My_Canvas_battle controls, GameManager_BATTLE.SEL_F_UNIT_STEP step)
    {
        var watching = step == GameManager_BATTLE.SEL_F_UNIT_STEP.None;
        controls.Auto_Battle_Button.At(watching ? -670 : -500, watching ? -320 : -200);
        controls.Supplies.At(watching ? -290 : 0, watching ? -330 : 408).Scaled(1);
        // The tenth unit's bomb buttons reach the top of the screen.
        if (step == GameManager_BATTLE.SEL_F_UNIT_STEP.SEL_BOM && BATTLE_DATA.F_Unit_num >= 10)
            controls.Supplies.At(348, 408).Scaled(0.76f);
        // It stands beside the decision button, or else above the action menu.
        var paired = controls.Decision_button.Active;
        controls.Return_button.At(paired ? 140 : 456, paired ? -384 : -200);
    }

    static SceneObject Supplies(My_Canvas_battle controls)
    {
        var gauge = Ui.Gauge(Cyan, 150);
        controls.Flash_bom_slider = gauge.Bar;
        controls.BOM_num_obj = [.. Enumerable.Range(0, BATTLE_DATA.MAX_HAVE_BOM).Select(i => Ui.Image($"Bom_{i}", null, 46, 46))];
        return Ui.Frame("plate", 600, 56,
            Ui.Outlined(TEXT_B_ACTION_BUTTON.BOM.Text(), 22).At(-244, 0),
            Ui.Row("Bombs", 44, controls.BOM_num_obj).At(-124, 2),
            Ui.Outlined(TEXT_B_ACTION_BUTTON.FLASH.Text(), 22).At(58, 0),
            gauge.At(202, 0)).Named("Supplies").Object;
    }

    static Button AutoButton(My_Canvas_battle controls) =>
        Ui.Button("", controls.Push_Auto_Button, ButtonStyle.Plain).Named("AUTO_BATTLE_BUTTON").Sized(132, 92).Holding(
            Ui.Text(TEXT_B_ACTION_BUTTON.AUTO_BATTLE.Text(), 22).Sized(118, 28).At(0, 22),
            controls.text_Auto_Battle_Button_down = Ui.Outlined("", 34, color: Theme.Reward).At(0, -10));

    static Button BombButton(My_Canvas_battle controls)
    {
        var button = Ui.Button("ボム・フラッシュ", controls.Push_BOM_FLASH_Button, ButtonStyle.Info).Named("BOM_FLASH_BUTTON").Sized(308, 96);
        button.Caption!.Filling(48, 10).At(34, 3);
        var veil = Ui.Frame("rounded", 308, 96, Ui.Icon("lock", 68).Pinned(Anchor.Left, 10, 3)).Named("Lock");
        veil.Color = Theme.Dim;
        return button.Holding(
            Ui.Image("Icon", "Img/Battle/bomb", 68, 68).Pinned(Anchor.Left, 12, 5),
            controls.Bom_Flash_button_Lock = veil.Object);
    }
}
