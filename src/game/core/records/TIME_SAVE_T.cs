/*
 * Keeps a time as six plain numbers, which IsPossible can test before get_Datetime turns them back
 * into a DateTime.
 */
namespace Veltria.Game;

public static partial class SAVE_DAT_scr
{
    /// <summary>A saved date and time, to the second and without a zone.</summary>
    public sealed class TIME_SAVE_T
    {
        public ushort year;
        public ushort month;
        public ushort day;
        public ushort hour;
        public ushort minute;
        public ushort second;

        public TIME_SAVE_T(DateTime time) => set_Datetime(time);

        /// <summary>
        /// Year and month are tested first because DaysInMonth throws when they are out of range.
        /// </summary>
        internal bool IsPossible =>
            year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour < 24 && minute < 60 && second < 60;

        /// <summary>
        /// Throws if the numbers form no real date, such as 30 February.
        /// </summary>
        public DateTime get_Datetime() => new(year, month, day, hour, minute, second);

        public void set_Datetime(DateTime time)
        {
            (year, month, day) = ((ushort)time.Year, (ushort)time.Month, (ushort)time.Day);
            (hour, minute, second) = ((ushort)time.Hour, (ushort)time.Minute, (ushort)time.Second);
        }
    }
}
