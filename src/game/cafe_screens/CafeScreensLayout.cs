namespace Veltria.Game;

/// <summary>Builds the bars, menus and windows that lie over the cafe, and introduces them to one another.</summary>
static class CafeScreensLayout
{
    /// <summary>Windows stack in this order, so a level-up lies over whatever was open.</summary>
    public static SceneObject Build(GameManager_CAFE manager, SceneObject staff, SceneObject customers, Top_state_menu_scr topBar)
    {
        var box = Message_BOX.Create();
        var menu = new Side_menu { W_base = staff, C_base = customers, Top_state_menu = topBar, Message_box = box };
        return new SceneObject("Screens",
            menu.Under_state_menu_obj = BottomPanelLayout.Build(menu, box),
            SideMenuLayout.Build(menu),
            menu.R_Menu = RightMenuLayout.Build(),
            menu.PostBox_obj = PostBoxLayout.Build(menu.End_PostBox),
            menu.Mission_obj = MissionLayout.Build(menu.End_MISSION),
            menu.Notice_obj = NoticeLayout.Build(menu.End_NOTICE),
            manager.Cooking_Menu = CookingMenuLayout.Build(),
            manager.Catering_window_obj = CateringListLayout.Build(),
            manager.CAFE_LVup_Window = LevelUpLayout.Build(),
            box);
    }
}
