/*
 * Checks that the app comes to rest within three seconds of its start: after that nothing asks for
 * a redraw, and SetPerformance is the one component still awake.
 */
using Lumesk.Harness;

namespace Lumesk.Tests.Desktop;

public class IdleTests
{
    [Fact]
    public void The_home_screen_at_rest_is_not_drawn_again()
    {
        using var app = AppDriver.Start();
        app.StepSeconds(3);
        app.Look();

        app.StepSeconds(3);

        Assert.False(app.World.NeedsDraw);
    }

    [Fact]
    public void At_rest_only_the_frame_rate_meter_is_called_each_frame()
    {
        using var app = AppDriver.Start();
        app.StepSeconds(3);

        Assert.Equal(["SetPerformance"], app.World.Components.Awake.Select(static component => component.GetType().Name));
    }
}
