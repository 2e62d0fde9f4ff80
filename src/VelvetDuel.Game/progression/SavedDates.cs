using System.Globalization;

namespace VelvetDuel.Game.Progression;

/// <summary>The saved end of the free spin's period.</summary>
public static class DateTimeExtension
{
    public const string Key = "SavedDate";

    public static void SaveDate(DateTime date, string key) => DateText.Write(date, key);

    public static DateTime GetSavedDate(string key) => DateText.Read(key);
}

/// <summary>The saved end of the task sheet's day.</summary>
public static class DateTimeExt
{
    public const string Key = "SavedDate1";

    public static void SaveDate1(DateTime date, string key) => DateText.Write(date, key);

    public static DateTime GetSavedDate1(string key) => DateText.Read(key);
}

/// <summary>
/// Moments in universal time, saved in one form for every region, so that neither a change of time zone or summer time
/// nor one of region moves them.
/// </summary>
internal static class DateText
{
    private const string InstantForm = "u";

    /// <summary>Earlier versions saved the wall-clock time, without its zone.</summary>
    private const string WallClockForm = "G";

    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private static readonly CultureInfo Region = CultureInfo.InvariantCulture;

    private static TimeProvider Clock => Engine.Current.Platform.Clock;

    public static DateTime Now => Clock.GetUtcNow().UtcDateTime;

    public static void Write(DateTime date, string key) => new SavedText(key).Value = date.ToString(InstantForm, Region);

    /// <summary>A date that is missing or unreadable is now. A wall-clock time is taken to be in today's zone, once.</summary>
    public static DateTime Read(string key)
    {
        var text = new SavedText(key).Value;
        if (DateTime.TryParseExact(text, InstantForm, Region, Universal, out var instant)) return instant;
        if (!DateTime.TryParseExact(text, WallClockForm, Region, DateTimeStyles.None, out var wallClock)) return Now;
        instant = FromWallClock(wallClock);
        Write(instant, key);
        return instant;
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
