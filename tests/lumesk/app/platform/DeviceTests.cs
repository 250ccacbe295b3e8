/*
 * Checks what the app derives from its device: touch events, frame rate, display sleep, language
 * and weakness. Tests that need a running world go through Foundation.Run and step its driver,
 * while the frame meter and the weakness rule are called directly with numbers.
 */
using System.Numerics;
using KettarTools;
using Lumesk.App;
using Lumesk.Runtime;

namespace Lumesk.Tests.App;

public class DeviceTests
{
    [Fact]
    public void EachTouchIsAnnouncedAndAHoldOnlyOnce() => Foundation.Run(run =>
    {
        var heard = new List<string>();
        // Reading Instance creates the manager, which has to exist before the presses for its
        // events to be raised.
        _ = InputKeyManager.Instance;
        InputKeyManager.OnTouchDown += () => heard.Add("down");
        InputKeyManager.OnTouchHoldToSelect += () => heard.Add("hold");
        InputKeyManager.OnTouchUp += () => heard.Add("up");

        // Presses of 1 and 0.5 seconds count as holds and one of 0.3 does not. The long one shows
        // that a hold is not repeated while the finger stays down.
        foreach (var seconds in new[] { 1, 0.3, 0.5 })
        {
            World.Current.Input.Press(1, Vector2.One);
            run.App.StepSeconds(seconds);
            World.Current.Input.Release(1, Vector2.One);
            run.App.Step(5);
        }

        Assert.Equal("down hold up down up down hold up", string.Join(' ', heard));
    });

    /// <summary>
    /// A negative rate stands for a window of frames marked unfair. Such a window neither counts
    /// nor breaks the row: 24, 24, -60, 24 is slow, but 24, 24, -24 has just two slow windows. A
    /// fair 26 does break the row.
    /// </summary>
    [Theory]
    [InlineData(true, 24, 24, 24)]
    [InlineData(false, 24, 24, 26, 24, 24)]
    [InlineData(true, 24, 24, -60, 24)]
    [InlineData(false, 24, 24, -24)]
    public void ThreeSlowWindowsInARowMakeADeviceSlow(bool slow, params int[] ratesNegativeWhenNotJudged)
    {
        var meter = new FrameRateMeter();
        foreach (var rate in ratesNegativeWhenNotJudged)
        {
            // A slight drift makes every window's rate differ from the one before, which shows where it ends.
            var (before, seconds) = (meter.LongRate, 1 / (Math.Abs(rate) + meter.LongRate / 1000));
            // LongRate changes only when a window ends, so this feeds one whole window. Were the
            // new rate equal to the old, the loop would not end.
            while (meter.LongRate == before)
            {
                meter.CountFrame(seconds, isFair: rate > 0);
            }
        }

        Assert.Equal(slow, meter.IsSlow);
    }

    [Theory]
    [InlineData(2, 3 / 20.0 - 2 / 61.0)] // Early on, the rate sets the limit.
    [InlineData(27, 0.5 - 27 / 61.0)] // Later, the window's end: work beyond it would end the window late.
    [InlineData(30, 1 / 60.0)] // In the window's last frame, that frame's own time.
    public void AFrameMayTakeWhatKeepsTheShortWindowAtItsRateAndEndsItNoLater(int frames, double leeway)
    {
        var meter = new FrameRateMeter();
        for (var frame = 0; frame < frames; frame++)
        {
            meter.CountFrame(1 / 61f, isFair: false);
        }

        // The limit is the smaller of two times, but at least the frame's own 1/60. After 2 frames
        // the rate of 20 allows 3/20 - 2/61, about 0.117. After 27 the half-second window leaves
        // about 0.057. After 30 it leaves about 0.008, less than 1/60, so 1/60 is returned.
        Assert.Equal(leeway, meter.Leeway(20, 1 / 60f), 0.001);
    }

    [Fact]
    public void TheDisplayMaySleepOnceTheUserIsIdle() => Foundation.Run(run =>
    {
        World.Current.Scenes.Lasting.AddChild(new SetPerformance());
        run.App.StepSeconds(55);
        Assert.True(Display.KeepAwake);
        // That makes 71 seconds without input, so the idle limit lies between 55 and 71.
        run.App.StepSeconds(16);
        Assert.False(Display.KeepAwake);

        World.Current.Input.Press(1, Vector2.One);
        run.App.StepSeconds(11);
        Assert.True(Display.KeepAwake);
    });

    /// <summary>
    /// For "ja" the language is "en" instead, and the cycle goes on from there.
    /// </summary>
    [Theory]
    [InlineData("de", "de", "fr")]
    [InlineData("tr", "tr", "nl")]
    [InlineData("ja", "en", "nl")]
    public void TheLanguageFollowsTheDeviceAndCycles(string device, string first, string next) => Foundation.Run(
        _ =>
        {
            var languages = LanguageManager.Instance;
            Assert.Equal(first, Terms.Language);
            languages.SelectNextLanguage();
            Assert.Equal(next, Terms.Language);
            Assert.Equal((null, "plain"), (languages.GetTranslatedText("no such term"), languages.GetTranslatedText("no such term", "plain")));
        },
        $$"""{ "language": "{{device}}" }""");

    /// <summary>
    /// A width below 700 is weak even with sdk 34. From 700 on the sdk decides: 23 is weak and 24
    /// is not, and 0 does not count as old.
    /// </summary>
    [Theory]
    [InlineData(699, 34, true)]
    [InlineData(700, 23, true)]
    [InlineData(700, 24, false)]
    [InlineData(700, 0, false)]
    public void NarrowOrOldDevicesAreWeak(int width, int sdk, bool weak) => Assert.Equal(weak, VazovorDeviceInfo.IsWeak(width, sdk));
}
