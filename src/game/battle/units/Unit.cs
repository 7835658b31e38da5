using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>A fighter on the board: its stats and buffs, its plan for the turn, and the paper figure that acts them out.</summary>
public sealed partial class Unit : Component
{
    // Parts of the figure, set by UnitLayout.
    internal Liner Liner = null!;
    internal Touchable TapArea = null!;
    internal Label Action_text = null!;

    // The buff display over the unit, which its banner fills in.
    internal Picture buff_icon = null!, buff_frame = null!;
    internal Label buff_val_obj = null!;
    internal Unit_Button? unit_butotn;

    float Action_text_time, Action_text_cnt;

    /// <summary>Its index within its side.</summary>
    public int Unit_num { get; init; }

    public bool Enemy_flag { get; init; }
    public Cell Grid_XY { get; private set; }

    /// <summary>Where its feet are, leaving out any shaking.</summary>
    public Vector3 Move_XYZ => Liner.move_XYZ;

    public Vector3 Position => Object.Position;

    /// <summary>The point that numbers and marks gather around, where the unit stands, whether or not its figure is shaking.</summary>
    public Vector3 LookPoint => Move_XYZ + new Vector3(look_stand, 0);

    /// <summary>The text over the unit; empty when there is none.</summary>
    public string ActionText => Action_text.Text;

    /// <summary>Makes the unit appear after that many steps.</summary>
    public void Set_App(int cnt)
    {
        Active = true;
        Set_Unit_Img(UNIT_IMG.START_STANBY, true, cnt);
        Change_Action_Knd(UNIT_ACTION_KND.STANBY);
    }

    /// <summary>Puts the unit on a cell at once.</summary>
    public void short_MOVE_unit(Cell grid_xy)
    {
        Grid_XY = grid_xy;
        Liner.Pin(Object.Position = Grid_Base.CentreOf(grid_xy));
        Reset_Unit_Move_Taget();
    }

    /// <summary>Shows a text over the unit for that many seconds, or until it is replaced if the time is negative.</summary>
    public void Set_Action_text(string? str, float time)
    {
        Action_text.Text = str ?? "";
        Action_text.Active = str is not null;
        (Action_text_cnt, Action_text_time) = (0, time);
    }

    public void Add_Action_text(string str, float time) => Set_Action_text(ActionText == "" ? str : $"{ActionText}\n{str}", time);

    /// <summary>A tap selects one of the player's units, or aims a free-range spell at a unit of either side.</summary>
    public void Tap()
    {
        // The units come on at the end of the start phase.
        if (!FieldTakesTaps(firstQuietPhase: BATTLE_PHASE.STANBY))
            return;

        if (Sel_F_unit_step is SEL_F_UNIT_STEP.SEL_UNIT or SEL_F_UNIT_STEP.SEL_ACTION && !Enemy_flag)
            Unit_Button_Base.Calc_Unit_Button(Unit_num);
        else if (Sel_F_unit_step == SEL_F_UNIT_STEP.SEL_SPELL_RANGE
            && Unit_Button_Base.Sel_unit is { PlannedSpell.free_range_flag: true } caster)
        {
            Set_spell_range(caster, Grid_XY);
            Shots.Portrait(this, Out_spell_size(caster.Sel_Spell));
        }
        else
            return;
        Grid_Base.Update_Grid_Event();
        Sound_Control.Start_SE(Sound_Control.SE_KND.PUSH_BUTTON_02, 1);
    }

    protected override void OnStart()
    {
        View_HP = HP = NOW_MAX_HP = MAX_HP;
        MP = NOW_MAX_MP = MAX_MP;
    }

    protected override void OnStep()
    {
        PlayMotions();
        Breathe();
        UpdateHPBar();
        EnforceCeilings();
    }

    protected override void OnFrame()
    {
        Object.Position = Move_XYZ + Damage_base_XYZ;
        // A figure hides the cells behind it, and those must be within reach while a destination is chosen.
        TapArea.Enabled = Sel_F_unit_step != SEL_F_UNIT_STEP.SEL_MOVE;

        if (!Action_text.Active || Action_text_time < 0)
            return;
        Action_text_cnt += Time.Delta;
        if (Action_text_cnt >= Action_text_time)
            Set_Action_text(null, 0);
    }
}
