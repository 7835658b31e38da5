/*
 * Handles the presses on one unit's two bomb buttons and colours them by what the unit can do. A
 * press first tries TakeBack; if there was nothing to take back and the bomb can be used, it pays
 * from the shared stock or gauge and calls Plan, which selects the unit and hands over to
 * Action_Button.Set_Attack.
 */
using static Veltria.Game.BATTLE_DATA;
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game;

/// <summary>One unit's bomb and flash bomb. Pressing one pays for it and plans it; pressing it again takes it back.</summary>
public sealed class Bom_Button(Unit unit) : Component
{
    internal Button bom_button = null!, flash_button = null!;

    bool CanBomb => unit.survive_flag && unit.bom_knd != SPELL_KND.None && HAVE_BOM_NUM >= 1;
    bool CanFlash => unit.survive_flag && unit.flash_knd != SPELL_KND.None && FLASH_BOM_GAUGE >= MAX_FLASH_BOM_GAUGE;

    public static string NameOf(SPELL_KND spell) => spell == SPELL_KND.None ? "未所持" : spell.Row().name;

    public void OnClick_Button_BOM()
    {
        // TakeBack has to come before CanBomb: planning with one bomb left brings the stock to 0,
        // and the second press must still be able to cancel.
        if (TakeBack(UNIT_ACTION_KND.BOM) || !CanBomb) return;
        HAVE_BOM_NUM--;
        Plan(Action_Button.BombSlot, SEL_F_UNIT_STEP.SEL_BOM_RANGE, UNIT_ACTION_KND.BOM, unit.bom_knd);
    }

    public void OnClick_Button_FLASH()
    {
        if (TakeBack(UNIT_ACTION_KND.FLASH) || !CanFlash) return;
        // The whole gauge is spent, so CanFlash is false from here on, though TakeBack still
        // answers the next press.
        FLASH_BOM_GAUGE = 0;
        Plan(Action_Button.FlashSlot, SEL_F_UNIT_STEP.SEL_FLASH_RANGE, UNIT_ACTION_KND.FLASH, unit.flash_knd);
    }

    protected override void OnShown()
    {
        Paint(bom_button, UNIT_ACTION_KND.BOM, CanBomb, unit.bom_knd);
        Paint(flash_button, UNIT_ACTION_KND.FLASH, CanFlash, unit.flash_knd);
    }

    /// <summary>
    /// Returns true only if this very action was planned, which tells the caller to stop before
    /// paying.
    /// </summary>
    bool TakeBack(UNIT_ACTION_KND action)
    {
        if (unit.action_knd != action) return false;
        unit.Reset_Action_Knd();
        Change_Sel_F_Unit_Step(SEL_F_UNIT_STEP.SEL_UNIT, false);
        return true;
    }

    void Plan(int slot, SEL_F_UNIT_STEP step, UNIT_ACTION_KND action, SPELL_KND spell)
    {
        // The unit is selected first, because these buttons can be pressed for a unit other than
        // the selected one.
        Unit_Button_Base.Change_Sel_Unit(unit.Unit_num);
        Action_Button.Set_Attack(unit, slot, step, action, NameOf(spell));
        Sound_Control.Start_SE(Sound_Control.SE_KND.PUSH_BUTTON_02);
    }

    /// <summary>
    /// The planned case is tested first, since a unit that has planned the last bomb no longer
    /// counts as available and would turn grey instead of red. The lighter grey is a bomb that is
    /// owned but cannot be used now, the darker one no bomb at all.
    /// </summary>
    void Paint(Button button, UNIT_ACTION_KND action, bool available, SPELL_KND spell) =>
        (button.Caption!.Color, button.Face!.Color) =
            unit.action_knd == action ? (Color.White, new Color(0.7f, 0, 0))
            : available ? (Color.Black, Color.White)
            : spell != SPELL_KND.None ? (Color.White, new Color(0.4f, 0.4f, 0.4f))
            : (Color.White, new Color(0.2f, 0.2f, 0.2f));
}
