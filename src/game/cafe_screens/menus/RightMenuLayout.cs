namespace Veltria.Game;

/// <summary>Closed, the menu is a tab 80 × 136 px in the middle of the screen's right edge: scenes keep that place clear.</summary>
public static class RightMenuLayout
{
    static readonly (string Icon, string Caption)[] Destinations =
        [("story", "ストーリー"), ("cafe", "カフェ"), ("roster", "編成"), ("shop", "ショップ"), ("gacha", "ガチャ"), ("settings", "設定")];

    public static Right_Menu Build()
    {
        var menu = new Right_Menu();
        var buttons = Destinations.Select((to, i) =>
            Ui.MenuButton(to.Icon, to.Caption, () => menu.Click_Button(i), 148, 128).Named($"Menu_{to.Icon}"));
        return Ui.Screen("Right_Menu", Layers.SIDE_MENU,
            menu.R_Out_Collider = Ui.Blocker("R_Out_Collider", Theme.Dim.WithAlpha(0.3f), () => menu.App_R_menu(false)).Hidden().Object,
            new SceneObject("Edge",
                menu.app_button = Ui.EdgeTab("menu", "移動", menu.Click_app_Right_Menu_Button).Named("Right_menu_button").Object,
                menu.R_Menu_Box = new SceneObject("R_Menu_Box",
                    Ui.Panel("Panel", 280, 880).At(40, 0),
                    Ui.Column("Buttons", 136, buttons).At(10, 0)).Hidden())
                .Pinned(Anchor.Right)).Object.Add(menu);
    }
}
