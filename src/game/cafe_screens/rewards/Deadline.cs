namespace Veltria.Game;

/// <summary>The time left to collect a gift or to finish a mission. The last second, with nothing left, still counts.</summary>
static class Deadline
{
    public static TimeSpan Left(this SAVE_DAT_scr.TIME_SAVE_T limit) => limit.get_Datetime() - GAME_DATA.SERVER_TIME;

    public static bool HasPassed(this SAVE_DAT_scr.TIME_SAVE_T limit) => limit.Left() < TimeSpan.Zero;

    public static string Describe(TimeSpan left) =>
        left < TimeSpan.Zero ? "期限切れ"
        : left.Days > 0 ? $"あと{left.Days}日"
        : $"あと{left.Hours}:{left.Minutes:D2}:{left.Seconds:D2}";
}
