using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// What the unit is going to do this turn.
public partial class Unit
{
    public enum UNIT_ACTION_KND { None = -1, STANBY, SPELL, MOVE, DEFENCE, BOM, FLASH, CHARGE, DEATH, num }

    internal Line Move_Line = null!, Attack_Line = null!;

    public UNIT_ACTION_KND action_knd { get; internal set; }

    /// <summary>The selected spell slot; negative for none, the bomb or the flash bomb.</summary>
    public int sel_spell_num { get; set; } = -1;

    public bool bom_flag { get; set; }
    public bool flash_flag { get; set; }

    /// <summary>The unit that a homing spell follows.</summary>
    public Unit? horming_unit { get; set; }

    /// <summary>Turns charged so far.</summary>
    public int charge_cnt { get; set; }

    /// <summary>The planned destination; the unit's own cell when it plans no move.</summary>
    public Cell Move_Grid_XY { get; private set; }

    /// <summary>The base cell of the planned spell.</summary>
    public Cell Attack_Grid_XY { get; private set; }

    public int Action_SPD { get; private set; }

    // What has happened to it this turn.
    public bool CRITICAL_flag { get; set; }
    public bool action_fail_flag { get; set; }
    public bool counter_flag { get; set; }
    public bool action_end_flag { get; set; }
    public bool this_turn_defence_flag { get; set; }

    /// <summary>The spell selected last. It outlasts a change of plan; <see cref="PlannedSpell"/> does not.</summary>
    public SPELL_KND Sel_Spell =>
        sel_spell_num >= 0 ? spell_knd[sel_spell_num] : bom_flag ? bom_knd : flash_flag ? flash_knd : SPELL_KND.None;

    /// <summary>The row of the spell that the planned action casts; the None row when it casts nothing.</summary>
    public SPELL_STATE_t PlannedSpell =>
        (action_knd is UNIT_ACTION_KND.SPELL or UNIT_ACTION_KND.CHARGE or UNIT_ACTION_KND.BOM or UNIT_ACTION_KND.FLASH
            ? Sel_Spell
            : SPELL_KND.None).Row();

    /// <summary>The normal attack, bombs and flash bombs are free.</summary>
    public int PlannedMPCost => sel_spell_num > 0 ? PlannedSpell.use_mp : 0;

    public int ChargeTurns(SPELL_STATE_t spell) => spell.charge_time + SPELL_SPD;

    /// <summary>Whether a cell lies in the square that its movement spans.</summary>
    public bool CanWalkAsFarAs(Cell cell) => Math.Max(Math.Abs(cell.x - Grid_XY.x), Math.Abs(cell.y - Grid_XY.y)) <= MOV;

    /// <summary>Rolls this turn's speed. Luck raises the low end of the roll.</summary>
    public void Set_Action_SPD() => Action_SPD = (int)(Math.Min(Dice.Range(0.9f, 1.1f) * (1 + LUK / 100), 1.1f) * SPD);

    public void Change_Action_Knd(UNIT_ACTION_KND act_knd)
    {
        RefundBomb();
        action_knd = act_knd;
        Reset_Unit_Move_Taget();
        if (act_knd == UNIT_ACTION_KND.None)
            return;

        if (act_knd == UNIT_ACTION_KND.DEATH)
            change_img_list.Clear();
        var pose = act_knd switch
        {
            UNIT_ACTION_KND.STANBY => UNIT_IMG.STANBY,
            UNIT_ACTION_KND.DEATH => UNIT_IMG.DEATH,
            _ => UNIT_IMG.ACTION_STANBY,
        };
        Set_Unit_Img(pose, true, SpinSteps);
    }

    public void Reset_Action_Knd()
    {
        Change_Action_Knd(UNIT_ACTION_KND.STANBY);
        Show(UNIT_IMG.STANBY);
        Reset_Unit_Attack_Target();
        Set_Action_text(null, 0);
    }

    public void Set_Unit_Move_Taget(Cell grid_xy)
    {
        Move_Grid_XY = grid_xy;
        Point(Move_Line, grid_xy);
    }

    public void Reset_Unit_Move_Taget()
    {
        Move_Grid_XY = Grid_XY;
        Move_Line.Active = false;
    }

