/*
 * Assembles the roster scene and connects its parts through one Assembly_main. Build first makes
 * the pieces that others share: the windows, the side menu, the title bar and the staff list. It
 * then creates the menus and training screens, storing each in main as it is placed on the canvas.
 * Mount gives the training screens their links to main, both menus and the unit list, and leaves
 * them hidden.
 */
namespace Veltria.Game;

/// <summary>The roster scene. Its menus and screens take turns under one title bar.</summary>
public static class AssemblyLayout
{
    public static SceneObject Build()
    {
        // Comes first because it yields the formation window, which main and the title bar need
        // and which holds the unit list that Mount passes on.
        var windows = RosterWindowsLayout.Build(out var formations);
        var main = new Assembly_main { Right_Menu_obj = RightMenuLayout.Build(), Unit_Formation_window_obj = formations };
        // The bar takes the formation window from main, so main must have it by now. Mount copies
        // the bar into each screen, so it must exist before the canvas is built.
        main.Top_Menu_obj = TitleBar(main);
        // Made ahead of the canvas because both staff training screens take it as an argument.
        main.WORKER_LIST_obj = WorkerListLayout.Build();

        // The arguments are evaluated from top to bottom, so the menu builders get main while the
        // training screens below them are still unset. They can keep main for later clicks, but
        // cannot read those fields yet.
        return new SceneObject("Assembly",
            Ui.Screen("Canvas", Layers.UI,
                Ui.Backdrop("Img/Theme/menu_background"),
                main.BackGround_img_00 = Ui.Image("Wheel_00", "Img/Theme/title_wheel_00", 900, 900),
                main.BackGround_img_01 = Ui.Image("Wheel_01", "Img/Theme/title_wheel_01", 900, 900),
                main.Front_Screen = AssemblyMenusLayout.Front(main),
                main.Unit_Edit_Screen = AssemblyMenusLayout.Parties(main),
                main.Unit_Upgrade_Screen = AssemblyMenusLayout.UnitUpgrades(main),
                main.Worker_Upgrade_Screen = AssemblyMenusLayout.WorkerUpgrades(main),

                main.Unit_LVup_Screen = Mount(UnitLevelUpLayout.Build()),
                main.Unit_EXP_Change_Screen = Mount(UnitExchangeLayout.ForExperience()),
                main.Unit_MONEY_Change_Screen = Mount(UnitExchangeLayout.ForMoney()),

                main.Unit_Fusion_Screen = Mount(FusionLayout.Build()),
                main.Unit_Spell_get_Screen = Mount(SpellChipLayout.Extraction()),
                main.Unit_Spell_Install_Screen = Mount(SpellChipLayout.Installation()),
                main.Unit_Status_get_Screen = Mount(StatusChipLayout.Extraction()),
                main.Unit_Status_Install_Screen = Mount(StatusChipLayout.Installation()),
                main.Worker_LvMAXup_Screen = Mount(StaffTrainingLayout.LevelCap(main.WORKER_LIST_obj)),
                main.Worker_Lvup_Screen = Mount(StaffTrainingLayout.LevelUp(main.WORKER_LIST_obj)),

                main.Top_Menu_obj).With(main),
            windows,
            main.WORKER_LIST_obj,
            main.Right_Menu_obj,
            SceneChangerLayout.Build());

        // Generic so that the result keeps its own type and fits the matching field of main.
        T Mount<T>(T screen) where T : TrainingScreen
        {
            (screen.Top_Menu_obj, screen.Right_Menu_obj) = (main.Top_Menu_obj, main.Right_Menu_obj);
            (screen.Assembly_main_obj, screen.UNIT_LIST) = (main, formations.Unit_list_obj);
            // Every training screen starts hidden, and gets an Appear component of its own.
            return screen.With(new Appear()).Hidden();
        }
    }

    static Assembly_Top_Menu TitleBar(Assembly_main main)
    {
        var title = Ui.Heading("");
        // The bar writes its title through this label, which starts empty.
        var bar = new Assembly_Top_Menu { Top_Text = title.Label, Formation_list_window = main.Unit_Formation_window_obj };

        // Once the bar is down this covers the screen, so that its pieces stand where other scenes have them.
        var frame = new SceneObject("Frame").Sized(Screen.Width, Screen.Height).At(0, -Assembly_Top_Menu.ShownY).Holding(
            title,
            bar.Return_Button = Ui.BackButton(bar.Click_Return_Button).Named("Return_Button"),
            DebugButton("TEST", bar.Click_TEST_Formation_Button, x: 410).Named("TEST_Formation_Button"),
            main.Cafe_LVup_button = DebugButton("CAFE_LV", main.Click_LVup_button, x: 650).Named("Cafe_LVup_button"));
        // The bar starts at HiddenY. Once it is at ShownY, the frame's offset of -ShownY cancels
        // out and the frame stands at 0.
        return bar.On("Top_Menu").At(0, Assembly_Top_Menu.HiddenY).Holding(frame);

        // Both buttons start hidden. Their positions are 650 - 410 = 240 apart and each is 220
        // wide, which leaves a gap of 20.
        static Button DebugButton(string caption, Action onClick, float x) =>
            Ui.Button(caption, onClick).Sized(220, 72).At(x, 390).Hidden();
    }
}
