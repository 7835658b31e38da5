/*
 * Drives the buttons, hint and supplies of the player's turn. Reset_Button redraws them from the
 * battle's static state, and OnFrame calls it when Reset_flag is raised or the flash gauge has
 * changed. Presses go to Decide or GoBack, which move the selection step along. Decide may put a
 * question first; OnFrame then polls AwaitAnswer until it is answered, and Go_Battle_Phase ends
 * the turn.
 */
using static Veltria.Game.BATTLE_DATA;
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.GameManager_BATTLE.SEL_F_UNIT_STEP;
using static Veltria.Game.TEXT_out_dat;

namespace Veltria.Game;

/// <summary>The controls of the player's turn: decide, go back, bombs and auto battle, with the bomb stock and the flash gauge.</summary>
public sealed class My_Canvas_battle(Message_BOX Message_box, Effect_base Eff_base) : Component
{
    /// <summary>
    /// Marks the message box's question as this one, so that AwaitAnswer does not act on the answer
    /// to another.
    /// </summary>
    const int EndTurnQuestion = 745906;

    /// <summary>Asks for the controls to be brought up to date on the next frame.</summary>
    public static bool Reset_flag;

    internal Button Decision_button = null!, Return_button = null!, Bom_Flash_button = null!, Auto_Battle_Button = null!;
    internal SceneObject Bom_Flash_button_Lock = null!, BombStock = null!, FlashGauge = null!;
    internal Picture Flash_bom_slider = null!;
    internal Picture[] BOM_num_obj = [];
    internal Label text_Auto_Battle_Button_up = null!, text_Auto_Battle_Button_down = null!, Hint = null!;

    /// <summary>
    /// The gauge value last drawn. The bomb stock has no such check, so a change to HAVE_BOM_NUM
    /// shows only at the next Reset_Button.
    /// </summary>
    int shownGauge;

    /// <summary>The planner has been asked to play, so the player gives no orders.</summary>
    public static bool IsLocked => Auto_battle_button_flag || ALL_AI_flag;

    static bool SomeoneIsIdle => Unit_Base.F_Unit_dat.Exists(unit => unit.action_knd == Unit.UNIT_ACTION_KND.STANBY);

    /// <summary>A press on the decision button or on the return button.</summary>
    public void OnClick_Button(Button button)
    {
        // Outside the main phase a press gives no order and only redraws the controls.
        if (Battle_Phase == BATTLE_PHASE.MAIN)
        {
            if (button == Decision_button) Decide();
            else GoBack();
            Sound_Control.Start_SE(button == Decision_button ? Sound_Control.SE_KND.PUSH_BUTTON_02 : Sound_Control.SE_KND.PUSH_BUTTON_03);
        }

        Reset_Button();
    }

    public void Push_BOM_FLASH_Button()
    {
        if (!IsLocked) Change_Sel_F_Unit_Step(SEL_BOM, false);
    }

    public void Push_Auto_Button()
    {
        // Changes only the button's flag; Auto_battle_flag takes it over when the turn ends, in
        // Go_Battle_Phase.
        Auto_battle_button_flag = !Auto_battle_button_flag;
        Reset_Button();
    }

    public void Reset_Button()
    {
        // Under auto battle the step is passed as None even in the main phase, which leaves only
        // the auto button of the four.
        ShowButtons(Battle_Phase == BATTLE_PHASE.MAIN && !Auto_battle_flag ? Sel_F_unit_step : None);
        ShowSupplies();
        text_Auto_Battle_Button_down.Text = Auto_battle_button_flag ? "ON" : "OFF";
        (Auto_Battle_Button.Face!.Color, text_Auto_Battle_Button_up.Color) =
            Auto_battle_button_flag ? (Theme.Warning, Color.White) : (Color.White, Theme.Ink);
        Bom_Flash_button_Lock.Active = IsLocked;
    }

    /// <summary>Ends the player's turn. If auto battle has just been switched on, it takes over at once.</summary>
    public void Go_Battle_Phase()
    {
        // The |= can switch auto battle on but not off. It comes before Reset_Button, which reads
        // the flag to choose the buttons.
        Auto_battle_flag |= Auto_battle_button_flag;
        Grid_Base.Update_Grid_Event();
        Message_box.Delete_Message();
        Reset_Button();
        Set_Battle_Phase();
    }

    protected override void OnCreated() => OnScreen.KeepClearOf(Object);

    protected override void OnStart() => Reset_flag = true;

    protected override void OnFrame()
    {
        if (Reset_flag || shownGauge != FLASH_BOM_GAUGE) Reset_Button();
        Reset_flag = false;
        if (Battle_Phase == BATTLE_PHASE.MAIN && Sel_F_unit_step == SEL_END_PHASE) AwaitAnswer();
    }

