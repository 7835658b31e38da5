/*
 * Keeps the mission definitions beside their saved progress and decides which missions are
 * completed. Ini_Mission_dat loads the definitions and starts new daily and weekly periods. The
 * add methods only raise saved counts; completed flags are set when Cheack_MISSION runs, after it
 * has refreshed the counts that come from the current state of the cafe. Definitions and save
 * records are matched by position, which is the numeric value of the mission's kind.
 */
using Daily = Veltria.Game.SAVE_DAT_scr.DAILY_MISSION_KND;
using Normal = Veltria.Game.SAVE_DAT_scr.NORMAL_MISSION_KND;
using Weekly = Veltria.Game.SAVE_DAT_scr.WEEKLY_MISSION_KND;

namespace Veltria.Game;

public static partial class SAVE_DAT_scr
{
    /// <summary>
    /// Empty until Ini_Mission_dat has run.
    /// </summary>
    public static List<MISSION_DAT_T> Daily_mission_dat { get; private set; } = [];
    public static List<MISSION_DAT_T> Weekly_mission_dat { get; private set; } = [];
    public static List<MISSION_DAT_T> Normal_mission_dat { get; private set; } = [];

    /// <summary>
    /// Looked up through SAVE_DAT at each use, so no list of an earlier record is held on to here.
    /// </summary>
    public static List<MISSION_SAVE_T> DAILY_MISSION_SAVE => SAVE_DAT.Daily_mission_save_dat;
    public static List<MISSION_SAVE_T> WEEKLY_MISSION_SAVE => SAVE_DAT.Weekly_mission_save_dat;
    public static List<MISSION_SAVE_T> NORMAL_MISSION_SAVE => SAVE_DAT.Normal_mission_save_dat;

    /// <summary>
    /// Clears the daily and weekly progress in the save lists, while the normal missions keep
    /// theirs.
    /// </summary>
    static void Ini_Mission_dat()
    {
        Daily_mission_dat = [.. MissionTable.DailyMissions()];
        Weekly_mission_dat = [.. MissionTable.WeeklyMissions()];
        Normal_mission_dat = [.. MissionTable.NormalMissions()];
        Reset_Daily_MISSION();
        Reset_Weekly_MISSION();
    }

    /// <summary>Begins a new day's missions. Rewards not yet claimed are lost.</summary>
    public static void Reset_Daily_MISSION() => BeginPeriod(DAILY_MISSION_SAVE, GAME_DATA.SERVER_TIME.Date.AddDays(1));

    public static void Reset_Weekly_MISSION() => BeginPeriod(WEEKLY_MISSION_SAVE, GAME_DATA.MondayAfter(GAME_DATA.SERVER_TIME));

    /// <summary>
    /// One call feeds both periods. The ranges rely on the cooking kinds being neighbours in each
    /// enum: a kind placed between COOK_01 and COOK_05 would be counted too.
    /// </summary>
    public static void add_MISSION_COOK_NUM(int value)
    {
        AddProgress(Daily.COOK_01, Daily.COOK_05, value);
        AddProgress(Weekly.COOK_30, Weekly.COOK_100, value);
    }

    public static void add_MISSION_EAT_NUM(int value)
    {
        AddProgress(Daily.EAT_01, Daily.EAT_30, value);
        AddProgress(Weekly.EAT_50, Weekly.EAT_200, value);
    }

    public static void add_MISSION_WASH_NUM(int value)
    {
        AddProgress(Daily.WASH_01, Daily.WASH_30, value);
        AddProgress(Weekly.WASH_50, Weekly.WASH_200, value);
    }

    /// <summary>
    /// The same kind as first and last makes a range of one mission.
    /// </summary>
    public static void add_MISSION_WORKER_UPGRADE_NUM(int value) => AddProgress(Daily.WORKER_UPGRADE_01, Daily.WORKER_UPGRADE_01, value);

    public static void add_MISSION_PROFIT_NUM(int value) => AddProgress(Normal.PROFIT_1000, Normal.PROFIT_1000000, value);

    public static void add_MISSION_GACHA_NUM(int value) => AddProgress(Normal.GACHA_1, Normal.GACHA_1000, value);

    public static void add_MISSION_BUY_PRICE(int value) => AddProgress(Normal.BUY_PRICE_1000, Normal.BUY_PRICE_500000, value);

