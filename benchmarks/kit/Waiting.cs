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
    /// <remarks>The app's clock is stepped, so each frame before counts as a whole frame at the app's rate, or as long as it took if longer.</remarks>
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

            waited += Math.Max(work, 1000.0 / app.World.Time.TargetFrameRate);
        }

        throw new InvalidOperationException($"This never came: {what}.");
    }
}
