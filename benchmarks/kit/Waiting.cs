namespace Lumesk.Benchmarks;

/// <summary>What a user waits for after a click, with the frames counted as the program paces them.</summary>
internal static class Waiting
{
    /// <summary>A quick click: the press in one frame and the release just before the next one begins.</summary>
    public static void Click(AppDriver app, Vector2 point)
    {
        app.World.Input.Press(1, point);
        app.Step();
        app.World.Input.Release(1, point);
    }

    /// <summary>Milliseconds until the end of the first frame after which <paramref name="shows"/> holds.</summary>
    /// <remarks>
    /// The app's clock is stepped, so each frame before counts as a whole frame at the app's rate, or as long as it took if longer.
    /// A shorter frame is followed by a real pause for the rest of it, as a window would wait for the screen, so that work on other
    /// threads gets the time it would have.
    /// </remarks>
    public static double Until(AppDriver app, Func<bool> shows, string what, int longestFrames = 2000)
    {
        var waited = 0.0;
        for (var frame = 0; frame < longestFrames; frame++)
        {
            var work = Timing.Milliseconds(() => app.Step());
            if (shows())
            {
                return waited + work;
            }

            // A window waits for the screen before its next frame; meanwhile other threads go on with their work.
            var period = 1000.0 / app.World.Time.TargetFrameRate;
            if (work < period)
            {
                Thread.Sleep(TimeSpan.FromMilliseconds(period - work));
            }

            waited += Math.Max(work, period);
        }

        throw new InvalidOperationException($"This never came: {what}.");
    }
}
