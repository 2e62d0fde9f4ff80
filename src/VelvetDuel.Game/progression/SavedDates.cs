using System.Globalization;

namespace VelvetDuel.Game.Progression;

/// <summary>The saved end of the free spin's period.</summary>
public static class DateTimeExtension
{
    public const string Key = "SavedDate";

    /// <summary>When that end was first found more than a day away, if it still is; empty otherwise.</summary>
    public const string FarEndSeenKey = "SavedDateSeen";

    public static void SaveDate(DateTime date, string key) => DateText.Write(date, key);

    public static DateTime GetSavedDate(string key) => DateText.Read(key);
}

/// <summary>The saved end of the task sheet's day.</summary>
public static class DateTimeExt
{
    public const string Key = "SavedDate1";

    /// <summary>When that end was first found more than a day away, if it still is; empty otherwise.</summary>
    public const string FarEndSeenKey = "SavedDate1Seen";

    public static void SaveDate1(DateTime date, string key) => DateText.Write(date, key);

    public static DateTime GetSavedDate1(string key) => DateText.Read(key);
}

/// <summary>
/// Moments in universal time, saved in one form for every region, so that neither a change of time zone or summer time
/// nor one of region moves them.
/// </summary>
internal static class DateText
{
    /// <summary>
    /// The universal form, with as many of the seven digits of a second's fraction as are not 0; earlier versions wrote
    /// none, which reads the same. The calendar's last instant must read back as itself, not as a second before.
    /// </summary>
    private const string InstantForm = "yyyy'-'MM'-'dd HH':'mm':'ss.FFFFFFF'Z'";

    /// <summary>Earlier versions still saved the wall-clock time, without its zone.</summary>
    private const string WallClockForm = "G";

    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>A moment's ticks fill 62 bits.</summary>
    private const long TickRange = 1L << 62;

    private static readonly CultureInfo Region = CultureInfo.InvariantCulture;

    private static TimeProvider Clock => Engine.Current.Platform.Clock;

    /// <summary>
    /// A clock past either end of the calendar reads as that end. The system's clock does not check its ticks: one past
    /// the end lies just above it, and one before the start wraps round to the top of the range.
    /// </summary>
    public static DateTime Now => Clock.GetUtcNow().UtcDateTime.Ticks is var ticks && ticks <= DateTime.MaxValue.Ticks
        ? new(ticks, DateTimeKind.Utc)
        : DateTime.SpecifyKind(ticks - DateTime.MaxValue.Ticks < (TickRange - DateTime.MaxValue.Ticks) / 2 ? DateTime.MaxValue : DateTime.MinValue,
            DateTimeKind.Utc);

    public static void Write(DateTime date, string key) => new SavedText(key).Value = date.ToString(InstantForm, Region);

    /// <summary>A date that is missing or unreadable is now. A wall-clock time is taken to be in today's zone, once.</summary>
    public static DateTime Read(string key) => TryRead(key, out var date) ? date : Now;

    public static bool TryRead(string key, out DateTime date)
    {
        var text = new SavedText(key).Value;
        if (DateTime.TryParseExact(text, InstantForm, Region, Universal, out date)) return true;
        if (!DateTime.TryParseExact(text, WallClockForm, Region, DateTimeStyles.None, out var wallClock)) return false;
        date = FromWallClock(wallClock);
        Write(date, key);
        return true;
    }

    public static void Forget(string key)
    {
        if (new SavedText(key).Value != "") new SavedText(key).Value = "";
    }

    /// <summary>
    /// A time that the clocks skipped, or went through twice, when summer time began or ended is read with the zone's
    /// standard offset. At either end of the calendar it stops there.
    /// </summary>
    private static DateTime FromWallClock(DateTime wallClock)
    {
        var ticks = wallClock.Ticks - Clock.LocalTimeZone.GetUtcOffset(wallClock).Ticks;
        return new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
