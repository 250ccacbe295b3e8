using System.Globalization;

namespace KettarTools;

/// <summary>Dates and times as text, the same in every locale.</summary>
public static class VazovorDateTime
{
    private const string StoredFormat = "yyyy-MM-dd HH:mm:ss";
    private const string DateFormat = "yyyyMMdd";
    private const int Unreadable = -1;

    /// <summary>The fields that <see cref="TryReadDigits"/> reads, in the order that a <see cref="DateTime"/> is made of them.</summary>
    private const string DigitFields = "yMdHms";

    /// <summary>What a space in a format reads: itself and the spaces that do not break.</summary>
    private const string Spaces = " \u00A0\u202F";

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
    public static DateTime StringToDateTimeKeyStore(string? text) => TryReadDigits(text, StoredFormat, out var moment) ? moment : Clock.LocalNow;

    /// <summary>
    /// Reads a moment in a format of four-digit years, two-digit months, days, hours, minutes and seconds, and separators, such as
    /// "yyyy-MM-dd HH:mm:ss", as the runtime's exact parser reads it in the invariant culture: each field has exactly its digits,
    /// each separator stands for itself, and a space also for the two spaces that do not break.
    /// </summary>
    /// <remarks>
    /// That parser compares the separators by the rules of a language, and for those loads the collation tables, half a megabyte in the
    /// app, that nothing else in it needs.
    /// </remarks>
    /// <exception cref="ArgumentException">The format has another kind of field, or another width.</exception>
    public static bool TryReadDigits(string? text, string format, out DateTime moment)
    {
        moment = default;
        Span<int> values = [1, 1, 1, 0, 0, 0];
        var fits = text?.Length == format.Length;
        for (int start = 0, end; start < format.Length; start = end)
        {
            var letter = format[start];
            var run = format.AsSpan(start).IndexOfAnyExcept(letter);
            end = run < 0 ? format.Length : start + run;
            var field = DigitFields.IndexOf(letter);
            if ((field < 0 && (char.IsAsciiLetter(letter) || letter is '\\' or '\'' or '"' or '%'))
                || (field >= 0 && end - start != (letter == 'y' ? 4 : 2)))
            {
                throw new ArgumentException($"The format \"{format}\" has a field that is not read digit by digit.", nameof(format));
            }

            if (!fits)
            {
                continue;
            }

            var part = text!.AsSpan(start, end - start);
            if (field >= 0)
            {
                fits = !part.ContainsAnyExceptInRange('0', '9');
                values[field] = fits ? Digits(part) : 0;
            }
            else
            {
                fits = letter == ' ' ? !part.ContainsAnyExcept(Spaces) : part.IndexOfAnyExcept(letter) < 0;
            }
        }

        var (year, month, day, hour, minute, second) = (values[0], values[1], values[2], values[3], values[4], values[5]);
        if (!fits || year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59)
        {
            return false;
        }

        moment = new DateTime(year, month, day, hour, minute, second);
        return true;
    }

    public static int GetDifferenceInSeconds(DateTime end, DateTime start) => start >= end ? 0 : (int)(end - start).TotalSeconds;

    public static int GetFormattedCurrentDate() => int.Parse(GetFormattedCurrentDateString(), Invariant);

    public static string GetFormattedCurrentDateString() => Clock.LocalNow.ToString(DateFormat, Invariant);

    public static double ConvertToUnixTimestamp(DateTime moment) => Math.Floor((moment.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    public static DateTime Convert8DateStringIntoDateTime(string? date) => ReadDate(date, DateTime.MinValue, text =>
    {
        var (year, month, day) = (Digits(text.AsSpan(0, 4)), Digits(text.AsSpan(4, 2)), Digits(text.AsSpan(6)));
        LogManager.Instance?.Log("TimeConverion: y/m/d: {0}/{1}/{2}  (from: {3})", year, month, day, text);
        return new DateTime(year, month, day);
    });

    public static int GetYearFrom8StringDate(string? date) => ReadDate(date, Unreadable, text => Digits(text.AsSpan(0, 4)));

    public static int GetMonthFrom8StringDate(string? date) => ReadDate(date, Unreadable, text => Digits(text.AsSpan(4, 2)));

    public static int GetDayFrom8StringDate(string? date) => ReadDate(date, Unreadable, text => Digits(text.AsSpan(6)));

    public static string? ReplaceYear8StringDate(string? date, string year) => ReadDate<string?>(date, null, text => year + text[4..]);

    public static string? GetMonthDayFrom8StringDate(string? date) => ReplaceYear8StringDate(date, "");

    private static int Digits(ReadOnlySpan<char> text) => int.Parse(text, NumberStyles.None, Invariant);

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
