/*
 * Checks the arithmetic of a hit: its size, the chance to dodge it, the cells it covers and what
 * it does to HP and the flash gauge. The constructor sets up one attacker and one target with
 * equal stats, and a test then changes only the values it is about. Damage is negative and healing
 * positive, so the lowest number of a span is the hardest blow. Span finds both ends by rolling
 * many times.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

public class DamageTests : Arena
{
    readonly Unit attacker, target;

    public DamageTests()
    {
        Begin();
        (attacker, target) = (Friends[0], Foes[0]);
    }

    // With 500 against 500, a hit is the spell's rate × 125, give or take a tenth.
    [Theory]
    [InlineData(SPELL_KND.NORMAL_ATTACK, 0, -68, -56)]
    [InlineData(SPELL_KND.NORMAL_ATTACK, 1, -34, -28)]
    [InlineData(SPELL_KND.NORMAL_ATTACK, -1, -137, -112)]
    [InlineData(SPELL_KND.NORMAL_ATTACK, -2, -274, -225)]
    [InlineData(SPELL_KND.NORMAL_ATTACK, 2, 0, 0)]
    [InlineData(SPELL_KND.NORMAL_ATTACK, 200, 0, 0)]
    [InlineData(SPELL_KND.POISON_LV_01, 0, -549, -450)]
    [InlineData(SPELL_KND.HORMING_ATTACK, 0, -124, -102)]
    [InlineData(SPELL_KND.HEAL_01, 0, 1125, 1374)]
    [InlineData(SPELL_KND.ATK_UP_LV01, 0, 0, 0)]
    public void A_hit_spans_its_range(SPELL_KND spell, int resistance, int lowest, int highest) =>
        Assert.Equal((lowest, highest), Span(spell, resistance));

    [Fact]
    public void Criticals_defending_and_abilities_multiply()
    {
        attacker.LUK = 200;
        // This much luck pins the variation to its top: 62.5 × 1.1 = 68.75, cut to 68.
        Assert.Equal((-68, -68), Span(SPELL_KND.NORMAL_ATTACK));
        attacker.CRI = 50;
        // The settings build on each other from here on. A critical multiplies by 2.5: 68.75 × 2.5
        // = 171.875.
        Assert.Equal((-171, -171), Span(SPELL_KND.NORMAL_ATTACK));
        target.this_turn_defence_flag = true;
        // Defending leaves 80 percent: 171.875 × 0.8 = 137.5.
        Assert.Equal((-137, -137), Span(SPELL_KND.NORMAL_ATTACK));
        // Two copies multiply by 1.25 each, 137.5 × 1.5625 = 214.8, and slots 4 and 5 count here,
        // unlike for resistance.
        attacker.ability_knd[4] = attacker.ability_knd[5] = ABILITY_KND.STRENGTH_STRIKE;
        Assert.Equal((-214, -214), Span(SPELL_KND.NORMAL_ATTACK));
    }

    [Fact]
    public void A_blow_never_heals_and_never_passes_the_cap()
    {
        (attacker.ATK, target.DEF) = (200, 1000);
        // Against a far higher defence the blow shrinks to 0 or 1 and does not turn positive,
        // which would heal.
        Assert.Equal((-1, 0), Span(SPELL_KND.NORMAL_ATTACK));
        attacker.ATK = 99999;
        Assert.Equal((-999999, -999999), Span(SPELL_KND.SLASH_01));
    }

    [Theory]
    [InlineData(20, 1499, 0, 20)]
    [InlineData(20, 1500, 0, 40)]
    [InlineData(20, 500, -1, 0)]
    [InlineData(20, 500, -4, 40)]
    [InlineData(50, 500, -6, 80)]
    public void The_chance_to_dodge_moves_in_whole_steps_of_speed_and_blindness(int avoid, int speed, int blindness, float chance)
    {
        (target.AVD, target.SPD) = (avoid, speed);
        // With the attacker's speed at 500, a target at 1499 is still one step ahead and at 1500
        // two, so 20 becomes 40. At equal speed, blindness of -1 is not yet a step, and -4 makes
        // two.
        attacker.Set_Buff(BUFF_KND.BLIND, blindness, 3, 0);
        Assert.Equal(chance, AvoidChance(attacker, target));
    }

    [Fact]
    public void An_enemys_shapes_point_the_other_way()
    {
        Cell origin = new(5, 2), right = new(6, 2), left = new(4, 2);
        bool Hits(Cell cell, bool enemy) => Cheack_Spell_Hit(origin, cell, SPELL_KND.NORMAL_ATTACK, enemy);
        // The basic attack covers the one cell ahead, not the origin: to the right for the player,
        // to the left for an enemy.
        Assert.Equal((false, false, true), (Hits(left, false), Hits(origin, false), Hits(right, false)));
        Assert.Equal((true, false, false), (Hits(left, true), Hits(origin, true), Hits(right, true)));
    }

    [Fact]
    public void Of_two_marked_origins_a_shape_is_laid_by_the_last()
    {
        // The first index runs along the columns and the second along the rows. Both -1 and -2
        // mark an origin, but only -2 is hit itself.
        var shape = new Damage_range_t("二つの原点", 1, new[,] { { -1, 0 }, { 1, -2 } }, [], []);
        Assert.Equal(new Cell(1, 1), shape.Origin);
        Assert.Equal((true, true, false), (shape.Covers(0, 0), shape.Covers(0, -1), shape.Covers(-1, -1)));
    }

    [Fact]
    public void Damage_to_the_ceiling_caps_healing_and_only_the_players_wounds_fill_the_gauge()
    {
        BATTLE_DATA.FLASH_BOM_GAUGE = 0;
        target.Add_Damage(-500, false, 1);
        attacker.Add_Damage(-1400, MAX_flag: true, attack_num: 3);
        attacker.Add_Damage(900, false, 1);
        // The wound lowers the ceiling to 600, so healing 900 gains nothing. The 8 comes from the
        // friend's wound alone.
        Assert.Equal((600, 8), (attacker.HP, BATTLE_DATA.FLASH_BOM_GAUGE));

        attacker.Add_Damage(5000, MAX_flag: true, 1);
        // Healing the ceiling stops at 2000 and leaves HP where it was.
        Assert.Equal((600, 2000), (attacker.HP, attacker.NOW_MAX_HP));
    }

    [Fact]
    public void Only_the_first_four_ability_slots_add_resistance()
    {
        Array.Fill(target.ability_knd, ABILITY_KND.RESIST_FIRE);
        target.unit_state.Resist_element[(int)ELEMENT_KND.WATER] = RESIST_KND.WEAK;
        // Four of the fire abilities count, and the weakness to water takes one off, as the spell
        // is weighed by both elements.
        Assert.Equal(4 - 1, Resist_Weak_val_calc(target, SPELL_KND.TEST_BUFF));
    }

    (int Lowest, int Highest) Span(SPELL_KND spell, int resistance = 0)
    {
        // Results are cut toward zero. Variation never quite reaches its upper end, so a rate of 4
        // gives 500 × 1.1 = 550 but at most 549. With 5000 rolls both ends turn up all but surely.
        var rolls = Enumerable.Range(0, 5000).Select(_ => Damage_val_calc(attacker, target, spell, resistance)).ToList();
        return (rolls.Min(), rolls.Max());
    }
}
