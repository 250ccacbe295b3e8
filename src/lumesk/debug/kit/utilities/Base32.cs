namespace Zentrel;

/// <summary>Crockford's base 32, for numbers and bytes. It is written in lower case and read in either.</summary>
public static class Base32
{
    public const string DIGITS = "0123456789abcdefghjkmnpqrstvwxyz";

    private const int DigitBits = 5;
    private const int DigitMask = 31;

    // Five bytes are exactly eight digits.
    private const int GroupBytes = 5;
    private const int GroupDigits = 8;

    public static bool IsValid(string? text) => (text ?? "").All(digit => ToBase10(digit) >= 0);

    /// <summary>-1 for what is no digit. Letters that look like 0 and 1 are read as those.</summary>
    public static int ToBase10(char digit) => char.ToLowerInvariant(digit) switch
    {
        'o' => 0,
        'i' or 'l' => 1,
        var lower => DIGITS.IndexOf(lower),
    };

    public static ulong ToBase10(string? text) => IsValid(text)
        ? (text ?? "").Aggregate(0UL, (number, digit) => (number << DigitBits) | (uint)ToBase10(digit))
        : throw new ArgumentException($"'{text}' is not a valid base 32 string.");

    public static string FromBase10(ulong number) =>
        (number > DigitMask ? FromBase10(number >> DigitBits) : "") + DIGITS[(int)(number & DigitMask)];

    public static string Normalized(string? text) => FromBase10(ToBase10(text));

    /// <summary>An unfinished group is filled up with "=", unless <paramref name="padInput"/> puts zero bytes in front instead.</summary>
    public static string FromBytes(byte[]? input, bool padInput = false)
    {
        input ??= [];
        var groups = (input.Length + GroupBytes - 1) / GroupBytes;
        byte[] bytes = padInput ? [.. new byte[(groups * GroupBytes) - input.Length], .. input] : input;
        var digits = Regroup(bytes.Select(value => (int)value), 8, DigitBits).Select(value => DIGITS[value]);
        return string.Concat(digits).PadRight(groups * GroupDigits, '=');
    }

    /// <summary>Does not check the digits: see <see cref="IsValid"/>.</summary>
    public static byte[]? ToBytes(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            return null;
        }

        var digits = input.TrimEnd('=');
        var values = Regroup(digits.Select(digit => ToBase10(digit) & DigitMask), DigitBits, 8);
        return [.. values.Take(digits.Length * DigitBits / 8).Select(value => (byte)value)];
    }

    public static string Random(int length, bool allowLeadingZero = false) => string.Concat(
        Enumerable.Range(0, length).Select(place => DIGITS[Host.Random.Next(place > 0 || allowLeadingZero ? 0 : 1, DIGITS.Length)]));

    /// <summary>Cuts the same bits into pieces of another size, the highest first. Zeros fill up the last piece.</summary>
    private static IEnumerable<int> Regroup(IEnumerable<int> pieces, int fromBits, int toBits)
    {
        var (held, count) = (0, 0);
        foreach (var piece in pieces)
        {
            (held, count) = ((held << fromBits) | piece, count + fromBits);
            while (count >= toBits)
            {
                count -= toBits;
                yield return held >> count;
                held &= (1 << count) - 1;
            }
        }

        if (count > 0)
        {
            yield return held << (toBits - count);
        }
    }
}
