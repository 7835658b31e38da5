/*
 * Drives the battle as a state machine: each call of Calc_PHASE_State counts a step and runs the
 * handler of the current phase. Handlers move on through Change_Battel_Phase, which also sets the
 * counters back. TITLE and START lead once into the cycle of STANBY, MAIN, BATTLE and END. MAIN
 * lasts until Set_Battle_Phase is called, which AwaitOrders does itself under auto battle.
 */
namespace Veltria.Game;

// A turn is STANBY, MAIN, BATTLE and END.
public sealed partial class GameManager_BATTLE
{
    const int FirstActionStep = 60;
    const int HighestTurnShown = 99;

    public static void Change_Battel_Phase(BATTLE_PHASE b_state)
    {
        Battle_Phase = b_state;
        // BATTLE needs battle_now_unit at 0 to begin with the first unit in the order.
        phase_cnt = battle_state_cnt = battle_now_unit = 0;
        if (b_state == BATTLE_PHASE.MAIN)
            Change_Sel_F_Unit_Step(SEL_F_UNIT_STEP.SEL_UNIT, false);
    }

    /// <summary>Ends the main phase: the planner has its say, and the actions are put in order.</summary>
    public static void Set_Battle_Phase()
    {
        Shots.WholeBoard();
        foreach (var unit in Unit_Base.F_Unit_dat)
            unit.Set_Action_text(null, 0);
        Set_AI_Action();
        // Has to follow the planner, since a unit's group depends on its chosen action and spell.
        Set_Unit_action_order();
        My_Canvas_battle.Reset_flag = true;
        Change_Battel_Phase(BATTLE_PHASE.BATTLE);
    }

    public static void Set_AI_Action()
    {
        // The player's own plans are dropped before the planner makes new ones for that side.
        // Otherwise only the enemies are planned.
        if (BATTLE_DATA.Auto_battle_flag || BATTLE_DATA.ALL_AI_flag)
        {
            Unit_Base.Cansel_ALL_Unit_Plan();
            AI_battle_calc.Enter_AI(Enemy_flag: false);
        }
        AI_battle_calc.Enter_AI(Enemy_flag: true);
    }

    void Calc_PHASE_State()
    {
        // Counted before the handler runs, so a handler sees 1 on its first call after a phase
        // change.
        phase_cnt++;
        switch (Battle_Phase)
        {
            case BATTLE_PHASE.TITLE: OpenTheBook(); break;
            case BATTLE_PHASE.START: BringInTheUnits(); break;
            case BATTLE_PHASE.STANBY: BeginTurn(); break;
            case BATTLE_PHASE.MAIN: AwaitOrders(); break;
            case BATTLE_PHASE.BATTLE: PlayActions(); break;
            case BATTLE_PHASE.END: PlayEndPhase(); break;
            case BATTLE_PHASE.None: Log.Error("Error!(Sel_F_unit_step)"); break;
            default: Log.Error("Error!(Battle_Phase)"); break;
        }
    }

    void OpenTheBook()
    {
        Stage_title.Active = false;
        Book_3d_Screen.Active = true;
        Sound_Control.Start_SE(Sound_Control.SE_KND.BOOK_OPEN);
        Change_Battel_Phase(BATTLE_PHASE.START);
    }

    void BringInTheUnits()
    {
        Button_Canvas.Active = true;
        Shots.WholeBoard();
        Change_Battel_Phase(BATTLE_PHASE.STANBY);
        foreach (var unit in Unit_Base.AllUnits)
            unit.Set_App(0);
        // They all rise at once, so one sound serves for all.
        Sound_Control.Start_SE(Sound_Control.SE_KND.UNIT_APP, 0.75f);
    }

    void BeginTurn()
    {
        // Still 0 only before the first turn, so the starting abilities are applied once.
        if (Turn_now_num == 0)
            foreach (var unit in Unit_Base.AllUnits)
                foreach (var ability in unit.ability_knd)
                    Ability_State.Calc_Start_Abilty(ability, unit);

        Turn_now_num++;
        // The count itself goes on past 99, and only the display stops there.
        Turn_obj.Set_Turn_num(Math.Min(Turn_now_num, HighestTurnShown));
        Phase_obj.Set_Phase_img(Phase_img.PHASE_KND.STANDBY);
        Shots.WholeBoard();
        // The value taken here decides whether AwaitOrders waits for the player or goes straight
        // on to the battle.
        BATTLE_DATA.Auto_battle_flag = BATTLE_DATA.Auto_battle_button_flag;
        Change_Battel_Phase(BATTLE_PHASE.MAIN);
    }

    void AwaitOrders()
    {
        if (phase_cnt == 1)
            Phase_obj.Set_Phase_img(Phase_img.PHASE_KND.MAIN);
        if (!BATTLE_DATA.Auto_battle_flag)
            return;
        Grid_Base.Update_Grid_Event();
        Set_Battle_Phase();
    }

    void PlayActions()
    {
        if (phase_cnt == 1)
        {
            Phase_obj.Set_Phase_img(Phase_img.PHASE_KND.BATTLE);
            Unit_button_base.Set_button_XY();
        }
        // The phase picture has calls 1 to 59 to itself, and the first unit acts on call 60.
        if (phase_cnt >= FirstActionStep)
            Calc_BATTLE_Phase();
    }

    void EndTurn()
    {
        Phase_obj.Set_Phase_img(Phase_img.PHASE_KND.END);
        BATTLE_DATA.FLASH_BOM_GAUGE = BATTLE_DATA.MAX_FLASH_BOM_GAUGE;
        Grid_Base.Refresh_ALL_Grid_Event();
        foreach (var unit in Unit_Base.AllUnits)
            unit.Calc_END_PAHSE();
        Unit_button_base.Set_button_XY();
        AI_battle_calc.Reset_future_data();
        Change_Battel_Phase(BATTLE_PHASE.STANBY);
    }
}
