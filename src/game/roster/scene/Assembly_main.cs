/*
 * Moves the player between the roster scene's menus and training screens and drives its drifting
 * background. Menu buttons call the Click methods, which lead to Show for a menu or to Enter for a
 * training screen. Show keeps one screen active, records the step, and tells the title bar who
 * answers its return button: this class for menus, the training screen itself otherwise. The
 * formation window and the staff list open without Show, so the step and title beneath them stay
 * as they were. The public references must be filled in before OnCreated runs.
 */
using static Veltria.Game.Assembly_main.ASSEMBLY_STEP;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Runs the roster scene: its menus, and the way from one screen to the next.</summary>
public sealed class Assembly_main : Assembly_base
{
    public enum ASSEMBLY_STEP
    {
        FRONT, UNIT_UPGRADE, UNIT_LVUP, UNIT_FUSION, UNIT_SPELL_GET, UNIT_SPELL_INSTALL, UNIT_EXP_CHANGE, UNIT_STATUS_GET,
        UNIT_STATUS_INSTALL, UNIT_MONEY_CHANGE, WORKER_UPGRADE, WORKER_LVMAX_UP, WORKER_LVUP, UNIT_EDIT, WORKER_EDIT,
    }

    public SceneObject Front_Screen = null!, Unit_Upgrade_Screen = null!, Worker_Upgrade_Screen = null!, Unit_Edit_Screen = null!;
    public TrainingScreen Unit_LVup_Screen = null!, Unit_Fusion_Screen = null!;
    public TrainingScreen Unit_Spell_get_Screen = null!, Unit_Spell_Install_Screen = null!;
    public TrainingScreen Unit_Status_get_Screen = null!, Unit_Status_Install_Screen = null!;
    public TrainingScreen Unit_EXP_Change_Screen = null!, Unit_MONEY_Change_Screen = null!;
    public TrainingScreen Worker_LvMAXup_Screen = null!, Worker_Lvup_Screen = null!;
    public Unit_Formation_Window Unit_Formation_window_obj = null!;
    public Worker_List WORKER_LIST_obj = null!;
    public Picture BackGround_img_00 = null!, BackGround_img_01 = null!;
    public Button Cafe_LVup_button = null!;

    /// <summary>
    /// The screen that Show last made active; null only until the first call.
    /// </summary>
    SceneObject? shownScreen;
    float BackGround_cnt;

    public ASSEMBLY_STEP Assembly_step { get; private set; }

    public void Go_Front_Screen() => Show(FRONT, Front_Screen, this, "キャラクター編集");
    public void Go_Unit_Upgrade() => Show(UNIT_UPGRADE, Unit_Upgrade_Screen, this, "戦闘ユニット強化");
    public void Go_Worker_Upgrade() => Show(WORKER_UPGRADE, Worker_Upgrade_Screen, this, "カフェ店員強化");

    public void Click_Unit_Edit_button() => Show(UNIT_EDIT, Unit_Edit_Screen, this, "戦闘ユニットの編成");
    /// <summary>
    /// The step stays UNIT_EDIT, as this opens a window and not a screen.
    /// </summary>
    public void Click_Unit_Formation_button(GAME_DATA.BATTLE_MAMBER member_num) =>
        Unit_Formation_window_obj.Open(member_num, edit_flag: true);

    public void Click_Unit_Upgrade_button() => Go_Unit_Upgrade();
    public void Click_Unit_LVup_button() => Enter(UNIT_LVUP, Unit_LVup_Screen, "コア強化");
    public void Click_Unit_Fusion_button() => Enter(UNIT_FUSION, Unit_Fusion_Screen, "コア合成");
    public void Click_Spell_get_button() => Enter(UNIT_SPELL_GET, Unit_Spell_get_Screen, "スペル：抽出");
    public void Click_Spell_Install_button() => Enter(UNIT_SPELL_INSTALL, Unit_Spell_Install_Screen, "スペル：インストール");
    public void Click_EXP_Change_button() => Enter(UNIT_EXP_CHANGE, Unit_EXP_Change_Screen, "経験値：抽出");
    public void Click_Status_get_button() => Enter(UNIT_STATUS_GET, Unit_Status_get_Screen, "ステータス：抽出");
    public void Click_Status_Install_button() => Enter(UNIT_STATUS_INSTALL, Unit_Status_Install_Screen, "ステータス：インストール");
    public void Click_MONEY_Change_button() => Enter(UNIT_MONEY_CHANGE, Unit_MONEY_Change_Screen, "お金：抽出");

    public void Click_Worker_LvMAXup_button() => Enter(WORKER_LVMAX_UP, Worker_LvMAXup_Screen, "店員LV上限up", SE_KND.SELECT_02);
    public void Click_Worker_Lvup_button() => Enter(WORKER_LVUP, Worker_Lvup_Screen, "店員LVup", SE_KND.SELECT_02);

    public void Click_Worker_Upgrade_button()
    {
        Go_Worker_Upgrade();
        Set_SE(SE_KND.SELECT_01);
    }

