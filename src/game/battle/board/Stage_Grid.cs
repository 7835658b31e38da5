using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Grid_Base;

namespace Veltria.Game;

/// <summary>A cell of the board or a strip of its edge: rises into place, shows a highlight and answers a tap.</summary>
public sealed class Stage_Grid(Cell cell) : Component
{
    /// <summary>In world units.</summary>
    public const float RiseHeight = 1;

    const int RiseFrames = 30, BobFrames = 40;
    const float BobHeight = 0.2f;

    internal Picture Face = null!, SEL_GRID = null!;

    int event_cnt, grid_app_cnt;
    float sunkenY;

    public Cell Grid_XY => cell;
    public GRID_EVENT_KND event_knd { get; private set; } = GRID_EVENT_KND.None;

    /// <summary>A living unit stands here.</summary>
    public bool Grid_on_flag => Unit_Base.LivingAt(cell) is not null;

    public void Set_app()
    {
        (sunkenY, grid_app_cnt) = (Object.Y, 0);
        Active = true;
    }

    /// <summary>Shows a highlight; false, and nothing changes, when it is of the kind already shown.</summary>
    /// <param name="col">The colour of a spell's area. The other kinds have their own.</param>
    public bool Add_Grid_Event(GRID_EVENT_KND ev_knd, Color? col = null)
    {
        SEL_GRID.Active = true;
        if (ev_knd == event_knd)
            return false;
        (event_knd, event_cnt) = (ev_knd, 0);
        SEL_GRID.Color = GridLayout.HighlightColor(ev_knd) ?? col ?? SEL_GRID.Color;
        return true;
    }

    public void Delete_Grid_Event()
    {
        event_knd = GRID_EVENT_KND.None;
        SEL_GRID.Active = false;
    }

    /// <summary>A tap picks the selected unit's destination, or aims its free-range spell.</summary>
    public void Tap()
    {
        if (!FieldTakesTaps(firstQuietPhase: BATTLE_PHASE.START) || Unit_Button_Base.Sel_unit is not { } unit)
            return;

        if (Sel_F_unit_step == SEL_F_UNIT_STEP.SEL_MOVE && Judge_move_grid(unit, e_flag: false, this))
        {
            unit.Set_Unit_Move_Taget(cell);
            Delete_Target_Knd_Grid_Event(GRID_EVENT_KND.ATTACK);
            Sound_Control.Start_SE(Sound_Control.SE_KND.PUSH_BUTTON_01, 1);
        }
        else if (IsAiming && unit.PlannedSpell.free_range_flag)
        {
            Set_spell_range(unit, cell);
            Sound_Control.Start_SE(Sound_Control.SE_KND.PUSH_BUTTON_02, 1);
        }
    }

    protected override void OnFrame()
    {
        if (grid_app_cnt < RiseFrames)
            Object.Y = sunkenY + RiseHeight * ++grid_app_cnt / RiseFrames;
        // A cell lies on its back, so its -z is up.
        if (SEL_GRID.Active)
            SEL_GRID.Object.Position = -BobHeight * (1 + MathF.Cos(MathF.Tau * event_cnt++ / BobFrames)) * Vector3.UnitZ;
    }
}
