using static Veltria.Game.Spell_State;

namespace Veltria.Game;

// What the unit is going to do this turn.
public partial class Unit
{
    public enum UNIT_ACTION_KND { None = -1, STANBY, SPELL, MOVE, DEFENCE, BOM, FLASH, CHARGE, DEATH, num }

    public UNIT_ACTION_KND action_knd { get; internal set; }

    int sel_spell_num = -1;

    /// <summary>The selected spell slot; negative for none, the bomb or the flash bomb.</summary>
    public int Sel_spell_num { get => sel_spell_num; set => sel_spell_num = value; }

    public bool bom_flag { get; set; }
    public bool flash_flag { get; set; }

    /// <summary>Turns charged so far.</summary>
    public int charge_cnt { get; set; }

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

    /// <summary>Rolls this turn's speed. Luck raises the low end of the roll.</summary>
    public void Set_Action_SPD() => Action_SPD = (int)(Math.Min(Dice.Range(0.9f, 1.1f) * LuckFactor, 1.1f) * SPD);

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

    /// <summary>Leaves <see cref="charge_cnt"/> alone: auto battle plans every turn anew, and would never finish a charge.</summary>
    /// <param name="H_unit">Whom a homing spell follows. Without one it follows nobody, not whoever an earlier plan followed.</param>
    public void AI_Enter_Spell(int spell_index, Cell target_XY, Unit? H_unit)
    {
        Reset_Action_Knd();
        Change_Action_Knd(ChargeTurns(spell_knd[spell_index].Row()) > 0 ? UNIT_ACTION_KND.CHARGE : UNIT_ACTION_KND.SPELL);
        sel_spell_num = spell_index;
        bom_flag = flash_flag = false;
        Set_Unit_Attack_Target(target_XY, Color.Red);
        horming_unit = H_unit;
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
}