    /// <summary>
    /// INI_Worker_Sel must come first: it loads the current team into the static slots, as many as
    /// the cafe's level allows, and StartUP_Worker_Sel builds its tiles from them.
    /// </summary>
    public void Click_Worker_Edit_button()
    {
        Worker_List.INI_Worker_Sel(edit_flag: true, SAVE_DAT_scr.WORKER_CHEAM_MAX_NUM(SAVE_DAT_scr.CAFE_LV));
        WORKER_LIST_obj.StartUP_Worker_Sel();
        Set_SE(SE_KND.SELECT_01);
    }

    /// <summary>A cafe level for nothing; its button is hidden from players.</summary>
    public void Click_LVup_button()
    {
        SAVE_DAT_scr.CAFE_LV++;
        Cafe_LVup_button.Caption!.Text = $"CAFE_LV.{SAVE_DAT_scr.CAFE_LV:D2}";
    }

    /// <summary>
    /// Answers for the menus. Enter makes a training screen its own return target, so a step
    /// without a case here is unexpected and is only logged, leaving the screen as it is. The
    /// cancel sound plays in every case.
    /// </summary>
    public override void Click_Return_Button()
    {
        switch (Assembly_step)
        {
            case FRONT: break;
            case UNIT_UPGRADE or WORKER_UPGRADE or UNIT_EDIT or WORKER_EDIT: Go_Front_Screen(); break;
            case UNIT_FUSION: Go_Unit_Upgrade(); break;
            default: Log.Warning($"値が異常{nameof(Assembly_step)}={Assembly_step}"); break;
        }

        Set_SE(SE_KND.CANCEL_01);
    }

    protected override void OnCreated()
    {
        BGM_control.Start_BGM(BGM_control.BGM_KND.MENU_ETC);
        // This must come before Go_Front_Screen. It switches the return button on, and Show then
        // switches it off again because the front menu has nowhere to return to.
        Active_Screen_Shift(true);
        Go_Front_Screen();
        // A training screen comes up in one frame, with all its buttons and captions. Drawn once unseen behind the fade, their letters
        // are made, and their parts set up, before the player first opens one.
        TrainingScreen[] screens =
        [
            Unit_LVup_Screen, Unit_Fusion_Screen, Unit_Spell_get_Screen, Unit_Spell_Install_Screen, Unit_Status_get_Screen,
            Unit_Status_Install_Screen, Unit_EXP_Change_Screen, Unit_MONEY_Change_Screen, Worker_LvMAXup_Screen, Worker_Lvup_Screen,
        ];
        // Shared by the two callbacks below: the first notes each screen's state and shows it, the
        // second puts that state back, so the front menu is again the one on view.
        var wereShown = new bool[screens.Length];
        Engine.Current.RehearseArrangement(
            () =>
            {
                // The right side is evaluated before either assignment, so wereShown gets the
                // state from before the screen is switched on.
                for (var i = 0; i < screens.Length; i++) (wereShown[i], screens[i].Object.Active) = (screens[i].Object.Active, true);
            },
            () =>
            {
                for (var i = 0; i < screens.Length; i++) screens[i].Object.Active = wereShown[i];
            });
    }

    protected override void OnFrame()
    {
        // Turn gives a full swing every 120 s and Drift one every 220 s, so the combined motion
        // repeats only after 1320 s.
        const float Turn = MathF.PI / 60, Drift = 2 * MathF.PI / 220;
        var t = BackGround_cnt += Time.Delta;
        BackGround_img_00.At(0, 460 * MathF.Sin(t * Drift)).Turned(0, 0, 270 * MathF.Sin(t * Turn));
        // The second picture drifts 105 s behind the first, almost half a period, so the two move
        // nearly opposite each other. Its turning runs 15 s ahead.
        BackGround_img_01.At(0, 460 * MathF.Sin((t - 105) * Drift)).Turned(0, 0, 270 * MathF.Cos((t - 15) * Turn));
    }

    /// <summary>
    /// Shows the screen first and then opens it, so Open runs on an active screen and resets it at
    /// every visit. Without a sound argument, Enter plays none.
    /// </summary>
    void Enter(ASSEMBLY_STEP step, TrainingScreen screen, string title, SE_KND? sound = null)
    {
        Show(step, screen.Object, screen, title);
        screen.Open();
        if (sound is { } kind) Set_SE(kind);
    }

    void Show(ASSEMBLY_STEP step, SceneObject screen, Assembly_base returnTarget, string title)
    {
        Assembly_step = step;
        // The old screen is hidden before the field is overwritten, or its reference would be
        // lost. This order also leaves the screen active when it is shown twice in a row.
        shownScreen?.Active = false;
        (shownScreen = screen).Active = true;
        Top_Menu_obj.Screen_obj = returnTarget;
        Top_Menu_obj.App_Return_Button(step != FRONT);
        Top_Menu_obj.Top_Text.Text = title;
    }
}
