/*
 * Handles the first step of a new day in the cafe. BeginNewDay, called from OnStep, posts the gift
 * and opens the login window, then resets the missions, clears the flags and saves. The window
 * holds the game's time still until Click_Login_Desition closes it.
 */
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

// The first visit of each day posts a gift and renews the missions.
public sealed partial class GameManager_CAFE
{
    public const int LoginGems = 100;

    /// <summary>By the day of the week, Sunday first.</summary>
    public static readonly IReadOnlyList<(ITEM_KND Item, int Count)> LoginGifts =
    [
        (ITEM_KND.GACHA_TICKET_CAFE_ALPHA, 10),
        (ITEM_KND.MONEY_1000, 3),
        (ITEM_KND.TIME_CUT_1H, 3),
        (ITEM_KND.EXP_01, 5),
        (ITEM_KND.MONEY_10000, 1),
        (ITEM_KND.TIME_CUT_3H, 1),
        (ITEM_KND.EXP_02, 1),
    ];

    internal SceneObject Login_Window = null!;
    internal SceneObject[] Login_Week_frame = [];

    public void Set_Login_window()
    {
        // DayOfWeek counts from Sunday as 0, so Wednesday is 3 and gives five EXP_01. The frames
        // in Login_Week_frame must follow the same order.
        var today = (int)GAME_DATA.SERVER_TIME.DayOfWeek;
        var (item, count) = LoginGifts[today];
        Post("ログインボーナス", "今日もログインありがとう！", new(item, count), new(ITEM_KND.GEM_STONE, LoginGems));

        Time.Scale = 0;
        Login_Window.Active = true;
        foreach (var (day, frame) in Login_Week_frame.Index())
            frame.Find("sel_frame")!.Active = day == today;
        Stop_ALL_SE();
        Set_SE(SE_KND.LOGIN_BOUNUS);
    }

    public void Click_Login_Desition() => ResumeFrom(Login_Window, SE_KND.BUTTON_06);

    void BeginNewDay()
    {
        Set_Login_window();
        Reset_Daily_MISSION();
        if (CHANGE_WEEK_FLAG)
            Reset_Weekly_MISSION();
        // Cleared before the save, and needed so that a later step does not post the gift again.
        CHANGE_DAY_FLAG = CHANGE_WEEK_FLAG = false;
        Save_CAFE();
    }
}
