/*
 * Checks the easing curves, the pulses and the tweeners built on time. Easing and Pulse are pure
 * calls that take a time and a duration, so their expected values can be worked out by hand. The
 * tweeners are components: they are shown in the test world, the driver steps the time forward,
 * and the result is read from the node they change.
 */
using System.Numerics;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;
using Zentrel;
using Easing = Zentrel.Easing;

namespace Lumesk.Tests.Debugging;

public class AnimationTests : WorldTest
{
    /// <summary>
    /// Each row holds a curve, the time as a share of the duration and the share of the way covered
    /// by then. OUT_QUADRATIC at 0.25 is 1 - 0.75 * 0.75 = 0.4375, so going from 10 to 12 gives
    /// 10.875. Elastic and back curves overshoot, hence shares above 1 and below 0.
    /// </summary>
    [Theory]
    [InlineData(Easing.Type.OUT_QUADRATIC, 0.25f, 0.4375f)]
    [InlineData(Easing.Type.IN_OUT_CUBIC, 0.75f, 0.9375f)]
    [InlineData(Easing.Type.OUT_SINE, 0.5f, 0.7071f)]
    [InlineData(Easing.Type.IN_EXPONENTIAL, 0.5f, 0.03125f)]
    [InlineData(Easing.Type.OUT_CIRCULAR, 0.4f, 0.8f)]
    [InlineData(Easing.Type.OUT_ELASTIC, 0.15f, 1.3536f)]
    [InlineData(Easing.Type.IN_OUT_ELASTIC, 0.6125f, 1.1051f)]
    [InlineData(Easing.Type.IN_BACK, 0.5f, -0.0877f)]
    [InlineData(Easing.Type.IN_OUT_BACK, 0.25f, -0.0997f)]
    [InlineData(Easing.Type.OUT_BOUNCE, 0.5f, 0.7656f)]
    [InlineData(Easing.Type.IN_OUT_BOUNCE, 0.25f, 0.1172f)]
    public void EasingsFollowTheUsualCurves(Easing.Type type, float time, float share) =>
        Assert.Equal(10 + (2 * share), Easing.Apply(10, 12, 4 * time, 4, type), 0.001f);

    [Fact]
    public void EveryEasingMeetsItsEndsAndAnglesGoTheShortWay()
    {
        Assert.All(Enum.GetValues<Easing.Type>(), type =>
        {
            // The times lie just inside the ends, so a special case for exactly 0 or 1 could not
            // hide a jump there.
            Assert.Equal(0, Easing.Apply(0, 1, 1e-5f, 1, type), 0.01f);
            Assert.Equal(1, Easing.Apply(0, 1, 1 - 1e-5f, 1, type), 0.01f);
            // A duration of zero gives the target at once and no division by zero.
            Assert.Equal(7, Easing.Apply(0, 7, 0, 0, type));
        });
        // From 350 to 10 the short way is 20 degrees up, so halfway is 360 and is not wrapped to
        // 0; the reverse goes 20 down to 0.
        Assert.Equal(360, Easing.ApplyAngle(350, 10, 0.5f, 1, Easing.Type.LINEAR));
        Assert.Equal(0, Easing.ApplyAngle(10, 350, 0.5f, 1, Easing.Type.LINEAR));
    }

    /// <summary>
    /// The pulse goes from 1 to 5 and back within 2 seconds. At 3 seconds LOOP is halfway through
    /// its second round, at the peak, while CLAMP stays at the end, back at 1. PING_PONG at 2.5
    /// runs backwards from the end and stands at 3.
    /// </summary>
    [Theory]
    [InlineData(Pulse.Type.SINE, Pulse.Mode.LOOP, 3, 5)]
    [InlineData(Pulse.Type.SINE, Pulse.Mode.CLAMP, 3, 1)]
    [InlineData(Pulse.Type.LINEAR, Pulse.Mode.PING_PONG, 2.5f, 3)]
    [InlineData(Pulse.Type.QUADRATIC, Pulse.Mode.LOOP, 1.75f, 1.5f)]
    [InlineData(Pulse.Type.SINE_CLIPPED, Pulse.Mode.LOOP, 0.7f, 5)]
    [InlineData(Pulse.Type.BLIP_EARLY, Pulse.Mode.LOOP, 0.586f, 5)]
    [InlineData(Pulse.Type.BLIP_LATE, Pulse.Mode.LOOP, 1.414f, 5)]
    public void PulsesRiseAndFall(Pulse.Type type, Pulse.Mode mode, float time, float expected) =>
        Assert.Equal(expected, Pulse.Apply(1, 5, time, 2, type, mode), 0.001f);

    /// <summary>
    /// A repeat delay holds the end value: at 1.5 seconds progress is still 1, at 2.5 the second
    /// round is half done. PING_PONG without a loop fits both ways into one duration, so 1.5 of 2
    /// seconds gives 0.5; with a loop each way takes a whole duration, so 1.25 gives 0.75. A zero
    /// duration stands at the target.
    /// </summary>
    [Theory]
    [InlineData(Tweener.Mode.LINEAR, false, 1, 0, 3, 1)]
    [InlineData(Tweener.Mode.LINEAR, true, 2, 0, 5, 0.5f)]
    [InlineData(Tweener.Mode.LINEAR, true, 1, 1, 1.5, 1)]
    [InlineData(Tweener.Mode.LINEAR, true, 1, 1, 2.5, 0.5f)]
    [InlineData(Tweener.Mode.LINEAR, true, 0, 0, 1, 1)]
    [InlineData(Tweener.Mode.PING_PONG, false, 2, 0, 1.5, 0.5f)]
    [InlineData(Tweener.Mode.PING_PONG, false, 1, 0, 1.5, 0)]
    [InlineData(Tweener.Mode.PING_PONG, true, 1, 0, 1.25, 0.75f)]
    [InlineData(Tweener.Mode.PING_PONG, true, 0, 0, 1, 1)]
    public void ATweenerPlaysByItsMode(Tweener.Mode mode, bool loop, float duration, float repeatDelay, double seconds, float progress)
    {
        var tweener = Show(new TweenAnchoredPosition
        {
            to = Vector2.One,
            easingType = Easing.Type.LINEAR,
            mode = mode,
            loop = loop,
            duration = duration,
            repeatDelay = repeatDelay,
        });

        Driver.StepSeconds(seconds);

        Assert.Equal(progress, tweener.Node.Offset.X, 0.06f);
    }

    [Fact]
    public void ATweenerShowsItsInitialValueWhileItWaitsAndCanRestoreTheOriginal()
    {
        // initialValue is a share of the way and not an alpha: 1 shows the target, 0.2, during the
        // delay.
        var fade = new TweenAlpha { initialDelay = 1, initialValue = 1, to = 0.2f };
        var box = Show(new Box(Color.White.Faded(0.6f)).With(fade));
        Driver.StepSeconds(0.5);
        Assert.Equal((0.2f, true), (box.Color.A, fade.playing));

        fade.Stop();
        fade.RestoreOriginalValue();
        // This step passes the end of the one-second delay, so a tween that had not really stopped
        // would overwrite the restored alpha.
        Driver.StepSeconds(1);
        Assert.Equal((0.6f, false), (box.Color.A, fade.playing));
    }
}
