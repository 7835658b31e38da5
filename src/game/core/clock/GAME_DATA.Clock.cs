using System.Globalization;
using System.Text.Json;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

public static partial class GAME_DATA
{
    /// <summary>The game time at start-up.</summary>
    static DateTime server_base_time;

    /// <summary>The game time: the server's date, or else the device's, carried forward in whole seconds even while paused.</summary>
    public static DateTime SERVER_TIME => server_base_time + SinceStartup;

    /// <summary>The device's local time.</summary>
    public static DateTime NOW_TIME => Host.Current.Now;

    static TimeSpan SinceStartup => TimeSpan.FromSeconds((long)Time.SinceStartup);

    public static void StartClock() => Rebase(NOW_TIME);

    /// <summary>Asks the server for the date and returns at once. Without a usable reply the device's clock is taken.</summary>
    public static void RELOAD_SERVER_TIME() => ServerDate.Request("Get_date.js", (reply, error) =>
    {
        var date = reply is null ? null : ParseReply(reply);
        if (date is null)
            Log.Warning(error ?? "The server's reply holds no date.");
        Rebase(date ?? NOW_TIME);
    });

    /// <summary>Raises the day, week and month flags, each once however many have passed. The cafe lowers them.</summary>
    public static void calc_Change_Date()
    {
        var now = SERVER_TIME;
        if (now.Date >= NEXT_DAY.Date)
            RollOver(now);
        LAST_LOGIN_DATE = now;
    }

    /// <summary>Midnight of the first Monday after that day.</summary>
    public static DateTime MondayAfter(DateTime time) => time.Date.AddDays(7 - (time.DayOfWeek - DayOfWeek.Monday + 7) % 7);

    static void RollOver(DateTime now)
    {
        Log.Info("日付が変更されました！");
        (CHANGE_DAY_FLAG, NEXT_DAY) = (true, now.AddDays(1));
        if (now.Date >= NEXT_MONDAY.Date)
        {
            Log.Info("月曜日が現れた！！");
            (CHANGE_WEEK_FLAG, NEXT_MONDAY) = (true, MondayAfter(now));
        }
        if (now.Date >= NEXT_MONTH.Date)
        {
            Log.Info("次の月になりましたーー！！");
            (CHANGE_MONTH_FLAG, NEXT_MONTH) = (true, new DateTime(now.Year, now.Month, 1).AddMonths(1));
        }
    }

    static void Rebase(DateTime now) => server_base_time = now - SinceStartup;

    static DateTime? ParseReply(byte[] reply)
    {
        try
        {
            var text = RecordJson.Read<DateInfo>(reply).date;
            if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
                return null;
            // A placeholder at either end of the calendar leaves the clock no room to count.
            if (date.Year is 1 or 9999)
                return null;
            // A date that names its zone is shown in the player's, like every other time in the game.
            return date.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(date, Host.Current.Clock.LocalTimeZone) : date;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The reply of the server's date script. Only the date is read; its display form is for other clients.</summary>
    sealed class DateInfo
    {
        public string date = "";
        public string formatted = "";
    }
}
