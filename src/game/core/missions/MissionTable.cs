/*
 * Holds the mission definitions as three tables of rows, each giving a kind, a goal, a text and
 * prizes. Each table method hands its rows to InKindOrder, which sorts them by kind and turns them
 * into MISSION_DAT_T objects. Ini_Mission_dat copies the results into lists, and MarkCompleted
 * then compares entry i of such a list with save record i. The kind itself is not kept in the
 * result, so its numeric value has to equal its place among the sorted rows. A left-out or doubled
 * kind would shift the later missions onto the wrong save records.
 */
using static Veltria.Game.ITEM_DATA.ITEM_KND;
using static Veltria.Game.SAVE_DAT_scr;
using Daily = Veltria.Game.SAVE_DAT_scr.DAILY_MISSION_KND;
using Normal = Veltria.Game.SAVE_DAT_scr.NORMAL_MISSION_KND;
using Weekly = Veltria.Game.SAVE_DAT_scr.WEEKLY_MISSION_KND;

namespace Veltria.Game;

/// <summary>Every mission's kind, goal, text and prizes.</summary>
static class MissionTable
{
    /// <summary>
    /// Missions of one group share their counting: three cooked dishes bring COOK_01 and COOK_03 to
    /// their goals and leave COOK_05 at 3 of 5. ALL_DAILY_CLEAR has the goal 10 because ten other
    /// rows stand beside it: three each for cooking, serving and washing, and one for upgrading.
    /// Adding or removing a daily row means changing that goal and its text too. Its kind has to
    /// sort last, since MarkCompleted counts the others on the way to it.
    /// </summary>
    public static IEnumerable<MISSION_DAT_T> DailyMissions() => InKindOrder<Daily>(
        (Daily.COOK_01, 1, "料理を１回以上調理する", [new(EXP_00, 10)]),
        (Daily.COOK_03, 3, "料理を３回以上調理する", [new(EXP_01, 5)]),
        (Daily.COOK_05, 5, "料理を５回以上調理する", [new(GACHA_TICKET_CAFE_ALPHA, 3), new(EXP_02, 1)]),
        (Daily.EAT_01, 1, "客に１回以上料理をおみまいする", [new(TIME_CUT_5M, 2)]),
        (Daily.EAT_10, 10, "客に１０回以上料理をおみまいする", [new(TIME_CUT_30M, 1)]),
        (Daily.EAT_30, 30, "客に３０回以上料理をおみまいする", [new(GACHA_TICKET_CAFE_ALPHA, 3), new(TIME_CUT_1H, 1)]),
        (Daily.WASH_01, 1, "汚れた皿を１回以上洗浄する", [new(MONEY_1000, 1)]),
        (Daily.WASH_10, 10, "汚れた皿を１０回以上洗浄する", [new(MONEY_1000, 2)]),
        (Daily.WASH_30, 30, "汚れた皿を３０回以上洗浄する", [new(GACHA_TICKET_CAFE_ALPHA, 3), new(MONEY_1000, 3)]),
        (Daily.WORKER_UPGRADE_01, 1, "店員に１枚以上経験値カードを使う", [new(GACHA_TICKET_CAFE_ALPHA, 1)]),
        (Daily.ALL_DAILY_CLEAR, 10, "全てのデイリーミッションを達成する", [new(GEM_STONE, 100)]));

    /// <summary>
    /// The goal of ALL_WEEKLY_CLEAR follows the number of other rows in the same way: three groups
    /// of three make 9. The cooking, serving and washing counts are raised by the same calls as the
    /// daily ones, but they are kept in separate save records, so a daily reset leaves them alone.
    /// </summary>
    public static IEnumerable<MISSION_DAT_T> WeeklyMissions() => InKindOrder<Weekly>(
        (Weekly.COOK_30, 30, "料理を３０回以上調理する", [new(EXP_01, 10)]),
        (Weekly.COOK_50, 50, "料理を５０回以上調理する", [new(EXP_02, 5)]),
        (Weekly.COOK_100, 100, "料理を１００回以上調理する", [new(EXP_03, 1)]),
        (Weekly.EAT_50, 50, "客に５０回以上料理をおみまいする", [new(TIME_CUT_10H, 1)]),
        (Weekly.EAT_100, 100, "客に１００回以上料理をおみまいする", [new(TIME_CUT_24H, 1)]),
        (Weekly.EAT_200, 200, "客に２００回以上料理をおみまいする", [new(TIME_CUT_ALL, 1)]),
        (Weekly.WASH_50, 50, "汚れた皿を５０回以上洗浄する", [new(MONEY_1000, 3)]),
        (Weekly.WASH_100, 100, "汚れた皿を１００回以上洗浄する", [new(MONEY_1000, 5)]),
        (Weekly.WASH_200, 200, "汚れた皿を２００回以上洗浄する", [new(MONEY_10000, 1)]),
        (Weekly.ALL_WEEKLY_CLEAR, 9, "全てのウィークリーミッションを達成する", [new(GEM_STONE, 300)]));

