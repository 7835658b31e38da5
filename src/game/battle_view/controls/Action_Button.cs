/*
 * Runs the order menu of the selected unit. OnFrame compares the selection step with whether
 * Buttons is shown and opens or closes the menu when they differ, and OnStep slides it up. A click
 * goes through OnClick_Button to an order, which drops the unit's earlier plan before it sets a
 * new one. Set_Attack is the way into aiming that Cast shares with the two bombs of Bom_Button.
 */
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;
using static Veltria.Game.Unit;

namespace Veltria.Game;

/// <summary>The menu that slides up while one of the player's units is selected, and gives that unit its order.</summary>
public sealed class Action_Button : Component
{
    /// <summary>
    /// Negative, so that neither can equal an index into Slots, which starts at 0.
    /// </summary>
    public const int BombSlot = -2, FlashSlot = -3;

    const int SlideSteps = 10;
    const float HiddenY = -Screen.Height / 2f - Screen.Height / 10f, Rise = Screen.Height / 4.5f;

    internal SceneObject Buttons = null!, Charge_window = null!;

    /// <summary>By spell slot; the first is the normal attack.</summary>
    internal SlotButton[] Slots = [];

    /// <summary>
    /// Slide steps taken since the menu was last reset; it counts on past SlideSteps, and the clamp
    /// in Base_y_tweak holds the menu at full height.
    /// </summary>
    int action_cnt;

    /// <summary>
    /// The division is in float: at a count of 5 the menu has come half of Rise, where whole
    /// numbers would keep it at 0 until the tenth step.
    /// </summary>
    float Base_y_tweak => Rise * Maths.Clamp01(action_cnt / (float)SlideSteps);

    /// <summary>Plans a spell, a bomb or a flash bomb, and goes on to aiming it.</summary>
    public static void Set_Attack(Unit unit, int spell_num, SEL_F_UNIT_STEP next_step, UNIT_ACTION_KND action_knd, string action_text)
    {
        unit.Reset_Action_Knd();
        Change_Sel_F_Unit_Step(next_step, false);
        unit.Change_Action_Knd(action_knd);
        unit.Set_Action_text(action_text, -1);
        (unit.Sel_spell_num, unit.bom_flag, unit.flash_flag) = (spell_num, spell_num == BombSlot, spell_num == FlashSlot);
        // The spell number and flags are set before this, and the camera call comes after it
        // because it reads Attack_Grid_XY and Sel_Spell.
        unit.AimByDefault();
        Camera_Control.Set_Camera_to_Grid(unit.Attack_Grid_XY, 0.5f, Out_spell_size(unit.Sel_Spell), new(unit.look_stand, 0));
        Grid_Base.Update_Grid_Event();
    }

    /// <summary>Puts the menu back below the screen, hidden or ready to slide in.</summary>
    public void Reset_Action_button(bool active)
    {
        (action_cnt, Object.Y, Buttons.Active) = (0, HiddenY, active);
        if (!active || Unit_Button_Base.Sel_unit is not { } unit) return;

        // Each unit needs a spell_knd entry for every slot, since the slot's index is used
        // unchecked.
        foreach (var (slot, button) in Slots.Index()) Describe(button, slot, unit.spell_knd[slot]);
        Charge_window.Active = unit.action_knd == UNIT_ACTION_KND.CHARGE;
        if (Charge_window.Active) Grid_Base.Update_Grid_Event();
    }

    /// <summary>
    /// Places the menu before counting, so the first call leaves it at HiddenY and the eleventh
    /// brings it to full height.
    /// </summary>
    public void Start_Action_eff()
    {
        Object.Y = HiddenY + Base_y_tweak;
        action_cnt++;
    }