    public static void add_MISSION_TRY_LAYOUT(int value) => AddProgress(Normal.TRY_LAYOUT, Normal.TRY_LAYOUT, value);

    public static void add_MISSION_UNIQUE_CUSTOMER(int value) => AddProgress(Normal.UNIWUE_CUSOMER, Normal.UNIWUE_CUSOMER, value);

    /// <summary>Marks every mission that has reached its goal. It stays completed even if its count falls again.</summary>
    public static void Cheack_MISSION()
    {
        // These counts are replaced, not added to, so they can fall as well as rise.
        SetProgress(Normal.CAFE_LV_02, Normal.CAFE_LV_50, CAFE_LV);
        // Counts dishes, not copies: five recipes of one dish count as 1.
        SetProgress(Normal.RECIPE_03, Normal.RECIPE_10, SAVE_DAT.Dish_HAVE_NUM.Count(recipes => recipes > 0));
        SetProgress(Normal.WORKER_HAVE_03, Normal.WORKER_HAVE_20, WORKER_LIST.Count);
        // A worker of level 9 counts here and in the next group.
        SetProgress(Normal.WORKER_LV05_01, Normal.WORKER_LV05_05, WORKER_LIST.Count(worker => worker.LV >= 5));
        SetProgress(Normal.WORKER_LV09_01, Normal.WORKER_LV09_05, WORKER_LIST.Count(worker => worker.LV >= 9));

        // The all-clear record is also an entry of the list being checked.
        MarkCompleted(DAILY_MISSION_SAVE, Daily_mission_dat, allClear: DAILY_MISSION_SAVE[(int)Daily.ALL_DAILY_CLEAR]);
        MarkCompleted(WEEKLY_MISSION_SAVE, Weekly_mission_dat, allClear: WEEKLY_MISSION_SAVE[(int)Weekly.ALL_WEEKLY_CLEAR]);
        MarkCompleted(NORMAL_MISSION_SAVE, Normal_mission_dat, allClear: null);
    }

    /// <param name="allClear">The list's last mission, which counts the missions that have reached their goals.</param>
    static void MarkCompleted(List<MISSION_SAVE_T> progress, List<MISSION_DAT_T> missions, MISSION_SAVE_T? allClear)
    {
        // Counting restarts at each check, otherwise repeated checks would add the same missions
        // again. With null, nothing is assigned.
        allClear?.cnt = 0;
        for (var i = 0; i < missions.Count; i++)
        {
            // With nine daily missions done, the all-clear record stands at 9 of 10 when its turn
            // comes and is skipped.
            if (progress[i].cnt < missions[i].goal_cnt)
                continue;
            progress[i].complete_flag = true;
            allClear?.cnt += 1;
        }
    }

    /// <summary>
    /// Each record gets its own Limit object, since TIME_SAVE_T can be changed in place.
    /// </summary>
    static void BeginPeriod(List<MISSION_SAVE_T> progress, DateTime end)
    {
        foreach (var mission in progress)
            (mission.cnt, mission.complete_flag, mission.get_flag, mission.Limit) = (0, false, false, new(end));
    }

    /// <summary>
    /// The enum type selects the save list, so a range cannot be applied to another period's list.
    /// </summary>
    static void AddProgress(Daily first, Daily last, int value) => AddProgress(DAILY_MISSION_SAVE, (int)first, (int)last, value);

    static void AddProgress(Weekly first, Weekly last, int value) => AddProgress(WEEKLY_MISSION_SAVE, (int)first, (int)last, value);

    static void AddProgress(Normal first, Normal last, int value) => AddProgress(NORMAL_MISSION_SAVE, (int)first, (int)last, value);

    static void AddProgress(List<MISSION_SAVE_T> progress, int first, int last, int value)
    {
        // Both ends are included. The sum is made as a long and then limited to the int range, so
        // a full count stays at 2,147,483,647 instead of turning negative.
        for (var i = first; i <= last; i++)
            progress[i].cnt = int.CreateSaturating((long)progress[i].cnt + value);
    }

    static void SetProgress(Normal first, Normal last, int count)
    {
        for (var kind = first; kind <= last; kind++)
            NORMAL_MISSION_SAVE[(int)kind].cnt = count;
    }
}
