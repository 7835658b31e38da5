/*
 * Builds the left side menu around an existing Side_menu, and the window that asks before the
 * layout is changed. Build stores in the menu the nodes it will show, hide or slide, and adds the
 * menu itself to the finished tree.
 */
namespace Veltria.Game;

static class SideMenuLayout
{
    public static Side_menu Build(Side_menu menu)
    {
        var end = new GameEnd_button();
        // The badges are made before the tree because their entries take them in as children.
        menu.Excla_Post = Badge("Excla_Post");
        menu.Excla_Mission = Badge("Excla_Mission");
        return Ui.Screen("Side_menu", Layers.SIDE_MENU,
            menu.L_Out_Collider = Ui.Blocker("L_Out_Collider", Theme.Dim.WithAlpha(0.3f), menu.End_L_menu).Hidden().Object,
            new SceneObject("Edge",
                menu.L_Menu_button = Ui.EdgeTab("cafe", "お店", menu.Left_menu_button_Click).Named("Left_menu_button").Object,
                menu.L_Menu = new SceneObject("L_Menu",
                    Ui.Panel("Panel", 280, 628).At(-50, 0),
                    Ui.Column("Buttons", 136,
                        Entry("notice", "お知らせ", menu.Start_NOTICE),
                        Entry("post", "郵便箱", menu.Start_PostBox).Holding(menu.Excla_Post),
                        Entry("mission", "ミッション", menu.Start_MISSON).Holding(menu.Excla_Mission),
                        Entry("layout", "レイアウト", menu.Push_Layout)).At(-20, 0),
                    Entry("exit", "終了", end.Click_Button).With(end).At(-20, -380).Hidden()).Hidden()).At(10, 0)).Object.Add(menu);
    }

    /// <summary>
    /// PollLayoutWarning enters the editor on answer 0 and backs out on answer 1, so "はい" has to
    /// stay ahead of "いいえ".
    /// </summary>
    public static Func<Message_BOX, ISceneNode> Warning_window_layout(string text) =>
        Confirmation.Window("レイアウト変更", Theme.Icon("layout"), text, "はい", "いいえ");

    static Button Entry(string icon, string caption, Action onClick) => Ui.MenuButton(icon, caption, onClick, 148, 128);

    static Figure Badge(string name) => Ui.Badge().Named(name).Pinned(Anchor.TopRight, 8, 8);
}
