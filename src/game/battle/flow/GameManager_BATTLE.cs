namespace Veltria.Game;

/// <summary>Runs a battle: its phases, the playback of each action, and the rules by which hits land. All times are fixed steps.</summary>
public sealed partial class GameManager_BATTLE : Component
{
    public enum BATTLE_PHASE { None = -1, TITLE, START, STANBY, MAIN, BATTLE, END }

    /// <summary>What the player is choosing during the main phase.</summary>
    public enum SEL_F_UNIT_STEP
    {
        None = -1, SEL_UNIT, SEL_BOM, SEL_BOM_RANGE, SEL_FLASH_RANGE, SEL_ACTION, SEL_SPELL_RANGE, SEL_MOVE, SEL_END_PHASE,
    }

    const int PullBackStep = 30, ResultStep = 60;
    const int RetryButton = 0, LeaveButton = 1;

    internal SceneObject Button_Canvas = null!, Stage_title = null!, Book_3d_Screen = null!;
    internal Message_BOX Message_box = null!;
    internal Result_Window Result_window = null!;
    internal Effect_base Effect_base = null!;
    internal Phase_img Phase_obj = null!;
    internal Turn_Eff Turn_obj = null!;
    internal Unit_Button_Base Unit_button_base = null!;

    int battle_end_cnt;

    /// <summary>The manager of the running battle.</summary>
    public static GameManager_BATTLE Current { get; private set; } = null!;

    public static Action_Button Action_button { get; internal set; } = null!;
    public static BATTLE_PHASE Battle_Phase { get; private set; }
    public static SEL_F_UNIT_STEP Sel_F_unit_step { get; private set; }

    /// <summary>Steps since the phase began; 1 on its first.</summary>
    public static int phase_cnt { get; private set; }

    public static int Turn_now_num { get; private set; }

    /// <summary>No enemy stands. Together with <see cref="Losing_flag"/> it is a draw.</summary>
    public static bool Victory_flag { get; private set; }

    public static bool Losing_flag { get; private set; }

    public static bool IsDecided => Victory_flag || Losing_flag;

    /// <summary>The player is choosing where a spell, a bomb or a flash bomb goes.</summary>
    public static bool IsAiming =>
        Sel_F_unit_step is SEL_F_UNIT_STEP.SEL_SPELL_RANGE or SEL_F_UNIT_STEP.SEL_BOM_RANGE or SEL_F_UNIT_STEP.SEL_FLASH_RANGE;

    public static void Change_Sel_F_Unit_Step(SEL_F_UNIT_STEP step, bool action_button_flag)
    {
        Sel_F_unit_step = step;
        Action_button.Reset_Action_button(action_button_flag);
        My_Canvas_battle.Reset_flag = true;
    }

    /// <summary>Whether a tap on the field means anything now. A tap before <paramref name="firstQuietPhase"/> is out of place.</summary>
    /// <param name="firstQuietPhase">The first phase in which the tapped thing may be on the board.</param>
    public static bool FieldTakesTaps(BATTLE_PHASE firstQuietPhase)
    {
        if (Battle_Phase < firstQuietPhase || Battle_Phase > BATTLE_PHASE.END)
            Log.Error("Error!(Battle_Phase)");
        return Battle_Phase == BATTLE_PHASE.MAIN;
    }

    public void Restart_Battle()
    {
        Message_box.Delete_Message();
        LeaveFor(Scenes.CurrentPath);
    }

    protected override void OnCreated()
    {
        Current = this;
        Change_Battel_Phase(BATTLE_PHASE.TITLE);
        Sel_F_unit_step = SEL_F_UNIT_STEP.SEL_UNIT;
        Turn_now_num = 0;
        Victory_flag = Losing_flag = false;
        battle_now_unit_f_num = battle_now_unit_e_num = -1;
        Battle_unit.Clear();
        AI_battle_calc.Reset_future_data();
    }

    protected override void OnStep()
    {
        if (IsDecided)
        {
            PlayEnding();
            return;
        }

        Calc_PHASE_State();
        // Even a side that has nobody to fight gets to appear first.
        if (Battle_Phase <= BATTLE_PHASE.START)
            return;
        Losing_flag = !Unit_Base.F_Unit_dat.Exists(static unit => unit.survive_flag);
        Victory_flag = !Unit_Base.E_Unit_dat.Exists(static unit => unit.survive_flag);
    }

    void PlayEnding()
    {
        battle_end_cnt++;
        if (battle_end_cnt == PullBackStep)
            Shots.WholeBoard();
        if (battle_end_cnt == ResultStep)
        {
            Result_window.Set_text_and_val();
            Button_Canvas.Active = false;
        }
        if (battle_end_cnt < ResultStep)
            return;

        if (Result_window.sel_button_num == RetryButton)
            Restart_Battle();
        else if (Result_window.sel_button_num == LeaveButton)
            LeaveFor(GameScenes.Story);
    }

    static void LeaveFor(string scene)
    {
        Victory_flag = Losing_flag = false;
        Scenes.Load(scene);
    }
}
