/*
 * Checks the figures worked out for units of the roster, looked up by their ID, and the roster
 * made for debugging. Each test case gets its own HeadlessGame, as xUnit builds the class anew for
 * each, and Dispose ends it.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

public sealed class RosterStatsTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each level adds 200, a tenth of the 2000 at level 2, so level 10 gives 2000 + 8 × 200 =
    /// 3600. Levels are held between 1 and 99: -5 counts as 1 and gives 1800, and 150 counts as 99
    /// and gives 2000 + 97 × 200 = 21400.
    /// </summary>
    [Theory]
    [InlineData(-5, 1800)]
    [InlineData(2, 2000)]
    [InlineData(10, 3600)]
    [InlineData(150, 21400)]
    public void HP_grows_by_a_tenth_for_each_level_from_the_second(int level, int hp) =>
        Assert.Equal(hp, HP(game.Recruit(CHAR_KND_battle.ZUBRIN_QZ, level).ID, base_flag: false));

    [Fact]
    public void Stats_come_from_the_status_kind_and_resistances_from_the_unit_itself()
    {
        var unit = game.Recruit(CHAR_KND_battle.DRAVELLE_QZ, level: 2);
        // The unit is recruited as one kind and given the status of another, so that the two
        // sources can be told apart.
        unit.Status_knd = CHAR_KND_battle.ILVESSA_QZ;
        unit.ability_knd = [ABILITY_KND.STATE_UP_SPD_10, ABILITY_KND.STATE_UP_MOV_1, ABILITY_KND.RESIST_WATER, ABILITY_KND.RESIST_WIND];

        // True asks for the bare figure and false for the one with abilities: 1000 becomes 1100
        // through the ten per cent.
        Assert.Equal((1000, 1100), (SPD(unit.ID, true), SPD(unit.ID, false)));
        Assert.Equal((4, 5), (MOV(unit.ID, true), MOV(unit.ID, false)));
        Assert.Equal(5.3f, AVD(unit.ID, false));
        Assert.Equal(-1, Resist_Element_val(unit.ID, ELEMENT_KND.WATER, true));
        Assert.Equal(0, Resist_Element_val(unit.ID, ELEMENT_KND.WATER, false));
        Assert.Equal(300, Resist_Element_val(unit.ID, ELEMENT_KND.WIND, false));
        Assert.Equal(99, MOV(0, false));
    }

    [Fact]
    public void The_debug_roster_gives_each_unit_its_own_ID_and_each_test_spell_a_unit()
    {
        Set_Test_Unit();
        var units = SAVE_DAT_scr.UNIT_LIST;

        // IDs run from 0 to 109 in list order, so a gap, a repeat or a swap fails.
        Assert.Equal(Enumerable.Range(0, 2 + 108), units.Select(unit => unit.ID));
        Assert.Equal(
            ("奇術", 64, SPELL_KND.TEST_TRICK, ABILITY_KND.STRENGTH_TRICK),
            (units[^1].custom_name, units[^1].LV, units[^1].spell_knd[0], units[^1].ability_knd[0]));
    }
}
