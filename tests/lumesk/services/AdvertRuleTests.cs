/*
 * Checks when an interstitial may be shown and how promotions are timed, chosen and shuffled. The
 * rules take settings, times and random draws as arguments, so the cases need neither a clock nor
 * chance.
 */
using Lumesk.App;
using Lumesk.Services;
using Popup;
using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.Tests.Services;

public sealed class AdvertRuleTests
{
    /// <summary>
    /// Null keeps the default list. In the other row neither capitals nor leading spaces matter.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0, 2, 3, 9, 10, 11 })]
    [InlineData("  SWITCHDrawingTool ExtendBarCloseWhileColoring", new[] { 4, 5, 9, 10 })]
    public void A_moment_is_enabled_by_its_token_anywhere_in_the_list(string? list, int[] enabled)
    {
        var remote = new RemoteDefinitions();
        remote.interstitial_mode_new = list ?? remote.interstitial_mode_new;

        Assert.Equal(enabled, Enumerable.Range(0, 12).Where(moment => InterstitialRule.Of((InterstitialMoments)moment).IsEnabled(remote)));
    }

    /// <summary>
    /// The limits themselves are not enough: OnExit needs more than 5 since the first start and,
    /// with an earlier showing at 10, a gap of more than 30. With lastShown at 0 it is due as early
    /// as 1.
    /// </summary>
    [Theory]
    [InlineData(InterstitialMoments.OnExit, 5, 1, 0, false)]
    [InlineData(InterstitialMoments.OnExit, 6, 1, 0, true)]
    [InlineData(InterstitialMoments.OnExit, 99, 40, 10, false)]
    [InlineData(InterstitialMoments.OnExit, 99, 41, 10, true)]
    [InlineData(InterstitialMoments.SwitchDrawingTool, 360, 121, 0, false)]
    [InlineData(InterstitialMoments.SwitchDrawingTool, 361, 120, 0, false)]
    [InlineData(InterstitialMoments.SwitchDrawingTool, 361, 121, 0, true)]
    public void Every_pause_must_be_exceeded(InterstitialMoments moment, int sinceFirstStart, float now, float lastShown, bool isDue) =>
        Assert.Equal(isDue, InterstitialRule.Of(moment).IsDue(new RemoteDefinitions(), sinceFirstStart, now, lastShown));

    /// <summary>
    /// Start 4 is the first promoted. Frequency 2 repeats it every second start, 0 not at all, and
    /// -1 on each start.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 4, 6, 8 })]
    [InlineData(0, new[] { 4 })]
    [InlineData(-1, new[] { 4, 5, 6, 7, 8 })]
    public void Starts_are_promoted_by_their_frequency(int frequency, int[] starts) =>
        Assert.Equal(starts, Enumerable.Range(1, 8).Where(start => PromoRules.IsPromotedStart(new() { start_freq = frequency }, start)));

    /// <summary>
    /// Spaces around a name are ignored and a number can stand for a type, but capitals matter. One
    /// entry that is not accepted spoils the whole list, even with a usable one after it.
    /// </summary>
    [Theory]
    [InlineData("Review, OtherApps", PopupType.OtherApps)]
    [InlineData("1", PopupType.SpecificApp)]
    [InlineData("review,OtherApps", PopupType.none)]
    [InlineData("3,OtherApps", PopupType.none)]
    [InlineData("", PopupType.none)]
    public void The_first_available_promotion_is_chosen_unless_a_name_is_wrong(string list, PopupType chosen) =>
        Assert.Equal(chosen, PromoRules.Choose(list.Split(','), type => type != PopupType.Review));

    [Theory]
    [InlineData("a,b,c", new[] { 2, 2, 0 }, "b,a,c")]
    [InlineData("a,b", new[] { 1, 0 }, "a,b")]
    [InlineData("a", new int[0], "a")]
    public void Promotions_are_shuffled_by_swapping_each_with_any_place(string list, int[] places, string shuffled)
    {
        var (entries, draws) = (list.Split(','), new Queue<int>(places));
        // Draws 2, 2, 0 turn a,b,c into c,b,a, then c,a,b, then b,a,c. The queue must end up
        // empty, and a single entry must not draw at all, since Dequeue would throw.
        PromoRules.Shuffle(entries, count => Math.Min(draws.Dequeue(), count - 1));
        Assert.Equal((shuffled, 0), (string.Join(',', entries), draws.Count));
    }
}
