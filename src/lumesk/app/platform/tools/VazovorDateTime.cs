using System.Globalization;

namespace KettarTools;

/// <summary>Dates and times as text, the same in every locale.</summary>
public static class VazovorDateTime
{
    private const string StoredFormat = "yyyy-MM-dd HH:mm:ss";
    private const string DateFormat = "yyyyMMdd";
    private const int Unreadable = -1;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string TimeToString(float seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.Hours <= 0
            ? string.Create(Invariant, $"{time.Minutes:00}:{time.Seconds:00}")
            : string.Create(Invariant, $"{time.Hours:0}:{time.Minutes:00}:{time.Seconds:00}");
    }

    public static string DateTimeToStringKeyStore(DateTime moment) => moment.ToString(StoredFormat, Invariant);

    public static string HourToStringKeyStore(DateTime moment) => moment.ToString("HH", Invariant);

    public static string WeekDayToStringKeyStore(DateTime moment) => moment.ToString("dddd", Invariant);

    /// <summary>Reads a stored moment; the present when the text is not one.</summary>
    public static DateTime StringToDateTimeKeyStore(string? text) =>
        DateTime.TryParseExact(text, StoredFormat, Invariant, DateTimeStyles.None, out var moment) ? moment : Clock.LocalNow;

    public static int GetDifferenceInSeconds(DateTime end, DateTime start) => start >= end ? 0 : (int)(end - start).TotalSeconds;

    public static int GetFormattedCurrentDate() => int.Parse(GetFormattedCurrentDateString(), Invariant);

    public static string GetFormattedCurrentDateString() => Clock.LocalNow.ToString(DateFormat, Invariant);

    public static double ConvertToUnixTimestamp(DateTime moment) => Math.Floor((moment.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    public static DateTime Convert8DateStringIntoDateTime(string? date) => ReadDate(date, DateTime.MinValue, text =>
    {
        var (year, month, day) = (Digits(text[..4]), Digits(text[4..6]), Digits(text[6..]));
        LogManager.Instance?.Log("TimeConverion: y/m/d: {0}/{1}/{2}  (from: {3})", year, month, day, text);
        return new DateTime(year, month, day);
    });

    public static int GetYearFrom8StringDate(string? date) => ReadDate(date, Unreadable, text => Digits(text[..4]));

    public static int GetMonthFrom8StringDate(string? date) => ReadDate(date, Unreadable, text => Digits(text[4..6]));

    public static int GetDayFrom8StringDate(string? date) => ReadDate(date, Unreadable, text => Digits(text[6..]));

    public static string? ReplaceYear8StringDate(string? date, string year) => ReadDate<string?>(date, null, text => year + text[4..]);

    public static string? GetMonthDayFrom8StringDate(string? date) => ReplaceYear8StringDate(date, "");

    private static int Digits(string text) => int.Parse(text, NumberStyles.None, Invariant);

    private static T ReadDate<T>(string? date, T neutral, Func<string, T> read)
    {
        try
        {
            return date?.Length == DateFormat.Length ? read(date) : neutral;
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            LogManager.Instance?.Log("Date conversion error:  {0}", error.Message);
            return neutral;
        }
    }
}
