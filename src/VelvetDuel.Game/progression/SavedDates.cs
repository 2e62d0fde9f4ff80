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

/// <summary>Local wall-clock times, saved in one form for every region so that day and month cannot change places.</summary>
internal static class DateText
{
    private const string GeneralForm = "G";

    private static readonly CultureInfo Region = CultureInfo.InvariantCulture;

    public static DateTime Now => Engine.Current.Platform.Clock.GetLocalNow().DateTime;

    public static void Write(DateTime date, string key) => new SavedText(key).Value = date.ToString(GeneralForm, Region);

    /// <summary>A date that is missing or unreadable is now.</summary>
    public static DateTime Read(string key) =>
        DateTime.TryParseExact(new SavedText(key).Value, GeneralForm, Region, DateTimeStyles.None, out var date) ? date : Now;
}
