/*
 * Follows the tutorial's pointing hand through a new user's first sessions. HandAt waits for the
 * hand, checks that it points at the expected place and returns that place, so a test can make the
 * gesture exactly where the hint asks for it.
 */
using System.Numerics;
using Lumesk.Harness;

namespace Lumesk.Tests.Journeys;

public sealed class TutorialJourneys : IDisposable
{
    private readonly AppDriver app = new AppDriver(new AppOptions { ShowsTutorial = true }).Restart();

    public void Dispose() => app.Dispose();

    [Fact]
    public void All_four_steps_can_be_done_with_the_mouse_and_stay_done()
    {
        app.OpenGridPage();
        app.Click(HandAt(app.Cell(60)));
        app.Click(HandAt(app.CenterOf(app.Find("Cell_top_2"))));
        app.Wheel(HandAt(app.Cell(60)), 2);
        app.Click(HandAt(app.CenterOf(app.Find("FillStyle"))));
        app.Use("FillStyle");
        Assert.False(HandAppears());

        // The finished steps must survive a restart, so no hand may return in the next session.
        app.Restart().OpenGridPage();
        Assert.False(HandAppears());
    }

    [Fact]
    public void A_hint_gives_way_to_popups_and_to_time_and_is_gone_by_the_third_session()
    {
        app.OpenGridPage();
        Assert.True(HandAppears());
        app.Use("MixColor");
        Assert.False(HandAppears());
        app.Use("MixerClose");
        Assert.True(HandAppears());
        // These 13 seconds come on top of the 1.5 that HandAppears has just let pass.
        app.StepSeconds(13);
        Assert.False(HandAppears());

        app.Restart().Use("HomeBlank");
        Assert.False(HandAppears());
        app.Restart().OpenGridPage();
        Assert.False(HandAppears());
    }

    [Fact]
    public void A_drawer_that_closes_for_the_finish_view_brings_no_hint()
    {
        app.ColorGridPage();
        // The open drawer gives way to the finish view. Closing the mixer brings the hint back,
        // but this must not.
        app.Use("FillStyle", "ShowFramed");
        Assert.False(HandAppears());
    }

    /// <summary>
    /// Moves the app on by 1.5 seconds at each call, so asking also uses up a hint's time.
    /// </summary>
    private bool HandAppears()
    {
        app.StepSeconds(1.5);
        return app.IsShown("Hand");
    }

    private Vector2 HandAt(Vector2 expected)
    {
        Assert.True(HandAppears());
        Assert.InRange(Vector2.Distance(app.Find("Hand").Position, expected), 0, 1);
        return expected;
    }
}
