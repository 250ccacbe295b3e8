/*
 * Checks small helpers for date texts, escape codes, relative placement and deep copies against
 * exact answers. Static helpers are called directly and their results compared in tuples, so one
 * assertion can cover several inputs. The digit reader is instead held against the runtime's own
 * exact parser, so its rows carry no expected values. The private classes at the end only build
 * the object graph that the copy test needs.
 */
using System.Globalization;
using System.Numerics;
using KettarTools;
using Lumesk.Runtime;
using static KettarTools.VazovorDateTime;
using static KettarTools.VazovorTransformHelper;

namespace Lumesk.Tests.App;

public class SmallToolTests
{
    [Fact]
    public void DateTextsAreReadOrGiveNeutralAnswers()
    {
        // Hours appear only once there are some, and without padding: 59 gives 00:59, while 3661 =
        // 3600 + 60 + 1 gives 1:01:01.
        Assert.Equal(("00:59", "1:01:01"), (TimeToString(59), TimeToString(3661)));
        Assert.Equal(new DateTime(2024, 2, 29), Convert8DateStringIntoDateTime("20240229"));
        // 2023 is no leap year, so the day does not exist; the answer is DateTime.MinValue and not
        // an exception.
        Assert.Equal(DateTime.MinValue, Convert8DateStringIntoDateTime("20230229"));
        // One bad text has eight characters but no digits for the month, the other has only seven
        // characters; both give -1.
        Assert.Equal((2, -1, -1), (GetMonthFrom8StringDate("20240229"), GetMonthFrom8StringDate("2024xx29"), GetMonthFrom8StringDate("2024022")));
        // The year is exchanged as text without a look at the calendar, so a 29 February in 1999
        // comes back.
        Assert.Equal(("19990229", null), (ReplaceYear8StringDate("20240229", "1999"), GetMonthDayFrom8StringDate("")));
    }

    [Theory]
    [InlineData("2024-02-29 23:59:58", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("0001-01-01 00:00:00", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("2023-02-29", "yyyy-MM-dd")]
    [InlineData("2024-13-01", "yyyy-MM-dd")]
    [InlineData("0000-01-01", "yyyy-MM-dd")]
    [InlineData("2024-1-05", "yyyy-MM-dd")]
    [InlineData("2024/01/05", "yyyy-MM-dd")]
    [InlineData(" 2024-01-05", "yyyy-MM-dd")]
    [InlineData("2024-01-05 24:00:00", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("2024-01-05 12:60:00", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("2024-01-05T12:00:00", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("2024-01-05\u00A012:00:00", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("2024-01-05\u202F12:00:00", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("2024-01-05\u200312:00:00", "yyyy-MM-dd HH:mm:ss")]
    [InlineData("2024-01-0+", "yyyy-MM-dd")]
    [InlineData("2024-\u0661\u0662-05", "yyyy-MM-dd")]
    [InlineData("", "yyyy-MM-dd")]
    [InlineData(null, "yyyy-MM-dd")]
    public void StoredMomentsAreReadAsTheRuntimesExactParserReadsThem(string? text, string format)
    {
        // A failed TryParseExact leaves DateTime.MinValue in its out value, and comparing the pair
        // holds TryReadDigits to the same on failure.
        var expected = DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment);
        Assert.Equal((expected, moment), (TryReadDigits(text, format, out var read), read));
    }

    [Theory]
    [InlineData("yy-MM-dd")]
    [InlineData("yyyy-M-dd")]
    [InlineData("yyyy-MM-dd hh:mm")]
    [InlineData("yyyy-MM-dd'T'HH")]
    public void FormatsThatAreNotDigitsAndSeparatorsAreRefused(string format) =>
        Assert.Throws<ArgumentException>(() => TryReadDigits("2024-01-05", format, out _));

    /// <summary>
    /// The texts are verbatim strings, so the backslashes reach the helpers. The four-digit escape
    /// stays untouched. FFFFFFFF lies above the last code point, 10FFFF, so it cannot be converted
    /// but is still removed.
    /// </summary>
    [Theory]
    [InlineData(@"Hi \U0001F600!", "Hi 😀!", "Hi !")]
    [InlineData(@"caf\u00e9", @"caf\u00e9", @"caf\u00e9")]
    [InlineData(@"\UFFFFFFFF", @"\UFFFFFFFF", "")]
    [InlineData("", null, null)]
    public void OnlyEightDigitEscapesAreCharacters(string text, string? converted, string? removed) =>
        Assert.Equal((converted, removed), (KettarToolsGeneral.ConvertUTFCodesInString(text), KettarToolsGeneral.RemoveUTFCodesFromString(text)));

    [Fact]
    public void RelativePlacesAndSizesFollowAZoomedParent()
    {
        var child = new Node("Child").Sized(20, 10).At(Anchor.Center, 50, -25);
        var parent = new Node("Parent", child).Sized(200, 100).Scaled(2);

        // Places run from 0 to 1 across the parent: 0.5 + 50 / 200 = 0.75 and 0.5 - 25 / 100 =
        // 0.25. The parent's scale of 2 must not change them.
        var place = GetRelativePositionOfTransformInATransform(parent, child);

        Assert.Equal(new Vector2(0.75f, 0.25f), place);
        Assert.Equal(child.Position, GetChildPositionBasedOnRelativePositionWithinAParentTransform(parent, place));
        Assert.Equal(new Vector2(0.1f), GetRelativeSizeOfTransformInATransform(parent, child, parent.Scale));
        // Scaled by 2, the parent reaches 200 sideways and 100 up or down from its centre. The
        // edge itself counts as inside.
        Assert.True(IsPositionWithinBoundariesParentTransform(parent, new Vector2(200, -100)));
        Assert.False(IsPositionWithinBoundariesParentTransform(parent, new Vector2(201, 0)));
    }

    [Fact]
    public void ADeepCopyKeepsCyclesAndSharesNothing()
    {
        var original = new Knot { Callback = () => { } };
        // The array holds its owner and also itself, so a copier that does not remember what it
        // has already copied would never end.
        original.Others[1, 2] = original;
        original.Others[0, 1] = original.Others;

        var copy = Extensions.Copy(original)!;

        Assert.NotSame(original.Others, copy.Others);
        Assert.Same(copy, copy.Others[1, 2]);
        Assert.Same(copy.Others, copy.Others[0, 1]);
        Assert.Null(copy.Callback);
    }

    /// <summary>
    /// Others is stored in a private field of this base class, so a copier that looked only at the
    /// fields Knot declares would miss it.
    /// </summary>
    private class Loop
    {
        public object[,] Others { get; } = new object[2, 3];
    }

    private sealed class Knot : Loop
    {
        public Action? Callback { get; init; }
    }
}
