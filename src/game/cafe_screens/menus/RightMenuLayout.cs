namespace Veltria.Game;

/// <summary>
/// Closed, the menu is a tab 80 × 136 px in the middle of the screen's right edge: scenes keep that place clear. Open, the
/// strip stands below the band along the top where scenes show the player's money and gems.
/// </summary>
public static class RightMenuLayout
{
    /// <summary>The height of the band along the top of the screen that the open strip leaves clear.</summary>
    public const float TopBand = 136;

    const float Bottom = 12, ButtonPitch = 120, StripHeight = Screen.Height - TopBand - Bottom, StripMiddle = (Bottom - TopBand) / 2;

    static readonly (string Icon, string Caption)[] Destinations =
        [("story", "ストーリー"), ("cafe", "カフェ"), ("roster", "編成"), ("shop", "ショップ"), ("gacha", "ガチャ"), ("settings", "設定")];

    public static Right_Menu Build()
    {
        var menu = new Right_Menu();
        var buttons = Destinations.Select((to, i) =>
            Ui.MenuButton(to.Icon, to.Caption, () => menu.Click_Button(i), 148, ButtonPitch - 8).Named($"Menu_{to.Icon}"));
        return Ui.Screen("Right_Menu", Layers.SIDE_MENU,
            menu.R_Out_Collider = Ui.Blocker("R_Out_Collider", Theme.Dim.WithAlpha(0.3f), () => menu.App_R_menu(false)).Hidden().Object,
            new SceneObject("Edge",
                menu.app_button = Ui.EdgeTab("menu", "移動", menu.Click_app_Right_Menu_Button).Named("Right_menu_button").Object,
                menu.R_Menu_Box = new SceneObject("R_Menu_Box",
                    Ui.Panel("Panel", 280, StripHeight).At(40, StripMiddle),
                    Ui.Column("Buttons", ButtonPitch, buttons).At(10, StripMiddle)).Hidden())
                .Pinned(Anchor.Right)).Object.Add(menu);
    }
}
