/*
 * Plays seeded random battles on boards of several sizes and checks the battle state as the turns
 * run. The test builds both sides anew for each battle, with Several, RandomFriend and RandomEnemy
 * drawing from one shared Random, so the order of the draws decides who meets whom. AssertSound is
 * handed to PlayTurn as a callback, and the error log is read at the end.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>Whatever meets on whatever board, the battle keeps moving and its state stays sound.</summary>
public class RandomBattleTests
{
    const int BattlesPerBoard = 3, TurnLimit = 6;

    /// <summary>
    /// Range takes a start and a count, so the boards have 3 to 10 rows.
    /// </summary>
    public static TheoryData<int> Boards => [.. Enumerable.Range(3, 8)];

    [Theory]
    [MemberData(nameof(Boards))]
    public void Random_auto_battles_stay_sound(int rows)
    {
        // The row count seeds both the game and the builders, so a failing board can be run again
        // with the same draws.
        using var game = new HeadlessGame(seed: rows);
        var random = new Random(rows);
        BATTLE_DATA.Auto_battle_button_flag = true;
        for (var battle = 0; battle < BattlesPerBoard; battle++)
        {
            game.StartBattle(Several(random, () => RandomFriend(game, random)), Several(random, () => RandomEnemy(random)), rows);
            // PlayTurn gives up on a turn that stalls.
            while (!IsDecided && Turn_now_num <= TurnLimit)
                game.PlayTurn(AssertSound);
        }
        // Read once for each board, after its three battles, so an error in any of them fails the
        // case.
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    static void AssertSound()
    {
        foreach (var unit in Unit_Base.AllUnits.Where(unit => unit.survive_flag))
        {
            // LivingAt gives one unit for a cell, so if two living units shared it, at least one
            // of them would fail here.
            Assert.True(Grid_Base.Contains(unit.Grid_XY) && Unit_Base.LivingAt(unit.Grid_XY) == unit, "Each unit has a cell to itself.");
            Assert.InRange(unit.unit_state.HP, 0, unit.NOW_MAX_HP);
            Assert.InRange(unit.unit_state.MP, 0, unit.NOW_MAX_MP);
        }
        // The front lines are compared only while the battle is undecided.
        Assert.True(IsDecided || Unit_Base.F_front < Unit_Base.E_front, "The front lines never cross.");
    }

    static List<T> Several<T>(Random random, Func<T> make) => [.. Enumerable.Range(0, random.Next(1, 11)).Select(_ => make())];

    static battle_unit_dat_T RandomFriend(HeadlessGame game, Random random)
    {
        var unit = game.Recruit(Any<CHAR_KND_battle>(random), random.Next(10, 30), Any<ROLE_KND>(random));
        unit.position_knd = Any<POSITION_KND>(random);
        Equip(random, unit.spell_knd, unit.ability_knd);
        return unit;
    }

    static ENEMY_DAT.Enemy_dat_T RandomEnemy(Random random)
    {
        var enemy = new ENEMY_DAT.Enemy_dat_T(Any<CHAR_KND_battle>(random))
        {
            LV = random.Next(10, 30),
            role_knd = Any<ROLE_KND>(random),
            position = Any<POSITION_KND>(random),
        };
        Equip(random, enemy.SP_spell, enemy.SP_ability_knd);
        return enemy;
    }

    /// <summary>Revival, which has the most ways to go wrong, comes up far more often than by chance.</summary>
    static void Equip(Random random, SPELL_KND[] spells, ABILITY_KND[] abilities)
    {
        // One index serves both arrays, so abilities must be at least as long as spells.
        for (var slot = 0; slot < spells.Length; slot++)
        {
            // One slot in six is given revival outright, and the draw from the whole enumeration
            // can still add more.
            spells[slot] = random.Next(6) == 0 ? SPELL_KND.REVIVAL_01 : Any<SPELL_KND>(random);
            abilities[slot] = Any<ABILITY_KND>(random);
        }
    }

    /// <summary>Any value but None and the closing count.</summary>
    static T Any<T>(Random random) where T : struct, Enum =>
        random.GetItems([.. Enum.GetValues<T>().Where(value => value.ToString().ToLowerInvariant() is not ("none" or "num"))], 1)[0];
}
