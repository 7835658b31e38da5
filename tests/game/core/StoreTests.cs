/*
 * Checks the rules of the saved store data: level curves, item limits, popularity, the catering
 * order, units with their formations, and staff. Nearly all of it is static state reached through
 * the static imports, which each test changes directly before calling the method under test. A new
 * HeadlessGame per case supplies the starting data. Limits are tested from both sides, since most
 * methods clamp or ignore bad input and at most report it by their return value or the log.
 */
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.GAME_DATA.BATTLE_MAMBER;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Tests.SaveFiles;

namespace Veltria.Game.Tests;

public sealed class StoreTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Level_costs_and_team_sizes_follow_their_curves()
    {
        int[] levels = [0, 1, 2, 3, 6, 10, 20, 50, 100, 771];
        // A cost too large for an int stays at int.MaxValue, as at level 771, where wrapping round
        // would make the level free.
        Assert.Equal([0, 5, 15, 30, 106, 284, 1148, 8235, 43988, int.MaxValue], levels.Select(Need_LVup_cafe_exp));
        Assert.Equal([0, 10, 17, 27, 40, 55, 71, 88, 106, 124, 143, 162], Enumerable.Range(-1, 12).Select(Need_POPULAR_LVup_exp));
        // Keeps the levels at which a team is larger than one level earlier, so the list holds the
        // steps and not the sizes.
        Assert.Equal([2, 4, 7, 11, 16, 22, 32, 50],
            Enumerable.Range(1, 999).Where(lv => WORKER_CHEAM_MAX_NUM(lv) > WORKER_CHEAM_MAX_NUM(lv - 1)));
    }

    [Fact]
    public void Experience_from_units_becomes_cafe_levels_at_the_next_gain_and_is_saved_at_once()
    {
        Assert.False(add_CAFE_EXP(-100));
        add_UNIT_EXP(300);
        // Unit experience is added to the cafe's too, but does not raise the level by itself.
        Assert.Equal((1, 300), (CAFE_LV, CAFE_EXP));

        // A gain of 0 is enough to turn the waiting 300 into levels.
        Assert.True(add_CAFE_EXP(0));
        // Kill skips the save made on closing, so whatever comes back was written by the gain
        // itself.
        game.Kill();
        game.Launch();
        Assert.Equal((7, 19, true), (CAFE_LV, UNIT_EXP, CAFE_LVUP_FLAG));

        CAFE_LV = 5000;
        Assert.False(add_CAFE_EXP(int.MaxValue));
        Assert.Equal((999, 0), (CAFE_LV, CAFE_EXP));
    }

    /// <summary>
    /// The result says whether the whole amount fitted; the count is clamped either way. 8 + 5
    /// stops at 10 and returns false, and adding int.MaxValue must not wrap to a negative count.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 8, true)]
    [InlineData(8, 5, 10, false)]
    [InlineData(3, -5, 0, false)]
    [InlineData(3, int.MaxValue, 10, false)]
    public void Items_stop_at_their_limit(int held, int added, int expected, bool fits)
    {
        Add_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_RARE, held);
        Assert.Equal((fits, expected), (Add_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_RARE, added), get_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_RARE)));
    }

    [Fact]
    public void The_first_purchase_raises_the_rare_ticket_limit_to_15_at_once()
    {
        RARE_TICKET_MAX += 5;
        Add_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_RARE, 99);
        Assert.Equal(15, get_ITEM_NORMAL(ITEM_KND.GACHA_TICKET_RARE));
    }

    [Fact]
    public void Money_and_gem_items_go_to_the_purse_and_land_grows_once_for_each_kind()
    {
        Add_ITEM_NORMAL(ITEM_KND.MONEY_30000, 2);
        Add_ITEM_NORMAL(ITEM_KND.GEM_STONE, 20_000);
        Assert.Equal((60_000, 20_000, 0), (MONEY, GEM, get_ITEM_NORMAL(ITEM_KND.MONEY_30000)));
        // 50,000 times 50,000 is 2.5 billion, more than an int holds, so the sum must not wrap
        // before the purse limit applies. Unlike tickets, money cut off at its limit still returns
        // true.
        Assert.True(Add_ITEM_NORMAL(ITEM_KND.MONEY_50000, 50_000));
        Assert.Equal(9_999_999, MONEY);

        foreach (var kind in new[] { ITEM_KND.CAFE_EXTEND_X_01, ITEM_KND.CAFE_EXTEND_X_05, ITEM_KND.CAFE_EXTEND_Z_01 })
            Add_ITEM_NORMAL(kind, 3);
        Assert.Equal((9, 5, 4), (CAFE_SIZE_X, CAFE_SIZE_Y, CAFE_SIZE_Z));
    }

    [Fact]
    public void Calls_out_of_range_change_nothing()
    {
        // Brings the files up to date first, so that the later comparison shows only what the
        // calls below did.
        Save_SaveData();
        var before = (game.ReadSaveText(SaveFiles.Player), game.ReadSaveText(SaveFiles.Layout));

        Assert.Equal(0, Get_Floor(FLOOR_KND.Num));
        Assert.Equal("配列の範囲外！(GET_Have_Floor)", game.Logged[^1].Text);
        Assert.Null(get_Layout_Floor(14, 0));
        Assert.Equal("床の参照座標が異常です", game.Logged[^1].Text);
        Add_Wall(WALL_KND.Num, 1);
        Add_ITEM_NORMAL((ITEM_KND)(-1), 1);
        add_DISH_LV(DISH_KND.Num, 1);
        set_Layout_Wall_Y(14, 0, new() { knd = WALL_KND.ASH_00 });
        interrupt_CATERING_DAT(DISH_KND.ONIGIRI_00, 15);
        Add_Item_SpellChip(Spell_State.SPELL_KND.NUM, 0);
        Sub_Item_SpellChip(Spell_State.SPELL_KND.None, 0);
        set_SEL_UNIT_FROMATION((GAME_DATA.BATTLE_MAMBER)6, 2);
        Remove_STATUS_CHIP(0);
        Delete_UNIT_ID(77);
        // The first call returns false, so the second runs as well, and the assert holds only if
        // both refuse.
        Assert.False(remove_POST_BOX_DAT(0) || Reset_Worker_Cheam(10));

        Save_SaveData();
        Assert.Equal(before, (game.ReadSaveText(SaveFiles.Player), game.ReadSaveText(SaveFiles.Layout)));
    }

    /// <summary>
    /// Levels are paid for in turn: 10 leaves level 0 and 17 leaves level 1. So 26 gives level 1
    /// with 16 over, and 27 gives exactly level 2. At 3183 one point of the 340 for level 20 is
    /// missing; beyond 3184 the total is cut back to 3184.
    /// </summary>
    [Theory]
    [InlineData(26, 1, 16, 26)]
    [InlineData(27, 2, 0, 27)]
    [InlineData(3183, 19, 339, 3183)]
    [InlineData(50_000, 20, 0, 3184)]
    public void Popularity_buys_levels_up_to_the_cap_and_the_rest_is_lost(int total, int level, int remainder, int keptTotal)
    {
        // One dish in stock, and two staff of one kind.
        WORKER_LIST[1].knd = WORKER_LIST[0].knd;
        POPULAR_TORTAL_VAL = total;
        calc_POPULAR_LV();
        calc_POPULAR_REM_VAL();
        Assert.Equal((20, level, remainder, keptTotal), (POPULAR_MAX_LV, POPULAR_LV, POPULAR_REM, POPULAR_TORTAL_VAL));
    }

    /// <summary>
    /// The dish goes in front of whatever holds that place now, and then its old place closes up: A
    /// asked to 2 lands before C, giving BAC. A place past the end means last, and E, which has no
    /// stock, changes nothing.
    /// </summary>
    [Theory]
    [InlineData('C', 0, "CAB")]
    [InlineData('A', 2, "BAC")]
    [InlineData('C', 4, "ABC")]
    [InlineData('D', 0, "DABC")]
    [InlineData('D', 14, "ABCD")]
    [InlineData('E', 0, "ABC")]
    public void A_dish_with_stock_takes_the_place_asked_for(char dish, int place, string expected)
    {
        foreach (var listed in "ABC")
            CATERING_LIST[(int)Dish(listed)].num = 5;
        // PLATE has stock but must neither be listed nor counted: the 20 below is A to D at 5
        // each.
        CATERING_LIST[(int)DISH_KND.PLATE].num = 5;
        Sort_CATERING_LIST();
        // Stocked after the sort, so D has portions but no place yet.
        CATERING_LIST[(int)Dish('D')].num = 5;

        interrupt_CATERING_DAT(Dish(dish), place);

        Assert.Equal(expected.Select(Dish), Enumerable.Range(0, expected.Length).Select(index => out_CATERING_ORDER(index)!.knd));
        Assert.Null(out_CATERING_ORDER(expected.Length));
        Assert.Equal(20, CATERING_NUM());

        static DISH_KND Dish(char letter) => DISH_KND.ONIGIRI_00 + (letter - 'A');
    }

    [Fact]
    public void An_order_edited_by_hand_is_renumbered_and_a_returned_portion_waits_off_the_list()
    {
        game.Kill();
        game.WriteSave(Versions, """{"player_version":1008,"layout_version":1008}""");
        // Kinds 0 and 1 lose their stock and place. Kinds 2 and 3 share ORDER 5 and become 0 and 1
        // in list order. Kind 4 has an ORDER out of range, so it leaves the list but keeps its 4
        // portions, and kind 5 has none to offer. That leaves 1 + 2 + 4 = 7.
        game.WriteSave(Player, """
            {"Catering_dat":[{"knd":0,"NUM":3,"ORDER":0},{"knd":1,"NUM":3,"ORDER":1},{"knd":2,"NUM":1,"ORDER":5},
             {"knd":3,"NUM":2,"ORDER":5},{"knd":4,"NUM":4,"ORDER":20},{"knd":5,"NUM":0,"ORDER":2}]}
            """);
        game.Launch();
        game.Load(GameScenes.Cafe);

        var (onigiri, next) = (DISH_KND.ONIGIRI_00, DISH_KND.ONIGIRI_00 + 1);
        Assert.Equal([0, 0, 1, 2, 4, 0], CATERING_LIST.Take(6).Select(entry => entry.NUM));
        Assert.Equal([-1, -1, 0, 1, -1, -1], CATERING_LIST.Take(6).Select(entry => entry.ORDER));
        Assert.Equal((7, onigiri), (CATERING_NUM(), CateringStock.NextDish));

        // Taking the only portion gives up the dish's place. Putting it back restores the stock
        // but not the place, so the next dish moves up to 0.
        CateringStock.Take(onigiri);
        CateringStock.PutBack(onigiri);
        Assert.Equal((1, -1), (CATERING_LIST[(int)onigiri].NUM, CATERING_LIST[(int)onigiri].ORDER));
        Assert.Equal((7, next), (CATERING_NUM(), out_CATERING_ORDER(0)!.knd));
        Assert.Null(out_CATERING_ORDER(1));
    }

    [Fact]
    public void Deleting_units_frees_their_ids_and_leaves_no_formation_empty()
    {
        for (var i = 0; i < 3; i++)
            add_UNIT_LIST(new(false, UNIT_LIST[0].char_knd));
        // Both variables refer to the very lists stored in the formations, so the asserts see
        // changes made by the deletions.
        var trio = UNIT_FORMATION_ID(MAMBER_03)![0] = [4, 2, -1];
        var ten = UNIT_FORMATION_ID(MAMBER_10)![0] = [-1, 4, -1, -1, -1, -1, -1, -1, -1, -1];

        Delete_UNIT_ID(4);
        Assert.Equal([-1, 2, -1], trio);
        // Unit 4 was the only member, so a remaining unit is put in the first slot. The trio still
        // had unit 2 and is filled only when that goes too.
        Assert.Equal([1, -1], ten[..2]);
        Delete_UNIT_ID(2);
        Assert.Equal([0, -1, -1], trio);
        // Ids 2 and 4 are free by now, and the lowest is handed out.
        Assert.Equal(2, Search_Unit_ID(default));

        // The -1 is an empty slot and must be skipped. Units 0 and 1 go, which leaves only 3 to
        // refill both formations.
        FUSION_LIST_ID = [0, -1, 1];
        Delete_FUSION_UNIT();
        Assert.Equal((3, 3, 3), (UNIT_LIST.Single().ID, trio[0], ten[0]));
    }

    [Fact]
    public void Formations_grow_with_their_number_and_never_shrink()
    {
        Unit_Formation_num = 99;
        // 99 was cut to the limit of 5, and a lower value is then ignored.
        Unit_Formation_num = 0;
        Assert.Equal(5, Unit_Formation_num);
        Assert.All(Enum.GetValues<GAME_DATA.BATTLE_MAMBER>(), size => Assert.Equal(30, UNIT_FORMATION_ID(size)!.Count));
        Assert.Equal([0, -1], UNIT_FORMATION_ID(MAMBER_02)![29]);
        Assert.Equal(1, UNIT_FORMATION_ID(MAMBER_10)![13][0]);
    }

    [Fact]
    public void A_cook_sent_back_to_the_entrance_frees_the_kitchen()
    {
        // The cook's state and the kitchen's status are two halves of one fact, linked by
        // target_XY. Resetting only the cook would leave the kitchen taken with nobody at it.
        var (slot, kitchen) = (WORKER_CHEAM_LIST[1], get_Layout_Furniture(6, 4)!);
        (slot.state, slot.grid_XY, slot.target_XY) = (Worker_base.WORKER_STATE.KITCHEN_COOKING, new(5, 4), new(6, 4));
        kitchen.status = FURNITURE_STATE.KITCHEN_COOKING;

        Assert.True(Reset_Worker_Cheam(1));
        Assert.Equal((1, new Cell(2, 0), Worker_base.WORKER_STATE.None), (slot.ID, slot.grid_XY, slot.state));
        Assert.Equal(FURNITURE_STATE.KITCHEN_STANBY, kitchen.status);
    }
}
