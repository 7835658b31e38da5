/*
 * Runs the fusion screen as a state machine over FUSION_STEP. GoTo enters a step and switches the
 * panels, OnFrame does that step's work in each frame, and the decision and return buttons move
 * between steps. The picks and the Reflesh flags are static, so choice buttons can store a pick
 * and raise a flag without holding the screen; OnFrame then takes the flag and redraws. The steps
 * run in their declared order, and Complete returns to FRONT through Reset_Fusion.
 */
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Unit_Fusion.FUSION_STEP;

namespace Veltria.Game;

/// <summary>The fusion screen: it leads from picking a base and its materials to the one unit that they become.</summary>
public sealed partial class Unit_Fusion : TrainingScreen
{
    /// <summary>
    /// The order counts: GoTo shows the chamber for every value from CHECK_FUSION up, so a new step
    /// must go on the proper side of it.
    /// </summary>
    public enum FUSION_STEP { FRONT, SEL_STATUS, CHECK_FUSION, FUSION, SEL_ABILITY, ABILITY_PEFORM }

    // Each asks for a part of the screen to be redrawn in the next frame of its step.
    public static bool Reflesh_button_flag, Reflesh_Fusion_list_flag, Reflesh_Result_unit_flag;
    public static bool Reflesh_nature_flag, Reflesh_spell_flag, Reflesh_name_flag, Reflesh_ability_flag;

    public SceneObject Front_screen = null!, Sel_Status_screen = null!;

    /// <summary>The chamber in which the last four steps play, and their panels inside it.</summary>
    public SceneObject Cheack_Fusion_screen = null!;

    public SceneObject Cheack_Menu = null!, Fusion_Perform_Menu = null!, Sel_Ability_Menu = null!, Ability_Perform_Screen = null!;
    public Button Front_Decision_button = null!, Sel_Status_Decision_button = null!;

    public FUSION_STEP Fusion_step { get; private set; }

    /// <summary>
    /// Picked leaves out empty slots, so one unit alone gives false and two give true.
    /// </summary>
    static bool HasMaterial => Picked.Count() >= 2;

    static bool HasNatureAndSpells => Sel_nature_unit_ID != NoId && Sel_spell_unit_ID != NoId;

    public override void Open() => Reset_Fusion();

    /// <summary>
    /// The list must be emptied before Set_LV_MAX, which reads it. With no units the level and both
    /// caps come out as 0 and the rank as E.
    /// </summary>
    public void Reset_Fusion()
    {
        Unit_List.Refine_char_knd = CHAR_DATA_battle.CHAR_KND_battle.None;
        Reset_Fusion_list();
        Reflesh_Fusion_list_flag = true;
        Set_LV_MAX();
        GoTo(FRONT);
    }

    public void Click_Select_button() => UNIT_LIST.StartUP_fusion();

    public void Click_Decision_button()
    {
        switch (Fusion_step)
        {
            case FRONT when HasMaterial: StartUp_Sel_Status(); break;
            case SEL_STATUS when HasNatureAndSpells: StartUp_Cheack_Fusion(); break;
            case CHECK_FUSION: StartUp_Fusion_Peform(); break;
            case SEL_ABILITY: StartUp_Ability_Perform(); break;
        }
    }

    /// <summary>
    /// From FUSION onward no case matches, so a fusion under way cannot be left by this button.
    /// </summary>
    public override void Click_Return_Button()
    {
        switch (Fusion_step)
        {
            case FRONT:
                Reset_Fusion();
                Assembly_main_obj.Go_Unit_Upgrade();
                break;
            case SEL_STATUS: GoTo(FRONT); break;
            case CHECK_FUSION: GoTo(SEL_STATUS); break;
        }
    }

    protected override void OnCreated() => Reset_Fusion();

    protected override void OnFrame()
    {
        switch (Fusion_step)
        {
            case FRONT:
                if (Flags.Take(ref Reflesh_Fusion_list_flag)) ShowSlots();
                if (Flags.Take(ref Reflesh_Result_unit_flag)) Set_LV_MAX();
                if (Flags.Take(ref Reflesh_button_flag)) Front_Decision_button.ShowReadiness(HasMaterial);
                break;
            case SEL_STATUS:
                if (Flags.Take(ref Reflesh_nature_flag)) Highlight(Nature_list, Sel_nature_unit_ID);
                if (Flags.Take(ref Reflesh_spell_flag)) ShowSpellChoice();
                if (Flags.Take(ref Reflesh_button_flag)) Sel_Status_Decision_button.ShowReadiness(HasNatureAndSpells);
                break;
            // The step is matched before the flag is taken, so a name flag raised during another
            // step is not used up here.
            case CHECK_FUSION when Flags.Take(ref Reflesh_name_flag): ShowNameChoice(); break;
            case FUSION: Calc_Fusion_Perform(); break;
            case SEL_ABILITY when Flags.Take(ref Reflesh_ability_flag): ShowAbilityChoice(); break;
            case ABILITY_PEFORM: Calc_Fusion_Abilty(); break;
        }
    }

    /// <summary>
    /// Clearing the stage and its seconds makes each performance start from stage 0.
    /// </summary>
    void GoTo(FUSION_STEP step)
    {
        (Fusion_step, perform_step, perform_cnt) = (step, 0, 0);
        Front_screen.Active = step == FRONT;
        Sel_Status_screen.Active = step == SEL_STATUS;
        Cheack_Fusion_screen.Active = step >= CHECK_FUSION;
        Cheack_Menu.Active = step == CHECK_FUSION;
        Fusion_Perform_Menu.Active = step == FUSION;
        Sel_Ability_Menu.Active = step == SEL_ABILITY;
        Ability_Perform_Screen.Active = step == ABILITY_PEFORM;
        Perform_text.Active = step is FUSION or ABILITY_PEFORM;
        Reflesh_button_flag = true;
    }
}