    /// <summary>
    /// No row here counts the other missions, so the goals stand alone. What a goal is measured
    /// against is decided in SAVE_DAT_scr: the cafe level, recipe and staff rows are compared with
    /// a figure set afresh at each check, the others with a running total. The level in a WORKER_LV
    /// row is not part of its goal: WORKER_LV05_03 has the goal 3, and the level 5 is tested in
    /// Cheack_MISSION. The groups are addressed there by their first and last kinds, so a new first
    /// or last row needs its range changed as well.
    /// </summary>
    public static IEnumerable<MISSION_DAT_T> NormalMissions() => InKindOrder<Normal>(
        (Normal.CAFE_LV_02, 2, "カフェがレベル２に到達する", [new(GEM_STONE, 200)]),
        (Normal.CAFE_LV_03, 3, "カフェがレベル３に到達する", [new(GEM_STONE, 300)]),
        (Normal.CAFE_LV_04, 4, "カフェがレベル４に到達する", [new(GEM_STONE, 400)]),
        (Normal.CAFE_LV_05, 5, "カフェがレベル５に到達する", [new(GEM_STONE, 500)]),
        (Normal.CAFE_LV_06, 6, "カフェがレベル６に到達する", [new(GEM_STONE, 600)]),
        (Normal.CAFE_LV_07, 7, "カフェがレベル７に到達する", [new(GEM_STONE, 700)]),
        (Normal.CAFE_LV_08, 8, "カフェがレベル８に到達する", [new(GEM_STONE, 800)]),
        (Normal.CAFE_LV_09, 9, "カフェがレベル９に到達する", [new(GEM_STONE, 900)]),
        (Normal.CAFE_LV_10, 10, "カフェがレベル１０に到達する", [new(GEM_STONE, 1000)]),
        (Normal.CAFE_LV_15, 15, "カフェがレベル１５に到達する", [new(GEM_STONE, 1500)]),
        (Normal.CAFE_LV_20, 20, "カフェがレベル２０に到達する", [new(GEM_STONE, 2000)]),
        (Normal.CAFE_LV_25, 25, "カフェがレベル２５に到達する", [new(GEM_STONE, 2500)]),
        (Normal.CAFE_LV_30, 30, "カフェがレベル３０に到達する", [new(GEM_STONE, 3000)]),
        (Normal.CAFE_LV_35, 35, "カフェがレベル３５に到達する", [new(GEM_STONE, 3500)]),
        (Normal.CAFE_LV_40, 40, "カフェがレベル４０に到達する", [new(GEM_STONE, 4000)]),
        (Normal.CAFE_LV_45, 45, "カフェがレベル４５に到達する", [new(GEM_STONE, 4500)]),
        (Normal.CAFE_LV_50, 50, "カフェがレベル５０に到達する", [new(GEM_STONE, 5000)]),
        (Normal.RECIPE_03, 3, "料理レシピを３種以上所持する", [new(TIME_CUT_5M, 10)]),
        (Normal.RECIPE_05, 5, "料理レシピを５種以上所持する", [new(TIME_CUT_30M, 10)]),
        (Normal.RECIPE_08, 8, "料理レシピを８種以上所持する", [new(TIME_CUT_1H, 10)]),
        (Normal.RECIPE_10, 10, "料理レシピを１０種以上所持する", [new(TIME_CUT_3H, 10)]),
        (Normal.WORKER_HAVE_03, 3, "店員を３体以上所持する", [new(EXP_00, 10)]),
        (Normal.WORKER_HAVE_05, 5, "店員を５体以上所持する", [new(EXP_00, 20)]),
        (Normal.WORKER_HAVE_10, 10, "店員を１０体以上所持する", [new(EXP_01, 10)]),
        (Normal.WORKER_HAVE_15, 15, "店員を１５体以上所持する", [new(EXP_01, 20)]),
        (Normal.WORKER_HAVE_20, 20, "店員を２０体以上所持する", [new(EXP_02, 10)]),
        (Normal.WORKER_LV05_01, 1, "レベル５以上の店員を１体以上所持する", [new(GACHA_TICKET_CAFE_ALPHA, 5)]),
        (Normal.WORKER_LV05_03, 3, "レベル５以上の店員を３体以上所持する", [new(GACHA_TICKET_CAFE_ALPHA, 10)]),
        (Normal.WORKER_LV05_05, 5, "レベル５以上の店員を５体以上所持する", [new(GACHA_TICKET_CAFE_ALPHA, 15)]),
        (Normal.WORKER_LV09_01, 1, "レベル９以上の店員を１体以上所持する", [new(GACHA_TICKET_CAFE_ALPHA, 5)]),
        (Normal.WORKER_LV09_03, 3, "レベル９以上の店員を３体以上所持する", [new(GACHA_TICKET_CAFE_ALPHA, 10)]),
        (Normal.WORKER_LV09_05, 5, "レベル９以上の店員を５体以上所持する", [new(GACHA_TICKET_CAFE_ALPHA, 15)]),
        (Normal.GACHA_1, 1, "いずれかのガチャを１回以上回す", [new(MONEY_1000, 1)]),
        (Normal.GACHA_10, 10, "いずれかのガチャを１０回以上回す", [new(MONEY_10000, 1)]),
        (Normal.GACHA_100, 100, "いずれかのガチャを１００回以上回す", [new(MONEY_30000, 1)]),
        (Normal.GACHA_1000, 1000, "いずれかのガチャを１０００回以上回す", [new(MONEY_50000, 1)]),
        (Normal.BUY_PRICE_1000, 1000, "ＳＨＯＰでお金を1,000以上使う", [new(GEM_STONE, 100)]),
        (Normal.BUY_PRICE_10000, 10000, "ＳＨＯＰでお金を10,000以上使う", [new(GEM_STONE, 200)]),
        (Normal.BUY_PRICE_30000, 30000, "ＳＨＯＰでお金を30,000以上使う", [new(GEM_STONE, 300)]),
        (Normal.BUY_PRICE_50000, 50000, "ＳＨＯＰでお金を50,000以上使う", [new(GEM_STONE, 400)]),
        (Normal.BUY_PRICE_100000, 100000, "ＳＨＯＰでお金を100,000以上使う", [new(GEM_STONE, 500)]),
        (Normal.BUY_PRICE_200000, 200000, "ＳＨＯＰでお金を200,000以上使う", [new(GEM_STONE, 750)]),
        (Normal.BUY_PRICE_500000, 500000, "ＳＨＯＰでお金を500,000以上使う", [new(GEM_STONE, 1000)]),
        (Normal.PROFIT_1000, 1000, "カフェの累計売り上げ金が1,000以上に達する", [new(GEM_STONE, 100)]),
        (Normal.PROFIT_3000, 3000, "カフェの累計売り上げ金が3,000以上に達する", [new(GEM_STONE, 200)]),
        (Normal.PROFIT_5000, 5000, "カフェの累計売り上げ金が5,000以上に達する", [new(GEM_STONE, 300)]),
        (Normal.PROFIT_10000, 10000, "カフェの累計売り上げ金が10,000以上に達する", [new(GEM_STONE, 400)]),
        (Normal.PROFIT_50000, 50000, "カフェの累計売り上げ金が50,000以上に達する", [new(GEM_STONE, 500)]),
        (Normal.PROFIT_100000, 100000, "カフェの累計売り上げ金が100,000以上に達する", [new(GEM_STONE, 1000)]),
        (Normal.PROFIT_500000, 500000, "カフェの累計売り上げ金が500,000以上に達する", [new(GEM_STONE, 2000)]),
        (Normal.PROFIT_1000000, 1000000, "カフェの累計売り上げ金が1,000,000以上に達する", [new(GEM_STONE, 3000)]),
        (Normal.TRY_LAYOUT, 1, "レイアウトに１度でいいから挑戦してみる", [new(GEM_STONE, 1000)]),
        (Normal.UNIWUE_CUSOMER, 1, "ユニーク客に１度おみまいしてやる", [new(GEM_STONE, 1000)]));

    /// <summary>
    /// Sorting by kind makes the result independent of the order in which the rows are written. The
    /// query runs only when it is enumerated, and each run makes new MISSION_DAT_T objects that
    /// share the prize lists of the rows. Callers should therefore store the result once, as
    /// Ini_Mission_dat does by spreading it into a list.
    /// </summary>
    static IEnumerable<MISSION_DAT_T> InKindOrder<TKind>(params (TKind Kind, int Goal, string Text, List<PRIZE_DAT_T> Prizes)[] rows) =>
        rows.OrderBy(row => row.Kind).Select(row => new MISSION_DAT_T { goal_cnt = row.Goal, text = row.Text, prize_list = row.Prizes });
}
