/*
 * Pins the tables of items, dishes, staff and room parts, and the formulas that turn levels and
 * experience into times, prices and speeds. Tests of pure formulas read the rows directly. Those
 * that depend on saved dish levels or limits first create a HeadlessGame, which provides the
 * static save data they change.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game.Tests;

public class CafeDataTests
{
    [Fact]
    public void Every_kind_has_its_own_row_and_nothing_else_has_one()
    {
        Assert.All(KindTable.All<ITEM_KND>(), kind => Assert.Equal(kind, kind.Row().Knd));
        Assert.All(KindTable.All<DISH_KND>(), kind => Assert.Equal(kind, kind.Row().knd));
        Assert.All(KindTable.All<WORKER_KND>(), kind => Assert.Equal(kind, kind.Row().knd));
        // Row order must follow the enum, with file names being the lower-case kind names. The
        // leading entries are skipped: one for floors and walls, two for furniture.
        Assert.Equal(Files<FLOOR_KND>(), Floor_knd_dat.Skip(1).Select(row => row.file_name));
        Assert.Equal(Files<WALL_KND>(), Wall_knd_dat.Skip(1).Select(row => row.file_name));
        Assert.Equal(Files<FURNITURE_KND>().Skip(1), Furniture_knd_dat.Skip(2).Select(row => row.file_name));

        // A value outside the table gives null instead of an exception, at either end of the
        // range.
        Assert.Null(Out_Item_knd_dat(ITEM_KND.Num));
        Assert.Null(Out_Furniture_knd_dat((FURNITURE_KND)(-1)));
        Assert.Null(Out_Dish_knd_dat(DISH_KND.Num));

        static IEnumerable<string> Files<T>() where T : struct, Enum =>
            KindTable.All<T>().Skip(1).Select(kind => $"{kind}".ToLowerInvariant());
    }

    /// <summary>
    /// Enum.Parse would accept "40" and "Num"; here both give None, as does a name in the wrong
    /// case.
    /// </summary>
    [Theory]
    [InlineData("TIME_CUT_ALL", ITEM_KND.TIME_CUT_ALL)]
    [InlineData("time_cut_all", ITEM_KND.None)]
    [InlineData("40", ITEM_KND.None)]
    [InlineData("Num", ITEM_KND.None)]
    public void Only_an_exact_name_parses(string name, ITEM_KND kind) => Assert.Equal(kind, ITEM_KND_toString(name));

    [Theory]
    [InlineData(DISH_KND.PLATE, 1, 1, 1, 1, 0, 1)]
    [InlineData(DISH_KND.ONIGIRI_00, 3, 10, 1, 1, 30, 25)]
    [InlineData(DISH_KND.KAKIGOORI_00, 7, 11, 2, 1, 37, 74)]
    [InlineData(DISH_KND.TAKOYAKI_00, 133, 5, 26, 1, 24, 744)]
    [InlineData(DISH_KND.HALLOWEEN_00, 746, 8, 331, 1, 67, 6916)]
    [InlineData(DISH_KND.KAGAMI_00, 1134, 7, 378, 1, 82, 10503)]
    [InlineData(DISH_KND.HAMBURG_00, 523, 6, 104, 1, 45, 2907)]
    [InlineData(DISH_KND.MORNING_WA, 14, 9, 4, 1, 15, 124)]
    [InlineData(DISH_KND.MORNING_YOU, 29, 9, 9, 1, 15, 249)]
    [InlineData(DISH_KND.WOOD_RAMEN, 177, 9, 59, 1, 30, 1772)]
    [InlineData(DISH_KND.NEWBOOK_CAKE_00, 1404, 6, 702, 1, 105, 14629)]
    [InlineData(DISH_KND.NEWGAME_BREAD_00, 1793, 9, 648, 1, 135, 18006)]
    [InlineData(DISH_KND.MEMORY_PARFAIT_00, 411, 7, 137, 1, 30, 4290)]
    public void A_dish_is_balanced_by_its_cooking_time(
        DISH_KND kind, int portions, int price, int staffExp, int cafeExp, int eat, int dishExp)
    {
        var dish = kind.Row();
        // Eating time is cut to whole seconds by the cast, so a fraction would not show here.
        Assert.Equal(
            (portions, price, staffExp, cafeExp, eat, dishExp),
            (dish.cook_num, dish.price, dish.worker_exp, dish.cafe_exp, (int)dish.eat_time.TotalSeconds, dish.dish_exp));
    }

    /// <summary>
    /// From level 1 to 99 the cooking time halves, 60 to 30 seconds, and the price doubles, 10 to
    /// 20. Seconds are truncated, so a row states the whole part only.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 10, 30)]
    [InlineData(2, 58, 10, 82)]
    [InlineData(9, 48, 12, 746)]
    [InlineData(10, 47, 12, 859)]
    [InlineData(99, 30, 20, 11520)]
    public void A_dish_level_speeds_cooking_and_raises_the_price(int level, int seconds, int price, int need)
    {
        var onigiri = DISH_KND.ONIGIRI_00.Row();
        Assert.Equal(
            (seconds, price, need),
            ((int)onigiri.get_COOK_TIME(level).TotalSeconds, onigiri.get_PRICE(level), DISH_DATA.Need_LVup_exp(level)));
    }

    /// <summary>
    /// Growth slows after level 9: the eight levels up to it add 24, the next one adds 1.
    /// </summary>
    [Theory]
    [InlineData(1, 96)]
    [InlineData(9, 120)]
    [InlineData(10, 121)]
    [InlineData(99, 240)]
    public void A_staff_level_scales_the_speeds(int level, int speed) =>
        Assert.Equal(speed, WORKER_KND.TESSUN_QZ.Row().get_COOK_SPD(level));

    /// <summary>
    /// The figures fit 500 × level × (level + 1). At level 3000 that is about 4.5 billion, beyond
    /// an int, so the result stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1000)]
    [InlineData(99, 4950000)]
    [InlineData(3000, int.MaxValue)]
    public void A_staff_level_costs_more_with_its_square(int level, int need) => Assert.Equal(need, CHAR_DATA_cafe.Need_LVup_exp(level));

    /// <summary>
    /// One gain can raise several levels: 4005 pays 1000 and then 3000, leaving 5 at level 3.
    /// Whatever is left on reaching the cap is dropped, and a member already above the cap is
    /// neither raised nor lowered.
    /// </summary>
    [Theory]
    [InlineData(1, 999, 1, 999)]
    [InlineData(1, 1000, 2, 0)]
    [InlineData(1, 4005, 3, 5)]
    [InlineData(8, 99999, 9, 0)]
    [InlineData(12, 500, 12, 0)]
    public void Staff_level_up_to_their_cap(int level, int gain, int levelAfter, int expAfter)
    {
        var member = new WORKER_DAT_T { LV = level, LV_cap = 9 };
        // The result tells whether the level rose, not whether experience was added.
        Assert.Equal(levelAfter > level, Get_EXP(member, gain));
        Assert.Equal((levelAfter, expAfter), (member.LV, member.exp));
    }

    [Fact]
    public void A_dish_levels_up_to_its_cap_and_is_then_read_at_that_level()
    {
        using var game = new HeadlessGame();
        const DISH_KND onigiri = DISH_KND.ONIGIRI_00;

        // Each call without an amount adds the dish's own 25. The first falls short of the 30
        // needed; the second makes 50 and leaves 20 at level 2.
        Assert.False(Get_EXP(onigiri));
        Assert.True(Get_EXP(onigiri));
        Assert.Equal((2, 20), (SAVE_DAT_scr.get_DISH_LV(onigiri), SAVE_DAT_scr.get_DISH_EXP(onigiri)));

        Assert.True(Get_EXP(onigiri, 99999));
        Assert.False(Get_EXP(onigiri));
        // At the cap of 10 no experience is kept, and get_PRICE without an argument uses the saved
        // level, giving 12 instead of 10.
        Assert.Equal((10, 0, 12), (SAVE_DAT_scr.get_DISH_LV(onigiri), SAVE_DAT_scr.get_DISH_EXP(onigiri), onigiri.Row().get_PRICE()));
    }

    [Fact]
    public void The_rare_ticket_limit_follows_the_save()
    {
        using var game = new HeadlessGame();
        Assert.Equal(10, ITEM_KND.GACHA_TICKET_RARE.Row().limit_num);
        // The row must read the limit from the save each time; a value copied when the table was
        // built would stay at 10.
        SAVE_DAT_scr.RARE_TICKET_MAX += 5;
        Assert.Equal(15, ITEM_KND.GACHA_TICKET_RARE.Row().limit_num);
    }
}
