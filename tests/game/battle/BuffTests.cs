/*
 * Checks how buffs and ailments add up, wear off, resist and take hold. The constructor starts a
 * battle with one friend as caster and the first foe as target; xUnit builds a new instance for
 * each case, so no buff carries over. Tests set levels with Set_Buff or go through
 * Spell_COMMON_BUFF, then play turns and read the target's stats or the texts it showed. Negative
 * levels are harmful ones.
 */
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

public class BuffTests : Arena
{
    readonly Unit caster, target;

    public BuffTests()
    {
        // The second foe keeps the enemy side from being empty when the target dies in a test.
        Begin(foes: 2);
        (caster, target) = (Friends[0], Foes[0]);
    }

    /// <summary>
    /// 4 + 4 is held at 6, which makes 500 into 2000; 4 - 6 gives -2 and 350; 1 - 1 cancels out.
    /// The sum lasts the longer 2 turns, so it still holds after the first.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 2000)]
    [InlineData(4, -6, 350)]
    [InlineData(1, -1, 500)]
    public void Levels_add_up_within_six_and_last_as_long_as_the_longer_buff(int first, int second, int attack)
    {
        target.Set_Buff(BUFF_KND.ATK, first, 2, 0);
        target.Set_Buff(BUFF_KND.ATK, second, 1, 0);
        Game.PlayTurn();
        Assert.Equal(attack, target.ATK);
        Game.PlayTurn();
        Assert.Equal(500, target.ATK);
    }

    [Fact]
    public void Freezing_slows_and_a_lowered_maximum_does_not_come_back()
    {
        target.Set_Buff(BUFF_KND.FREEZE, -3, 1, 0);
        target.Set_Buff(BUFF_KND.HP, -2, 1, 0);
        // Level -3 of freezing halves speed from 500 to 250 at once and cuts movement from 3 cells
        // to 1.
        Assert.Equal((250, 1), (target.SPD, target.MOV));
        Game.PlayTurn();
        // The HP buff of -2 lowers the ceiling to 70 percent. It lasts one turn, but the lowered
        // ceiling remains, while MAX_HP is untouched.
        Assert.Equal((1400, 1400, 2000), (target.HP, target.NOW_MAX_HP, target.MAX_HP));
    }

    /// <summary>
    /// The base chance is 50 percent. Resistance 1 halves it, a critical doubles that again,
    /// weakness adds half, and at resistance 2 not even a critical helps.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, 50)]
    [InlineData(1, 5, false, 25)]
    [InlineData(1, 5, true, 50)]
    [InlineData(-1, 5, false, 75)]
    [InlineData(2, 5, true, 0)]
    [InlineData(1, 155, false, 50)]
    public void Resistance_luck_and_criticals_set_an_ailments_chance(int resistance, int luck, bool critical, int percent)
    {
        target.unit_state.Resist_buff[(int)BUFF_KND.POISON] = (RESIST_KND)resistance;
        caster.LUK = luck;
        // 4000 tries divided by 40 give a percentage, which strays by about 0.8 points, so a
        // tolerance of 3 rarely fails by chance. A chance of 0 must be exact.
        var poisoned = Enumerable.Range(0, 4000).Count(_ =>
        {
            // Poison left from the try before would be counted as a new success.
            target.Delete_Buff(BUFF_KND.POISON);
            // The result is true even when the poison does not take, so only Suffers tells the two
            // apart.
            Assert.True(Spell_COMMON_BUFF(caster, target, SPELL_KND.SLASH_POISON, 0, 10, critical));
            return target.Suffers(BUFF_KND.POISON);
        });
        Assert.Equal(percent, poisoned / 40f, tolerance: percent == 0 ? 0 : 3);
    }

    [Theory]
    [InlineData(RESIST_KND.NO_EFFECT, true)]
    [InlineData(RESIST_KND.REFLECTION, false)]
    public void A_sure_hit_debuff_is_stopped_only_by_a_marker(RESIST_KND resistance, bool lands)
    {
        // NO_EFFECT, which the planner treats as immune, does not stop a sure hit; REFLECTION
        // does, and then the call returns false.
        target.unit_state.Resist_buff[(int)BUFF_KND.ATK] = resistance;
        Assert.Equal(lands, Spell_COMMON_BUFF(caster, target, SPELL_KND.ATK_DOWN_LV01, 0, 0, false));
        Assert.Equal(lands, target.Suffers(BUFF_KND.ATK));
    }

