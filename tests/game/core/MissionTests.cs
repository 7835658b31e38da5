/*
 * Checks the daily, weekly and one-off missions held in the save. The add_MISSION_ methods only
 * count; Cheack_MISSION compares the counts with the goals and marks missions complete, so it has
 * to run before any completion is read. The two reset methods then start a new day or week, and
 * the tests restart the game in between to prove that progress is saved.
 */
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public sealed class MissionTests : IDisposable
{
    // A Wednesday.
    readonly HeadlessGame game = new(date: new(2026, 3, 4, 10, 0, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Daily_missions_count_complete_survive_a_restart_and_reset()
    {
        add_MISSION_COOK_NUM(5);
        add_MISSION_EAT_NUM(50);
        add_MISSION_WASH_NUM(29);
        // Washing stops at 29, one short of the goal of 30, so the last wash mission is left open.
        add_MISSION_WORKER_UPGRADE_NUM(1);
        Assert.Empty(Completed<DAILY_MISSION_KND>(DAILY_MISSION_SAVE));
        Cheack_MISSION();
        Assert.Equal(
            "COOK_01 COOK_03 COOK_05 EAT_01 EAT_10 EAT_30 WASH_01 WASH_10 WORKER_UPGRADE_01",
            Completed<DAILY_MISSION_KND>(DAILY_MISSION_SAVE));

        game.Restart();
        // Completes WASH_30 only if the 29 survived the restart.
        add_MISSION_WASH_NUM(1);
        Cheack_MISSION();
        Assert.All(DAILY_MISSION_SAVE, mission => Assert.True(mission.complete_flag));

        DAILY_MISSION_SAVE[0].get_flag = true;
        game.Restart(after: TimeSpan.FromDays(1));
        // It is 5 March now, so the new limit is the 6th. The 50 meals had also counted for the
        // week, and the daily reset leaves EAT_50 complete there.
        Reset_Daily_MISSION();
        Assert.All(DAILY_MISSION_SAVE, mission => Assert.Equal(
            (0, false, false, new DateTime(2026, 3, 6)),
            (mission.cnt, mission.complete_flag, mission.get_flag, mission.Limit.get_Datetime())));
        Assert.Equal("EAT_50", Completed<WEEKLY_MISSION_KND>(WEEKLY_MISSION_SAVE));
    }

    [Fact]
    public void Weekly_missions_run_from_Monday_to_Monday()
    {
        Assert.Equal(new DateTime(2026, 3, 9), WEEKLY_MISSION_SAVE[0].Limit.get_Datetime());
        add_MISSION_COOK_NUM(100);
        add_MISSION_EAT_NUM(200);
        add_MISSION_WASH_NUM(200);
        Cheack_MISSION();
        Assert.All(WEEKLY_MISSION_SAVE, mission => Assert.True(mission.complete_flag));

        // Five days after Wednesday the 4th is Monday the 9th, when the first limit runs out and
        // the next becomes the 16th.
        game.Restart(after: TimeSpan.FromDays(5));
        Reset_Weekly_MISSION();
        Assert.Empty(Completed<WEEKLY_MISSION_KND>(WEEKLY_MISSION_SAVE));
        Assert.Equal(new DateTime(2026, 3, 16), WEEKLY_MISSION_SAVE[0].Limit.get_Datetime());
    }

    [Fact]
    public void One_off_missions_follow_the_cafe_and_stay_completed()
    {
        CAFE_LV = 3;
        set_DISH_HAVE_NUM(DISH_DATA.DISH_KND.KAGAMI_00, 9);
        // Together with the rice ball a new save holds, this makes three kinds of dish.
        set_DISH_HAVE_NUM(DISH_DATA.DISH_KND.WOOD_RAMEN, 1);
        WORKER_LIST.Add(new(CHAR_DATA_cafe.WORKER_KND.QUILLON_QZ) { LV = 8 });
        WORKER_LIST.ForEach(worker => worker.LV = Math.Max(worker.LV, 5));
        add_MISSION_GACHA_NUM(10);
        add_MISSION_BUY_PRICE(1000);
        // One short of 5000, so PROFIT_3000 is the highest to complete.
        add_MISSION_PROFIT_NUM(4999);
        add_MISSION_TRY_LAYOUT(1);
        add_MISSION_UNIQUE_CUSTOMER(1);
        Cheack_MISSION();

        // Only two members are left, yet the missions that needed three must stay complete.
        WORKER_LIST.RemoveAt(2);
        Cheack_MISSION();
        Assert.Equal(
            "CAFE_LV_02 CAFE_LV_03 RECIPE_03 WORKER_HAVE_03 WORKER_LV05_01 WORKER_LV05_03 GACHA_1 GACHA_10 BUY_PRICE_1000"
            + " PROFIT_1000 PROFIT_3000 TRY_LAYOUT UNIWUE_CUSOMER",
            Completed<NORMAL_MISSION_KND>(NORMAL_MISSION_SAVE));
    }

    /// <summary>
    /// Pairs each kind with the entry at the same index, so the saved list must follow the order of
    /// the kind table. Names come out in that order, joined by spaces.
    /// </summary>
    static string Completed<TKind>(List<MISSION_SAVE_T> progress) where TKind : struct, Enum =>
        string.Join(' ', KindTable.All<TKind>().Where((_, index) => progress[index].complete_flag));
}
