/*
 * Turns the running game's save into a well-stocked one by writing straight to the game's static
 * save data, without clicks. MakeLateGame sets the plain values, then has its helpers fill the
 * stores, the worker slots and the cafe floor, adds test units and gifts, and saves last. Since
 * relaunching resets the game's static fields, only what that save wrote can outlast a restart.
 */
using Veltria.Game;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Driver;

/// <summary>The save of someone who has played for months: long names, large numbers, and the largest cafe, fully furnished.</summary>
public static class LateGame
{
    /// <summary>
    /// Call it at the title. Whatever the save holds, a late game among them, it ends as a late game: counts are topped up,
    /// the team is filled, and what is already there is not added twice.
    /// </summary>
    public static HeadlessGame MakeLateGame(this HeadlessGame game)
    {
        (CAFE_LV, MONEY, GEM, CAFE_NAME) = (60, P_DAT.MONEY_MAX, P_DAT.GEM_MAX, "とても長い名前の喫茶店ヴェルトリア本店");
        (PLATE_NOW, POPULAR_TORTAL_VAL) = (PLATE_MAX, int.MaxValue);
        TUTORIAL_CAFE_MAIN_flag = TUTORIAL_CAFE_LAYOUT_flag = false;
        FillShelves(game);
        HireEveryone(game);
        // A unit of this kind bearing the test roster's day marks the roster as already added, so
        // a second call skips it.
        if (!UNIT_LIST.Any(unit => unit is { char_knd: CHAR_DATA_battle.CHAR_KND_battle.DRAVELLE_QZ, date_time: CHAR_DATA_battle.TestRosterDay }))
            CHAR_DATA_battle.Set_Test_Unit();
        FurnishLargestCafe(game);
        // The name is the key that stops duplicates, so it must stay distinct for each i. The EXP
        // item cycles through four kinds: i = 5 gives その6 with EXP_00 + 1.
        for (var i = 0; i < 12; i++)
        {
            var name = $"常連さんからの贈り物 その{i + 1}";
            if (get_POST_BOX_DAT.All(post => post.name != name))
                get_POST_BOX_DAT.Add(new() { name = name, text = "いつもありがとう。", gift_list = [new(ITEM_KND.EXP_00 + i % 4, 10), new(ITEM_KND.GEM_STONE, 1000)] });
        }
        Save_SaveData();
        return game;
    }

    static void FillShelves(HeadlessGame game)
    {
        // Adds only the shortfall: 25 held adds 65, while 120 held adds 0, so a larger stock is
        // never cut.
        foreach (var item in KindTable.All<ITEM_KND>().Skip(1)) Add_ITEM_NORMAL(item, Math.Max(0, 90 - get_ITEM_NORMAL(item)));
        foreach (var piece in KindTable.All<FURNITURE_KND>().Where(kind => !kind.Row().debug_flag)) Add_Furniture(piece, Math.Max(0, 30 - Get_Furniture(piece)));
        foreach (var floor in KindTable.All<FLOOR_KND>().Where(kind => !kind.Row().debug_flag)) Add_Floor(floor, Math.Max(0, 200 - Get_Floor(floor)));
        foreach (var wall in KindTable.All<WALL_KND>().Where(kind => !kind.Row().debug_flag)) Add_Wall(wall, Math.Max(0, 200 - Get_Wall(wall)));
        foreach (var dish in KindTable.All<DISH_DATA.DISH_KND>().Skip(1))
        {
            // Count and level are set outright, not topped up as above.
            set_DISH_HAVE_NUM(dish, 40);
            set_DISH_LV(dish, 30);
            game.Stock(dish, 200);
        }
    }

    static void HireEveryone(HeadlessGame game)
    {
        // An ID of -1 marks a free slot. The kind follows the slot's index, not the number hired,
        // so slot 9 gets DRAVELLE_QZ + 1.
        foreach (var (i, slot) in WORKER_CHEAM_LIST.Index())
            if (slot.ID == -1) game.Hire(CHAR_DATA_cafe.WORKER_KND.DRAVELLE_QZ + i % 8);
        // Runs after the hiring and also overwrites the levels of workers who were there before.
        foreach (var member in WORKER_LIST) (member.LV, member.LV_cap) = (40, 50);
    }

    // Work places along the back wall, and rows of tables with a chair each and an aisle between them.
    static void FurnishLargestCafe(HeadlessGame game)
    {
        // Indexed by x, as sets is by x / 3: twelve entries and four sets cover x from 0 to 11, so
        // a wider cafe needs more of both.
        FURNITURE_KND[] workPlaces =
        [
            FURNITURE_KND.NORMAL_SINK, FURNITURE_KND.WOOD_SINK, FURNITURE_KND.LOG_SINK, FURNITURE_KND.NORMAL_CATERING, FURNITURE_KND.WOOD_CATERING,
            FURNITURE_KND.LOG_CATERING, FURNITURE_KND.NORMAL_KITCHEN, FURNITURE_KND.NORMAL_KITCHEN, FURNITURE_KND.WOOD_KITCHEN,
            FURNITURE_KND.WOOD_KITCHEN, FURNITURE_KND.LOG_KITCHEN, FURNITURE_KND.LOG_KITCHEN,
        ];
        (FURNITURE_KND Table, FURNITURE_KND Chair)[] sets =
        [
            (FURNITURE_KND.WOOD_TABLE, FURNITURE_KND.WOOD_CHAIR), (FURNITURE_KND.NORMAL_TABLE_RED, FURNITURE_KND.NORMAL_CHAIR_RED),
            (FURNITURE_KND.LOG_TABLE, FURNITURE_KND.LOG_CHAIR), (FURNITURE_KND.TABLE_MONO, FURNITURE_KND.CHAIR_MONO),
        ];

        for (var x = 0; x < CAFE_SIZE_X; x++)
        {
            for (var y = 0; y < CAFE_SIZE_Y; y++)
            {
                // Odd rows only, stopping short of the last two, which keeps the row before the
                // work places free. At x = 7 such a row gets sets[2]'s chair, beside its table at
                // x = 6; x = 8 stays empty as the aisle.
                var isLaid = y % 2 == 1 && y < CAFE_SIZE_Y - 2;
                var (kind, facing) =
                    y == CAFE_SIZE_Y - 1 ? (workPlaces[x], CAFE_DATA.DIRECTION.RIGHT)
                    : isLaid && x % 3 == 0 ? (sets[x / 3].Table, CAFE_DATA.DIRECTION.RIGHT)
                    : isLaid && x % 3 == 1 ? (sets[x / 3].Chair, CAFE_DATA.DIRECTION.BACK)
                    : (FURNITURE_KND.None, CAFE_DATA.DIRECTION.RIGHT);
                game.Furnish(new(x, y), kind, facing);
                get_Layout_Floor(x, y)!.knd = y >= CAFE_SIZE_Y - 2 ? FLOOR_KND.TILE_WHITE : FLOOR_KND.WOOD_00;
            }

            for (var z = 0; z < CAFE_SIZE_Z; z++) get_Layout_Wall_X(x, z)!.knd = z == 2 && x % 2 == 1 ? WALL_KND.WINDOW_00 : WALL_KND.BRICKS_00;
        }
    }
}
