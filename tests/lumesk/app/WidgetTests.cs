/*
 * Checks small interface pieces: the drag threshold as plain arithmetic, and the mask and button
 * animations by drawing or clicking them on a canvas in an empty app.
 */
using System.Numerics;
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.App;

public class WidgetTests
{
    /// <summary>
    /// The results fit dpi / 16 rounded half to even: 440 gives 27.5 and so 28, while 200 gives
    /// 12.5 and so 12.
    /// </summary>
    [Theory]
    [InlineData(160, 10)]
    [InlineData(440, 28)]
    [InlineData(200, 12)]
    public void TheDragThresholdFollowsTheDensityWithHalvesToEven(float dpi, int pixels) => Assert.Equal(pixels, SetDragTreshold.ThresholdAt(dpi));

    [Fact]
    public void AMaskCutsItsShapeOutOfTheImageBesideIt()
    {
        using var app = AppDriver.StartEmpty();
        using var entered = app.World.Enter();
        using var black = Texture.FromPixels(1, 1, [0, 0, 0, 255]);
        app.World.Scenes.Lasting.AddChild(
            Canvas.OverScreen("Veil", 0, new CutOutMask { Texture = black }.Sized(100), new CutOutImage { Texture = black }.Fill()));
        app.Step();

        // The first point lies in the hole that the mask cuts, the second 100 lower, where the
        // black image still covers the ground.
        app.AssertColor(new Vector2(600, 800), Theme.Ground);
        app.AssertColor(new Vector2(600, 900), Color.Black);
    }

    [Fact]
    public void QuickClicksLeaveAPunchedAndNudgedButtonAtRest()
    {
        using var app = AppDriver.StartEmpty();
        using var entered = app.World.Enter();
        var nudge = new undoClickShow();
        var button = new Button(nudge.showRotateAndBack).Named("Bouncy").Sized(200).With(nudge, new ButtonClickAnimation());
        app.World.Scenes.Lasting.AddChild(Canvas.OverScreen("Screen", 0, button));

        app.Click("Bouncy");
        app.Click("Bouncy");
        // Proves that the second click came in mid-animation; otherwise the check for rest below
        // would show nothing.
        Assert.NotEqual(Vector2.One, button.Node.Scale);
        app.StepSeconds(1);

        Assert.Equal((Vector2.One, 0f), (button.Node.Scale, button.Node.Rotation));
    }
}
