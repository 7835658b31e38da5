using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.TEXT_out_dat;

namespace Veltria.Game;

/// <summary>The buttons of the player's turn. They keep between the two columns of banners.</summary>
static class ControlsLayout
{
    public static Color Red => Color.Hex(0xFF4A3C);
    public static Color Cyan => Color.Hex(0x5CEAFF);
    public static Sprite? img_Bom => Assets.Sprite("Img/Battle/bomb");
    public static Sprite? img_Bom_none => Assets.Sprite("Img/Battle/bomb_none");

    // The big buttons along the bottom and the supplies along the top keep the theme's margin from the screen's edges.
    const float BottomRowY = -Screen.Height / 2 + Theme.Margin + 48, SuppliesY = Screen.Height / 2 - Theme.Margin - 28;

    public static Func<Message_BOX, ISceneNode> Message_window_01 => Message_BOX.Question("行動が決まっていないユニットがいます。\n戦闘を開始しますか？");

    public static My_Canvas_battle Build(Message_BOX box, Effect_base effects)
    {
        var controls = new My_Canvas_battle(box, effects);
        var shown = controls.On("Controls").Holding(
            controls.BombStock = BombStock(controls),
            controls.FlashGauge = FlashGauge(controls),
            // Two plates deep, so that the page's print does not show through the hint as it does through one.
            Ui.Frame("plate", 484, 56, Ui.Frame("plate", 484, 56), controls.Hint = Ui.Text("", 24, color: Theme.Paper).Sized(448, 36)).Named("Hint"),
            controls.Auto_Battle_Button = AutoButton(controls),
            controls.Bom_Flash_button = BombButton(controls).At(-404, BottomRowY),
            controls.Return_button = Ui.Button(
                TEXT_B_ACTION_BUTTON.RETURN.Text(), () => controls.OnClick_Button(controls.Return_button), ButtonStyle.Plain, "back")
                .Named("RETURN_BUTTON").Sized(200, 72),
            controls.Decision_button = Ui.Button("", () => controls.OnClick_Button(controls.Decision_button), icon: "check")
                .Named("DECISION_BUTTON").Sized(300, 96).At(406, BottomRowY));
        shown.Object.Add(new GiveWay([.. shown.Object.Children]));
        return shown;
    }

    /// <summary>While the actions play, the top of what is left of the controls.</summary>
    public static float WatchingTop => MathF.Max(WatchingSuppliesY + SupplyHeight / 2, WatchingAutoY + AutoHeight / 2);

    const float AutoHeight = 92, SupplyHeight = 56;

    /// <summary>
    /// In the corner, unless nine foes or more fill the bottom row up to it: then it stands on the supplies' line, clear of the row and
    /// of the acting banner that rises out of it.
    /// </summary>
    static float WatchingAutoY => BATTLE_DATA.E_Unit_num < 9 ? -320 : WatchingSuppliesY - SupplyHeight / 2 + AutoHeight / 2;

    /// <summary>Clear of the bottom row of banners, and of the acting one that rises out of it.</summary>
    const float WatchingSuppliesY = -Screen.Height / 2 + Theme.Margin + Unit_Button_Base.RowHeight + Unit_Button_Base.ActingDrop + OnScreen.Spacing + SupplyHeight / 2;

    /// <summary>While the actions play, the banners take the top edge, and what is left of the controls gathers in a corner.</summary>
    public static void Arrange(My_Canvas_battle controls, SEL_F_UNIT_STEP step)
    {
        var watching = step == SEL_F_UNIT_STEP.None;
        controls.Auto_Battle_Button.At(watching ? -670 : -500, watching ? WatchingAutoY : -200);

        // A party of ten has bomb buttons up to the top of the screen, so the supplies step aside.
        var (stock, gauge) = step switch
        {
            SEL_F_UNIT_STEP.None => (new Vector2(-448, WatchingSuppliesY), new Vector2(-130, WatchingSuppliesY)),
            SEL_F_UNIT_STEP.SEL_BOM when BATTLE_DATA.F_Unit_num >= 10 => (new(412, SuppliesY), new(392, SuppliesY - 64)),
            _ => (new(-168, SuppliesY), new(150, SuppliesY)),
        };
        controls.BombStock.At(stock.X, stock.Y);
        controls.FlashGauge.At(gauge.X, gauge.Y);

        controls.Return_button.At(controls.Decision_button.Active ? 140 : 456, step == SEL_F_UNIT_STEP.SEL_ACTION ? -200 : BottomRowY - 12);
        var hint = controls.Hint.Object.Parent!.At(step == SEL_F_UNIT_STEP.SEL_UNIT ? 3 : -218, -384);
        hint.Active = controls.Hint.Text != "";
    }

    static SceneObject BombStock(My_Canvas_battle controls)
    {
        controls.BOM_num_obj = [.. Enumerable.Range(0, BATTLE_DATA.MAX_HAVE_BOM).Select(i => Ui.Image($"Bom_{i}", null, 46, 46))];
        return Ui.Frame("plate", 288, 56,
            Ui.Outlined(TEXT_B_ACTION_BUTTON.BOM.Text(), 22).Named("text_BOM").At(-92, 0),
            Ui.Row("Bombs", 44, controls.BOM_num_obj).At(38, 2)).Named("Bomb_stock").Object;
    }

    static SceneObject FlashGauge(My_Canvas_battle controls)
    {
        var gauge = Ui.Gauge(Cyan, 150);
        controls.Flash_bom_slider = gauge.Bar;
        return Ui.Frame("plate", 328, 56,
            Ui.Outlined(TEXT_B_ACTION_BUTTON.FLASH.Text(), 22).Named("text_FLASH").At(-78, 0),
            gauge.At(70, 0)).Named("Flash_gauge").Object;
    }

    static Button AutoButton(My_Canvas_battle controls) =>
        Ui.Button("", controls.Push_Auto_Button, ButtonStyle.Plain).Named("AUTO_BATTLE_BUTTON").Sized(126, AutoHeight).Holding(
            controls.text_Auto_Battle_Button_up = Ui.Text(TEXT_B_ACTION_BUTTON.AUTO_BATTLE.Text(), 22).Sized(114, 28).Condensed().At(0, 22),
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