    public bool Out_Move_Line_flag() => Move_Line.Active;

    /// <summary>Glides to the planned destination, which it occupies from this moment on.</summary>
    public void Move_Unit(float time)
    {
        Move_Line.Active = false;
        Grid_XY = Move_Grid_XY;
        Liner.Set_Move_pos(Grid_Base.CentreOf(Grid_XY), time);
    }

    /// <summary>Sets the target cell and draws a line to it in that colour. Black leaves the line as it is.</summary>
    public void Set_Unit_Attack_Target(Cell target_grid, Color color)
    {
        Attack_Grid_XY = target_grid;
        if (color == Color.Black)
            return;
        Attack_Line.Color = color;
        Point(Attack_Line, target_grid);
    }

    public void Reset_Unit_Attack_Target()
    {
        Attack_Grid_XY = Grid_XY;
        Attack_Line.Active = false;
    }

    /// <summary>Sets the target cell. A homing spell locks on to whoever is there, or on to nobody.</summary>
    public void AimAt(Cell cell)
    {
        Attack_Grid_XY = cell;
        var spell = Sel_Spell.Row();
        if (spell.horming_flag)
            horming_unit = Unit_Base.LivingAt(cell)
                ?? (spell.Revival_flag ? Unit_Base.Side(Enemy_flag).Find(unit => unit.Grid_XY == cell) : null);
    }

    /// <summary>Where a spell points when it has just been picked: a homing one at the first unit it can affect.</summary>
    public void AimByDefault()
    {
        var spell = Sel_Spell.Row();
        Unit? First(bool affected, bool enemySide) => affected ? Unit_Base.Side(enemySide).Find(unit => unit.survive_flag) : null;
        var target = spell.horming_flag ? First(spell.f_target_flag, Enemy_flag) ?? First(spell.e_target_flag, !Enemy_flag) : null;
        AimAt((target ?? this).Grid_XY);
    }

    public void HideGuideLines() => Move_Line.Active = Attack_Line.Active = false;

    /// <summary>Leaves <see cref="charge_cnt"/> alone: auto battle plans every turn anew, and would never finish a charge.</summary>
    public void AI_Enter_Spell(int spell_index, Cell target_XY, Unit? H_unit)
    {
        Reset_Action_Knd();
        Change_Action_Knd(ChargeTurns(spell_knd[spell_index].Row()) > 0 ? UNIT_ACTION_KND.CHARGE : UNIT_ACTION_KND.SPELL);
        sel_spell_num = spell_index;
        bom_flag = flash_flag = false;
        Set_Unit_Attack_Target(target_XY, Color.Red);
        horming_unit = H_unit ?? horming_unit;
    }

    public void AI_Enter_Move(Cell target_XY)
    {
        Reset_Action_Knd();
        Change_Action_Knd(UNIT_ACTION_KND.MOVE);
        Set_Unit_Move_Taget(target_XY);
    }

    public void AI_Enter_Defence() => Change_Action_Knd(UNIT_ACTION_KND.DEFENCE);

    /// <summary>Closes the unit's turn. Only a charging unit keeps its spell.</summary>
    public void Calc_END_PAHSE()
    {
        if (action_knd != UNIT_ACTION_KND.CHARGE)
            sel_spell_num = -1;
        action_end_flag = action_fail_flag = counter_flag = CRITICAL_flag = this_turn_defence_flag = false;
        CountBuffsDown();
    }

    /// <summary>Bombs are paid for when they are chosen, so one that is given up before the battle phase comes back.</summary>
    void RefundBomb()
    {
        if (Enemy_flag || action_end_flag || GameManager_BATTLE.Battle_Phase != GameManager_BATTLE.BATTLE_PHASE.MAIN)
            return;
        if (action_knd == UNIT_ACTION_KND.BOM)
            BATTLE_DATA.HAVE_BOM_NUM++;
        else if (action_knd == UNIT_ACTION_KND.FLASH)
            BATTLE_DATA.FLASH_BOM_GAUGE = BATTLE_DATA.MAX_FLASH_BOM_GAUGE;
    }

    void Point(Line line, Cell at)
    {
        line.Points[1] = Grid_Base.CentreOf(at) - Move_XYZ;
        line.Active = true;
    }
}
