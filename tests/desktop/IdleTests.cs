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
}