    /// <summary>The menu's buttons are told apart by their names.</summary>
    public void OnClick_Button(SceneObject button)
    {
        if (Unit_Button_Base.Sel_unit is not { } unit) return;
        Sound_Control.Start_SE(Sound_Control.SE_KND.PUSH_BUTTON_02);
        var slot = Array.FindIndex(Slots, candidate => candidate.Face.Object == button);
        switch (button.Name)
        {
            // Stands before the guard below, which turns away every other button while the unit is
            // charging.
            case "Charge_Cancel": CancelCharge(unit); break;
            case var _ when unit.action_knd == UNIT_ACTION_KND.CHARGE || !unit.survive_flag: break;
            case "Move": Move(unit); break;
            case "Defence": Defend(unit); break;
            case var _ when slot >= 0: Cast(unit, slot); break;
            default: Log.Error("button.nameが異常です"); break;
        }
    }

    protected override void OnCreated() => OnScreen.KeepClearOf(Buttons);

    protected override void OnFrame()
    {
        var wanted = Sel_F_unit_step == SEL_F_UNIT_STEP.SEL_ACTION;
        if (wanted == Buttons.Active) return;
        Reset_Action_button(wanted);
        if (wanted) Start_Action_eff();
    }

    protected override void OnStep()
    {
        if (Buttons.Active) Start_Action_eff();
    }

    /// <summary>
    /// Hides the menu but leaves the selection step alone. While that is still SEL_ACTION, the next
    /// OnFrame finds Buttons hidden, fills the menu in afresh and slides it up again.
    /// </summary>
    void CancelCharge(Unit unit)
    {
        unit.Reset_Action_Knd();
        Grid_Base.Update_Grid_Event();
        Reset_Action_button(false);
    }

    static void Cast(Unit unit, int slot)
    {
        if (unit.spell_knd[slot] == SPELL_KND.None) return;
        var spell = unit.spell_knd[slot].Row();
        // A spell with a charge_time of 1 or more is planned as CHARGE with its count back at 0;
        // one with 0 is planned as SPELL.
        var charges = spell.charge_time >= 1;
        if (charges) unit.charge_cnt = 0;
        Set_Attack(unit, slot, SEL_F_UNIT_STEP.SEL_SPELL_RANGE, charges ? UNIT_ACTION_KND.CHARGE : UNIT_ACTION_KND.SPELL, spell.name);
    }

    static void Move(Unit unit)
    {
        Order(unit, UNIT_ACTION_KND.MOVE, TEXT_out_dat.TEXT_B_ACTION_BUTTON.MOVE);
        Change_Sel_F_Unit_Step(SEL_F_UNIT_STEP.SEL_MOVE, false);
        Shots.Portrait(unit, unit.MOV);
        Grid_Base.Update_Grid_Event();
    }

    static void Defend(Unit unit)
    {
        Order(unit, UNIT_ACTION_KND.DEFENCE, TEXT_out_dat.TEXT_B_ACTION_BUTTON.DEFENCE);
        // Defence has nothing to aim, so the selection goes straight back to the units.
        Unit_Button_Base.BackToUnits();
    }

    static void Order(Unit unit, UNIT_ACTION_KND action, TEXT_out_dat.TEXT_B_ACTION_BUTTON text)
    {
        unit.Reset_Action_Knd();
        unit.Change_Action_Knd(action);
        unit.Set_Action_text(text.Text(), -1);
    }

    static void Describe(SlotButton button, int slot, SPELL_KND kind)
    {
        // The row is read for None too, so that kind needs a row of its own.
        var spell = kind.Row();
        var empty = kind == SPELL_KND.None;
        button.Text_up.Text = slot == 0 ? TEXT_out_dat.TEXT_B_ACTION_BUTTON.ATTACK.Text() : $"MP:{spell.use_mp}";
        button.Text_down.Text = spell.name;
        button.Class_icon.Sprite = Assets.Sprite(spell.ClassIconPath ?? "Img/Common/None_image");
        button.Face.Color = empty ? Color.Black.WithAlpha(0.85f) : Color.White;
        // The last slot is one that no unit of the roster can fill, so it does not even say that it is empty.
        button.Text_up.Active = button.Text_down.Active = !empty || slot < CHAR_DATA_battle.SPELL_FLAEM_NUM - 1;
    }

    internal sealed record SlotButton(Picture Face, Label Text_up, Label Text_down, Picture Class_icon);
}
