/*
 * Plays the first battle turn by turn and checks exact damage, targets, moves and the result. The
 * constructor starts the battle and then loads the dice, so that the numbers can be foretold; a
 * test that needs another variation sets Dice.Source again before the turn is played. Order
 * selects a unit and presses its buttons, and TapOnField picks a cell or an enemy. PlayTurn runs
 * one turn, while RunToResult goes on to the result screen.
 */
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Grid_Base;

namespace Veltria.Game.Tests;

/// <summary>A new player's first battle, played by clicks. Nobody dodges or lands a critical hit unless a test lets the dice run.</summary>
public sealed class FirstBattleTests : IDisposable
{
    /// <summary>
    /// The first value given to LoadedDice; with it an attack is neither dodged nor critical. The
    /// second value, from 0 to 1, varies the damage.
    /// </summary>
    const int OrdinaryHit = 99;

    readonly HeadlessGame game = new();

    public FirstBattleTests()
    {
        game.StartBattle();
        Dice.Source = new LoadedDice(OrdinaryHit);
        game.Wait(1.2);
    }

    static Unit Dravelle => Unit_Base.F_Unit_dat[0];
    static Unit Ilvessa => Unit_Base.F_Unit_dat[1];
    static Unit Fairy => Unit_Base.E_Unit_dat[0];
    static Unit Ghost => Unit_Base.E_Unit_dat[1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_battle_opens_with_everybody_at_full_strength()
    {
        Assert.Equal(new(7, 3), BATTLE_DATA.Grid_NUM_XY);
        // AllUnits lists the player's two units first and then the two enemies. Later tests
        // subtract from these starting values.
        Assert.Equal([3800, 4600, 2900, 2900], Unit_Base.AllUnits.Select(unit => unit.HP));
        Assert.Equal((5800, 5800, 3), (Fairy.MP, Ghost.MP, BATTLE_DATA.HAVE_BOM_NUM));
        Assert.True(game.Shows("開幕強化ATK"));
    }

    /// <summary>
    /// Even the lowest variation does more than the 2900 health of each enemy, so one spell ends
    /// the battle.
    /// </summary>
    [Theory]
    [InlineData(0, -4749, -4763)]
    [InlineData(1, -5555, -5555)]
    public void Ilvessa_wins_with_one_spell(double variation, int onFairy, int onGhost)
    {
        Dice.Source = new LoadedDice(OrdinaryHit, variation);
        Order(Ilvessa, "TEST:運ＤＯＷＮ", "攻撃範囲決定");
        Order(Dravelle, "Defence");

        // The first number is the ghost's spell.
        Assert.Equal([onFairy, onGhost], NumbersOfTheTurn().Skip(1));
        game.RunToResult();
        Assert.True(game.Shows("かち"));
    }

    [Fact]
    public void Defending_for_ever_loses_and_a_retry_starts_afresh()
    {
        var fairyColumn = Fairy.Grid_XY.x;
        Order(Dravelle, "Defence");
        Order(Ilvessa, "Defence");
        var ghostCastsIg = false;
        game.Click("DECISION_BUTTON");
        // The condition is checked throughout the turn, and |= keeps it true once the ghost, enemy
        // number 1, has been seen with the name of its spell.
        game.PlayTurn(() => ghostCastsIg |= battle_now_unit_e_num == 1 && battle_state_cnt == 30 && game.Shows("イグ"));
        Assert.True(ghostCastsIg);
        // The fairy has advanced towards the player's side, where the columns have lower numbers.
        Assert.InRange(Fairy.Grid_XY.x, 0, fairyColumn - 1);

        // The limit of 50 turns keeps the test from running for ever if nobody wins.
        while (!IsDecided && Turn_now_num < 50)
        {
            // Orders do not last beyond a turn, so the units still standing are told to defend
            // again, here without the buttons.
            Unit_Base.F_Unit_dat.FindAll(unit => unit.survive_flag).ForEach(unit => unit.AI_Enter_Defence());
            game.PlayTurn();
        }
        game.RunToResult();
        Assert.True(game.Shows("まけ"));

        game.Click("再戦");
        game.Wait(0.5);
        Assert.Equal((false, 1, 3800), (IsDecided, Turn_now_num, Dravelle.HP));
    }

    /// <summary>
    /// Without a tap the fairy, first in the list, is hit. The ghost takes half as much from the
    /// same spell: 94 against 188, and 110 against 220.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 188, 0)]
    [InlineData(null, 1, 220, 0)]
    [InlineData("field", 0, 0, 94)]
    [InlineData("field", 1, 0, 110)]
    [InlineData("banner", 1, 0, 110)]
    public void Ig_hits_the_first_enemy_unless_another_is_tapped(string? tapGhost, double variation, int fairyLoses, int ghostLoses)
    {
        Dice.Source = new LoadedDice(OrdinaryHit, variation);
        Order(Dravelle, "イグ");
        if (tapGhost == "field")
            TapOnField(Ghost.Object.Find("TapArea")!);
        else if (tapGhost == "banner")
            game.ClickAndWait($"E_Unit_Button_{Ghost.Unit_num:D2}");
        game.ClickAndWait("攻撃範囲決定");
        game.PlayTurn();

        Assert.Equal((fairyLoses, ghostLoses), (2900 - Fairy.HP, 2900 - Ghost.HP));
    }

    [Fact]
    public void Ig_aimed_at_an_empty_cell_forgets_its_earlier_target()
    {
        Order(Dravelle, "イグ");
        TapOnField(Grid_dat[3, 0]);
        // The tapped cell is the only one lit, so the target chosen by default is gone, and the
        // spell fails when the turn is played.
        Assert.Equal([new Cell(3, 0)], game.CellsShowing(GRID_EVENT_KND.ATTACK));
        game.ClickAndWait("攻撃範囲決定");

        Assert.Contains("攻撃失敗", game.TextsDuringTurn(Dravelle));
    }

    [Fact]
    public void A_cancelled_spell_does_not_spoil_the_defence_chosen_after_it()
    {
        Order(Dravelle, "イグ");
        TapOnField(Grid_dat[3, 0]);
        game.ClickAndWait("戻る", "Defence");

        // No spell name and no failure text may appear, although a spell had been aimed at an
        // empty cell before.
        Assert.Equal(["", "防御"], game.TextsDuringTurn(Dravelle));
    }

    [Fact]
    public void A_bomb_is_paid_for_when_chosen_and_comes_back_when_cancelled()
    {
        game.ClickAndWait("BOM_FLASH_BUTTON", "次元崩壊");
        // The bomb is already gone before the area is confirmed, so cancelling must give it back.
        Assert.Equal(2, BATTLE_DATA.HAVE_BOM_NUM);
        game.ClickAndWait("戻る");
        Assert.Equal(3, BATTLE_DATA.HAVE_BOM_NUM);

        game.ClickAndWait("BOM_FLASH_BUTTON", "次元崩壊", "ボム範囲決定");
        game.PlayTurn();
        Assert.Equal((2, 3800), (BATTLE_DATA.HAVE_BOM_NUM, Dravelle.MP));
        // Any value other than 2900 shows that the enemy was hit; the exact damage is not checked
        // here.
        Assert.All(Unit_Base.E_Unit_dat, enemy => Assert.NotEqual(2900, enemy.HP));
    }

    [Theory]
    [InlineData(0, 123)]
    [InlineData(1, 143)]
    public void The_maiden_pit_softens_the_ghosts_spell_and_counters(double variation, int damage)
    {
        Dice.Source = new LoadedDice(OrdinaryHit, variation);
        game.ClickAndWait("BOM_FLASH_BUTTON", "Bom_Button_01/FLASH", "ボム範囲決定");
        game.PlayTurn();

        // Ilvessa starts with 4600, so the ghost takes off 123 at the lowest variation and 143 at
        // the highest, with its attack lowered by two levels.
        Assert.Equal(damage, 4600 - Ilvessa.HP);
        Assert.Equal(-2, Ghost.BuffLevel(Spell_State.BUFF_KND.ATK));
    }

    [Fact]
    public void A_move_goes_only_to_a_free_cell_short_of_the_enemy_and_the_edge_takes_no_taps()
    {
        Order(Ilvessa, "Move");
        var front = Unit_Base.E_front;
        // Every column from the enemy's front to the right edge is barred. With a front of 5, for
        // example, these are 5 and 6.
        Assert.Equal(Enumerable.Range(front, 7 - front), game.CellsShowing(GRID_EVENT_KND.MOV_NOT).Select(cell => cell.x).Distinct());

        // Three taps that must choose nothing: a cell beyond the front, the cell of another unit,
        // and the edge of the field.
        TapOnField(Grid_dat[6, 0]);
        TapOnField(At(Dravelle.Grid_XY));
        game.Click(Camera.Main.ToCanvas(Thick_grid_dat[3].Object.Position));
        Assert.Empty(game.CellsShowing(GRID_EVENT_KND.MOVE));

        TapOnField(Grid_dat[0, 2]);
        Assert.Equal([new Cell(0, 2)], game.CellsShowing(GRID_EVENT_KND.MOVE));
        game.ClickAndWait("移動先決定");
        game.PlayTurn();
        Assert.Equal(new(0, 2), Ilvessa.Grid_XY);
        Assert.Contains(new Cell(0, 2), game.CellsShowing(GRID_EVENT_KND.STAND));
    }

    [Theory]
    [InlineData(STORY_DAT.STORY_KND.TEST_STORY_00)]
    [InlineData(STORY_DAT.STORY_KND.TEST_STORY_01)]
    [InlineData(STORY_DAT.STORY_KND.TEST_STORY_02)]
    public void Auto_battle_wins_without_input(STORY_DAT.STORY_KND story)
    {
        // Seeded dice replace the loaded ones, so dodges and critical hits can happen, yet a run
        // can be repeated.
        Dice.Source = new(7);
        // The flag is set before the battle starts, and this start replaces the battle begun by
        // the constructor.
        BATTLE_DATA.Auto_battle_button_flag = true;
        game.StartBattle(story);
        game.WaitUntil(() => IsDecided, timeout: 600);
        game.Wait(1.5);
        Assert.True(game.Shows("かち"));
    }

    /// <summary>
    /// Two digits make up the banner's name, such as F_Unit_Button_01. An order that needs
    /// confirming must have its confirm button among those passed or pressed later.
    /// </summary>
    void Order(Unit unit, params string[] buttons) => game.ClickAndWait([$"F_Unit_Button_{unit.Unit_num:D2}", .. buttons]);

    /// <summary>Zooms out first, since the camera closes in on whoever is being given orders.</summary>
    void TapOnField(ISceneNode target)
    {
        Camera_Control.Set_Camera_to_Grid(new Cell(3, 0), 0, 9);
        // The camera needs a moment to arrive, as the place of the click depends on where it
        // stands.
        game.Wait(0.1);
        game.Click(target);
    }

    List<int> NumbersOfTheTurn()
    {
        // A number stays on the screen for several frames; the set holds it once however often it
        // is seen.
        HashSet<Damage_eff> numbers = [];
        game.Click("DECISION_BUTTON");
        game.PlayTurn(() => numbers.UnionWith(Scenes.Current.Below<Damage_eff>()));
        // Numbers with the value 0 are left out, so only changes to a unit are compared.
        return [.. numbers.Select(number => number.Damage_val).Where(value => value != 0)];
    }
}