    [Fact]
    public void A_flinch_costs_the_turn_and_shields_from_the_next_even_through_a_cancel()
    {
        target.Set_Buff(BUFF_KND.WINCE, -1, 1, 0);
        target.Set_Buff(BUFF_KND.ATK, 3, 5, 0);
        target.Set_Buff(BUFF_KND.DEF, -2, 5, 0);
        // The target has to go first, so that its flinch is over before the caster's reset
        // arrives.
        target.SPD = 5000;
        Cast(target, SPELL_KND.ALL_ATTACK);
        Cast(caster, SPELL_KND.ALL_BUFF_RESET);

        Assert.Contains("ひるみ", Game.TextsDuringTurn(target));
        Assert.Equal(2000, caster.HP);
        // The reset removes the raised ATK but leaves the lowered DEF. The flinch has turned from
        // -1 into a protective 1, which survives the reset.
        Assert.Equal((0, -2, 1), (target.BuffLevel(BUFF_KND.ATK), target.BuffLevel(BUFF_KND.DEF), target.BuffLevel(BUFF_KND.WINCE)));
        Assert.False(Spell_COMMON_BUFF(caster, target, SPELL_KND.CANCEL_ARROW, 0, 0, false));
    }

    [Fact]
    public void Fire_burns_the_ceiling_and_then_poison_takes_HP()
    {
        target.Set_Buff(BUFF_KND.ONFIRE, -2, 1, 300);
        target.Set_Buff(BUFF_KND.POISON, -3, 1, 101);
        Assert.Superset(new HashSet<string> { "炎上", "毒" }, Game.TextsDuringTurn(target));
        // Fire lowers the ceiling by 300 to 1700 and takes HP down with it. Poison then takes 101
        // × 1.5 = 151.5, cut to 151, from HP alone.
        Assert.Equal((1700 - 151, 1700), (target.HP, target.NOW_MAX_HP));
    }

    // Against level -6, a roll of 0 to 99 is lost below 30, 36, 72 or 91.
    [Theory]
    [InlineData(BUFF_KND.DEATH, 29, "即死")]
    [InlineData(BUFF_KND.DEATH, 30, "死に抗った")]
    [InlineData(BUFF_KND.PARALYSIS, 35, "麻痺")]
    [InlineData(BUFF_KND.PARALYSIS, 36, "防御")]
    [InlineData(BUFF_KND.CONFUSION, 71, "混乱")]
    [InlineData(BUFF_KND.CONFUSION, 72, "防御")]
    [InlineData(BUFF_KND.SLEEP, 90, "睡眠")]
    [InlineData(BUFF_KND.SLEEP, 91, "起きた！")]
    public void An_ailment_takes_hold_by_its_roll(BUFF_KND ailment, int roll, string text)
    {
        Dice.Source = new LoadedDice(roll);
        // Luck would shift the limits given above.
        target.LUK = 0;
        target.Set_Buff(ailment, -6, 1, 0);
        // A unit that shakes off paralysis or confusion carries out this order, and its text shows
        // that it could act.
        target.AI_Enter_Defence();

        Assert.Contains(text, Game.TextsDuringTurn(target));
        Assert.Equal(text != "即死", target.survive_flag);
        // Confusion costs HP as well as the turn, but only instant death fells the unit.
        Assert.Equal(text is "即死" or "混乱", target.HP < 2000);
    }

    [Fact]
    public void Charging_the_flash_gauge_adds_a_quarter()
    {
        BATTLE_DATA.FLASH_BOM_GAUGE = 100;
        Cast(caster, SPELL_KND.CHARGE_FLASH);
        // A set keeps each reading once, however many frames it lasts.
        HashSet<int> readings = [];
        Game.PlayTurn(() => readings.Add(BATTLE_DATA.FLASH_BOM_GAUGE));
        Assert.Equal([100, 350, 1000], readings);
    }
}
