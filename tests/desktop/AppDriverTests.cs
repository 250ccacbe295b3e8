/*
 * Checks that code run through AppDriver.Call shares captured variables with the test, while each
 * start gives it statics of its own.
 */
using Lumesk.App;
using Lumesk.Harness;

namespace Lumesk.Tests.Desktop;

public class AppDriverTests
{
    private static int calls;

    [Fact]
    public void Each_start_has_fresh_statics_and_values_cross_both_ways()
    {
        using var app = AppDriver.Start();
        List<FetchStatus> captured = [FetchStatus.Pending];
        FetchInfo? assigned = null;

        app.Call(() => { assigned = new FetchInfo(captured[0]); });

        Assert.Equal(new FetchInfo(FetchStatus.Pending), assigned);
        Assert.Equal((1, 2), (app.Call(() => ++calls), app.Call(() => ++calls)));
        // The count stood at 2 before the restart, so 1 shows that it began again from 0.
        Assert.Equal(1, app.Restart().Call(() => ++calls));
    }
}
