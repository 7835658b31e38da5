/*
 * Checks what the battle controls do to the selected unit, the lit cells, the bomb supplies, the
 * camera and the phase of the battle. The constructor starts the battle and lets 1.2 seconds pass
 * before a test gives its first order. Much of the state is static, such as Sel_unit,
 * Sel_F_unit_step and the counters in BATTLE_DATA, and the tests read it directly or change it to
 * set up a case. ClickAndWait presses several buttons in turn, so the order of its arguments is
 * the order of play.
 */
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Grid_Base;
using static Veltria.Game.Unit;

namespace Veltria.Game.Tests;

/// <summary>The first story's battle, given its orders through the buttons on the screen.</summary>
public sealed class BattleControlsTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets a battle of its own.
    /// </summary>
    public BattleControlsTests()
    {
        game.StartBattle();
        game.Wait(1.2);
    }

    /// <summary>
    /// Looked up at each use, because the list holds the units only once the battle has started.
    /// </summary>
    static Unit Dravelle => Unit_Base.F_Unit_dat[0];
    static Unit Ilvessa => Unit_Base.F_Unit_dat[1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_unit_is_selected_by_its_banner_or_on_the_field_and_let_go_the_same_way()
    {
        game.Click(Ilvessa);
        game.Wait(0.6);
        Assert.Equal([Ilvessa.Grid_XY], game.CellsShowing(GRID_EVENT_KND.SEL_STAND));

        // Pressing another unit's banner moves the selection there without letting go of the
        // first; pressing the same banner again ends it.
        game.ClickAndWait("F_Unit_Button_00");
        Assert.Same(Dravelle, Unit_Button_Base.Sel_unit);
        Assert.True(game.CanClick("防御"));

        game.ClickAndWait("F_Unit_Button_00");
        Assert.Empty(game.CellsShowing(GRID_EVENT_KND.SEL_STAND));
        Assert.False(game.CanClick("防御"));
    }

    /// <summary>
    /// An ordinary attack counts as a SPELL and shares the lights and the confirm button of the
    /// spells; only Move has its own.
    /// </summary>
    [Theory]
    [InlineData("Attack", UNIT_ACTION_KND.SPELL, GRID_EVENT_KND.ATTACK, "攻撃範囲決定")]
    [InlineData("Spell_01", UNIT_ACTION_KND.SPELL, GRID_EVENT_KND.ATTACK, "攻撃範囲決定")]
    [InlineData("Spell_02", UNIT_ACTION_KND.SPELL, GRID_EVENT_KND.ATTACK, "攻撃範囲決定")]
    [InlineData("Spell_03", UNIT_ACTION_KND.SPELL, GRID_EVENT_KND.ATTACK, "攻撃範囲決定")]
    [InlineData("Spell_04", UNIT_ACTION_KND.SPELL, GRID_EVENT_KND.ATTACK, "攻撃範囲決定")]
    [InlineData("Move", UNIT_ACTION_KND.MOVE, GRID_EVENT_KND.MOV, "移動先決定")]
    public void An_order_lights_up_its_cells_and_is_undone_by_going_back(
        string button, UNIT_ACTION_KND action, GRID_EVENT_KND light, string decision)
    {
        game.ClickAndWait("F_Unit_Button_00", button);
        Assert.Equal(action, Dravelle.action_knd);
        Assert.NotEmpty(game.CellsShowing(light));
        Assert.True(game.CanClick(decision));

        game.ClickAndWait("戻る");
        Assert.Equal((UNIT_ACTION_KND.STANBY, ""), (Dravelle.action_knd, Dravelle.ActionText));
        Assert.Empty(game.CellsShowing(light));

        // The menu is back, and confirming a move to nowhere drops it.
        game.ClickAndWait(button, decision);
        // No target was picked in either case: a spell stays ordered, while a move falls back to
        // STANBY.
        Assert.Equal(action == UNIT_ACTION_KND.MOVE ? UNIT_ACTION_KND.STANBY : action, Dravelle.action_knd);
        Assert.Empty(game.CellsShowing(light));
    }

    /// <summary>
    /// A bomb takes one of three, and a flash uses up the whole gauge of 1000.
    /// </summary>
    [Theory]
    [InlineData("BOM", 2, 1000)]
    [InlineData("FLASH", 3, 0)]
    public void A_bomb_or_a_flash_comes_back_by_going_back_or_by_its_own_button(string button, int bombsLeft, int gaugeLeft)
    {
        game.ClickAndWait("BOM_FLASH_BUTTON", $"Bom_Button_01/{button}");
        Assert.NotEmpty(game.CellsShowing(GRID_EVENT_KND.ATTACK));
        game.ClickAndWait("戻る");
        // The supplies are taken when the button is pressed, so going back has to return them.
        Assert.Equal((3, 1000), Supplies);

        game.ClickAndWait("BOM_FLASH_BUTTON", $"Bom_Button_01/{button}", "ボム範囲決定");
        Assert.Equal((bombsLeft, gaugeLeft), Supplies);
        // The same button pressed after the order was confirmed withdraws it: supplies are full
        // again and Ilvessa, whose button it is, has no order.
        game.ClickAndWait("BOM_FLASH_BUTTON", $"Bom_Button_01/{button}");
        Assert.Equal(((3, 1000), UNIT_ACTION_KND.STANBY), (Supplies, Ilvessa.action_knd));
    }

    [Fact]
    public void Neither_a_fallen_unit_nor_an_empty_stock_yields_a_bomb()
    {
        Ilvessa.SURVIVE_flag = false;
        game.ClickAndWait("BOM_FLASH_BUTTON", "Bom_Button_01/BOM", "Bom_Button_01/FLASH");
        Assert.Equal((3, 1000), Supplies);

        // The first half leaves the stock full and fails on the fallen unit. Here the unit is
        // alive and only the stock is empty.
        BATTLE_DATA.HAVE_BOM_NUM = BATTLE_DATA.FLASH_BOM_GAUGE = 0;
        game.ClickAndWait("Bom_Button_00/BOM", "Bom_Button_00/FLASH");
        // The step is still SEL_BOM, so the refused presses leave the bomb menu open.
        Assert.Equal((SEL_F_UNIT_STEP.SEL_BOM, UNIT_ACTION_KND.STANBY), (Sel_F_unit_step, Dravelle.action_knd));
    }

    [Fact]
    public void A_fallen_unit_takes_no_order_and_so_is_never_asked_about()
    {
        var fallen = Unit_Base.F_Unit_dat[1];
        fallen.Change_Action_Knd(UNIT_ACTION_KND.DEATH);
        fallen.SURVIVE_flag = false;
        game.ClickAndWait("F_Unit_Button_00", "防御", "F_Unit_Button_00", "F_Unit_Button_01", "Move", "戻る", "決定");
        // The battle starts without a press on はい, so no question was asked, and DEATH was not
        // overwritten by an order.
        Assert.Equal((UNIT_ACTION_KND.DEATH, BATTLE_PHASE.BATTLE), (fallen.action_knd, Battle_Phase));
    }

    [Fact]
    public void A_charging_unit_takes_no_order_until_its_charge_is_cancelled()
    {
        // Gives Dravelle a spell that has to be charged, so confirming it puts him into CHARGE and
        // the three orders pressed afterwards have no effect.
        Dravelle.spell_knd[1] = Spell_State.SPELL_KND.JIGEN_HOUKAI;
        game.ClickAndWait("F_Unit_Button_00", "Spell_01", "攻撃範囲決定", "F_Unit_Button_00", "防御", "Move", "Attack");
        Assert.Equal(UNIT_ACTION_KND.CHARGE, Dravelle.action_knd);
        Assert.True(game.Shows("!!!詠唱中!!!"));

        game.ClickAndWait("詠唱キャンセル");
        Assert.False(game.Shows("!!!詠唱中!!!"));
        game.ClickAndWait("Spell_05", "防御");
        Assert.Equal(UNIT_ACTION_KND.DEFENCE, Dravelle.action_knd);
    }

    [Fact]
    public void Ending_the_turn_asks_only_while_someone_has_no_order()
    {
        // Only Dravelle has an order here, so Ilvessa is the reason for the question.
        game.ClickAndWait("F_Unit_Button_00", "防御", "決定");
        Assert.Contains("行動が決まっていないユニットがいます。\n戦闘を開始しますか？", game.VisibleTexts);
        // While the question is open, the banners behind it take no clicks.
        Assert.False(game.CanClick("F_Unit_Button_01"));

        game.ClickAndWait("いいえ", "F_Unit_Button_01", "Defence", "決定");
        Assert.Equal(BATTLE_PHASE.BATTLE, Battle_Phase);
        Assert.False(game.CanClick("DECISION_BUTTON"));

        game.PlayTurn();
        // In the second turn nobody has an order, and はい starts the battle all the same.
        game.ClickAndWait("F_Unit_Button_00", "戻る", "決定", "はい");
        Assert.Equal((2, BATTLE_PHASE.BATTLE), (Turn_now_num, Battle_Phase));
    }

    [Theory]
    [InlineData("F_Unit_Button_01")]
    [InlineData("E_Unit_Button_00")]
    public void A_long_press_opens_the_status_and_holds_the_camera_still(string banner)
    {
        var status = game.Find<Status_Window>();
        // 0.65 seconds is still too short for the status window; a full second opens it.
        game.Hold(banner, 0.65);
        Assert.False(status.Active);

        game.Hold(banner, 1);
        Assert.Contains(status.Object.Below<Label>(), label => label.PlainText == Scenes.Find(banner)!.Get<Unit_Button>().Unit.custom_name);
        var view = Camera.Main.FieldOfView;
        game.Wheel(3);
        // The wheel does not zoom while the window is open, and the long press has not selected
        // the unit as a short one would.
        Assert.Equal((true, view, null), (status.Active, Camera.Main.FieldOfView, Unit_Button_Base.Sel_unit));
    }

    [Fact]
    public void Dragging_pans_and_the_wheel_zooms_within_limits_and_only_on_the_players_turn()
    {
        game.Drag(new(0, 200), new(100, 200));
        Assert.Equal(-5, Camera_Control.Move_XYZ.X, 0.01);
        // This drag is ten times as long as the first and goes the other way, so the camera stops
        // at its limits.
        game.Drag(new(500, 300), new(-500, -200));
        Assert.Equal((15.36f, 46.8f), (MathF.Round(Camera_Control.Move_XYZ.X, 2), MathF.Round(Camera_Control.Move_XYZ.Y, 2)));

        // A smaller field of view is a closer one. Both turns of the wheel go well past the range,
        // which ends at 3 and 55.
        game.Wheel(40, at: Vector2.Zero);
        Assert.Equal(3, Camera.Main.FieldOfView);
        game.Wheel(-120);
        Assert.Equal(55, Camera.Main.FieldOfView);

        // Once the battle phase runs, the wheel must leave the view as it is.
        game.ClickAndWait("決定", "はい");
        var view = Camera.Main.FieldOfView;
        game.Wheel(5, at: Vector2.Zero);
        Assert.Equal(view, Camera.Main.FieldOfView);
    }

    [Fact]
    public void Auto_battle_locks_the_controls_and_hands_them_back_on_the_turn_after_it_is_switched_off()
    {
        // The enemies get so much health that auto battle cannot win before the third turn.
        Unit_Base.E_Unit_dat.ForEach(enemy => enemy.HP = enemy.NOW_MAX_HP = enemy.MAX_HP = 999999);
        game.ClickAndWait("AUTO_BATTLE_BUTTON", "F_Unit_Button_00", "BOM_FLASH_BUTTON");
        // Neither the banner nor the bomb button has moved the step on from SEL_UNIT.
        Assert.Equal((BATTLE_PHASE.MAIN, SEL_F_UNIT_STEP.SEL_UNIT), (Battle_Phase, Sel_F_unit_step));

        game.ClickAndWait("決定");
        // The second turn has to start by itself, without another press on 決定.
        game.WaitUntil(() => Turn_now_num == 2 && Battle_Phase == BATTLE_PHASE.BATTLE, 120);
        // Auto battle is switched off in the middle of turn 2, which still plays to its end; the
        // player has control again in turn 3.
        game.ClickAndWait("ON");
        game.PlayTurn();
        game.Wait(2);
        game.ClickAndWait("F_Unit_Button_01");
        Assert.Equal((3, Ilvessa), (Turn_now_num, Unit_Button_Base.Sel_unit));
    }

    [Fact]
    public void A_win_pays_nothing_and_a_retry_brings_the_bombs_back()
    {
        var money = SAVE_DAT_scr.MONEY;
        // One point of health and no chance to dodge make sure that the bomb ends the battle.
        Unit_Base.E_Unit_dat.ForEach(enemy => (enemy.HP, enemy.AVD) = (1, 0));
        game.ClickAndWait("BOM_FLASH_BUTTON", "次元崩壊", "ボム範囲決定", "決定", "はい");
        game.WaitUntil(() => game.Find<BombCutIn>().Bom_name_obj.IsLive && game.Shows("次元崩壊"));
        game.RunToResult();
        // Assert.Superset takes the smaller set first: these texts must be on the screen, among
        // others.
        Assert.Superset(new HashSet<string> { "かち", "+120", "+2105" }, game.VisibleTexts.ToHashSet());
        // The result shows its gains, but the saved money stays as it was. The bomb is spent until
        // the retry restores it.
        Assert.Equal((2, money), (BATTLE_DATA.HAVE_BOM_NUM, SAVE_DAT_scr.MONEY));

        game.ClickAndWait("再戦");
        Assert.Equal((3, 1), (BATTLE_DATA.HAVE_BOM_NUM, Turn_now_num));
    }

    [Fact]
    public void Both_sides_falling_at_once_is_a_draw()
    {
        // Both sides fall between two frames, so neither can be taken for the winner.
        foreach (var unit in Unit_Base.AllUnits) unit.SURVIVE_flag = false;
        game.Wait(1.5);
        Assert.True(game.Shows("ひきわけ"));
    }

    /// <summary>
    /// A full stock is three bombs and a gauge of 1000; the pair lets one comparison cover both.
    /// </summary>
    static (int Bombs, int Gauge) Supplies => (BATTLE_DATA.HAVE_BOM_NUM, BATTLE_DATA.FLASH_BOM_GAUGE);
}