    void Decide()
    {
        switch (Sel_F_unit_step)
        {
            // With the planner in charge, idle units are no reason to ask, so a locked turn falls
            // to the next case and ends at once.
            case SEL_UNIT when !IsLocked && SomeoneIsIdle:
                Change_Sel_F_Unit_Step(SEL_END_PHASE, false);
                Message_box.Enter_Message(ControlsLayout.Message_window_01, EndTurnQuestion);
                break;
            case SEL_UNIT:
                Go_Battle_Phase();
                break;
            case SEL_BOM_RANGE or SEL_FLASH_RANGE or SEL_SPELL_RANGE or SEL_MOVE:
                // A destination equal to the unit's own square is no move: a unit on (3, 4) sent
                // to (3, 4) loses its MOVE plan.
                if (Sel_F_unit_step == SEL_MOVE && Unit_Button_Base.Sel_unit is { } unit && unit.Move_Grid_XY == unit.Grid_XY)
                    unit.Reset_Action_Knd();
                Unit_Button_Base.BackToUnits();
                break;
        }
    }

    static void GoBack()
    {
        // Has to run before the switch, which changes the step tested here. Sel_unit must be set
        // in these steps, or this throws.
        if (IsAiming || Sel_F_unit_step == SEL_MOVE) Unit_Button_Base.Sel_unit!.Reset_Action_Knd();
        switch (Sel_F_unit_step)
        {
            // Bombs are planned from the unit's own buttons, so they go back to the units; spells
            // and moves go back to the action menu.
            case SEL_BOM or SEL_ACTION or SEL_BOM_RANGE or SEL_FLASH_RANGE:
                Unit_Button_Base.BackToUnits();
                break;
            case SEL_SPELL_RANGE or SEL_MOVE:
                Change_Sel_F_Unit_Step(SEL_ACTION, false);
                Grid_Base.Update_Grid_Event();
                break;
        }
    }

    void AwaitAnswer()
    {
        // Called on every frame that the question is awaited, even before the box is known to hold
        // it.
        Eff_base.Set_Flash(Effect_base.FLASH_KND.NORMAL, Color.Black.WithAlpha(0.75f), 1, 0);
        if (Message_box.Unique_NUM != EndTurnQuestion) return;
        // 0 starts the battle and 1 returns to the units; any other value leaves the question open
        // for the next frame.
        if (Message_box.select_num == 0)
        {
            Go_Battle_Phase();
        }
        else if (Message_box.select_num == 1)
        {
            Message_box.Delete_Message();
            Unit_Button_Base.BackToUnits();
        }
    }

    /// <param name="step">None while the player only watches.</param>
    void ShowButtons(SEL_F_UNIT_STEP step)
    {
        var decision = step switch
        {
            SEL_UNIT => TEXT_B_ACTION_BUTTON.DECITION,
            SEL_BOM_RANGE or SEL_FLASH_RANGE => TEXT_B_ACTION_BUTTON.BOM_RANGE,
            SEL_SPELL_RANGE => TEXT_B_ACTION_BUTTON.ATTACK_RANGE,
            SEL_MOVE => TEXT_B_ACTION_BUTTON.MOV,
            _ => TEXT_B_ACTION_BUTTON.None,
        };
        (Decision_button.Active, Decision_button.Caption!.Text) = (decision != TEXT_B_ACTION_BUTTON.None, decision.Text());
        Return_button.Active = step is not (None or SEL_UNIT or SEL_END_PHASE);
        Bom_Flash_button.Active = step == SEL_UNIT;
        Auto_Battle_Button.Active = step is None or SEL_UNIT;
        Hint.Text = HintFor(step);
        // Arrange comes last because it reads what was set above: Return_button goes to x 140
        // beside a visible Decision_button and to 456 without one, and an empty hint hides its
        // plate.
        ControlsLayout.Arrange(this, step);
    }

    /// <summary>
    /// The order of the cases matters: a locked turn gets its own hint even with idle units, and a
    /// homing spell is described as such even if its range is free too. With no unit selected, the
    /// aiming steps fall to the hint about lit squares.
    /// </summary>
    static string HintFor(SEL_F_UNIT_STEP step) => step switch
    {
        SEL_UNIT when IsLocked => "「決定」でおまかせの戦闘が始まります",
        SEL_UNIT when SomeoneIsIdle => "味方を選んで、行動を決めましょう",
        SEL_UNIT => "「決定」で戦闘が始まります",
        SEL_MOVE => "緑のマスから行き先を選びましょう",
        SEL_BOM_RANGE or SEL_FLASH_RANGE or SEL_SPELL_RANGE => Unit_Button_Base.Sel_unit?.Sel_Spell.Row() switch
        {
            { horming_flag: true } => "ねらう相手をバナーで選べます",
            { free_range_flag: true } => "ねらうマスを選びましょう",
            _ => "光っているマスが効果の範囲です",
        },
        _ => "",
    };

    void ShowSupplies()
    {
        shownGauge = FLASH_BOM_GAUGE;
        // The cast keeps the fraction; in whole numbers a half-full gauge would show as 0.
        Flash_bom_slider.Fill = (float)shownGauge / MAX_FLASH_BOM_GAUGE;
        Flash_bom_slider.Color = Flash_bom_slider.Fill >= 1 ? ControlsLayout.Red : ControlsLayout.Cyan;
        // With 2 bombs in stock, places 0 and 1 show a bomb and the rest the empty picture.
        foreach (var (place, picture) in BOM_num_obj.Index())
            picture.Sprite = place < HAVE_BOM_NUM ? ControlsLayout.img_Bom : ControlsLayout.img_Bom_none;
    }
}
