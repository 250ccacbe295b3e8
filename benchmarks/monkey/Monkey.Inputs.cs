/*
 * Gives the running app one weighted random input at a time and counts in coverage what it was
 * aimed at. GiveRandomInput reads the place and whether a drawing is open, draws an entry from
 * Repertoire and runs its action, which steps the frames that its gesture needs. Points, paths and
 * choices come from the one seeded random, so an added, dropped or reordered draw changes
 * everything that the seed does afterwards.
 */
using Lumesk.Desktop;

namespace Lumesk.Benchmarks;

internal sealed partial class Monkey
{
    private static readonly string[] Words = ["Hi", "Grüße", " ", "\n\n", "Привет", "😀👨‍👩‍👧", "<b>{0}\\", "مرحبا", new('W', 300)];

    private string place = "";

    /// <summary>
    /// Weights are shares of their sum, not percentages, and are worked out anew for each input.
    /// With the keyboard open and no drawing, a key has 150 of 244. An entry of weight 0 can't be
    /// drawn.
    /// </summary>
    private (string Kind, int Weight, Action Give)[] Repertoire(bool isDrawing) =>
    [
        ("click", 50, () => Touch([AnyControl()], 0)),
        ("burst", 12, Burst),
        ("blind click", isDrawing ? 14 : 4, () => Touch([AnyPoint()], 0)),
        ("hold", 3, () => Touch([random.Next(2) == 0 ? AnyControl() : AnyPoint()], 70)),
        ("drag", isDrawing ? 10 : 2, () => Touch(PathFrom(AnyPoint()), 0)),
        ("scribble", isDrawing && random.Next(4) == 0 ? 1 : 0, Scribble),
        ("control drag", 6, () => Touch(PathFrom(AnyControl()), 0)),
        ("right drag", 1, () => Touch(PathFrom(AnyPoint()), 0, MouseButton.Secondary)),
        ("two fingers", 4, TwoFingers),
        ("wheel", 5, () => app.Mouse.Wheel(random.Next(2) == 0 ? AnyControl() : AnyPoint(), random.Next(-8, 7))),
        ("escape", 2, () => app.World.Input.Back()),
        ("key", app.World.Keyboard.IsOpen ? 150 : 1, PressKey),
        ("focus", 1, () => Leave(minimises: false)),
        ("minimise", 1, () => Leave(minimises: true)),
        ("resize", 1, Resize),
        ("wait", 2, LetTimePass),
    ];

    private void GiveRandomInput()
    {
        (place, var isDrawing) = app.Call(() => (Probe.Place(), Probe.IsDrawing));
        var repertoire = Repertoire(isDrawing);
        var lot = random.Next(repertoire.Sum(input => input.Weight));
        // The predicate lowers lot as it walks the list: 55 falls to 5 at click, then to -7 at
        // burst, which is taken. As lot starts below the sum, some entry always matches.
        var (kind, _, give) = repertoire.First(input => (lot -= input.Weight) < 0);
        // Counted before the input is given, so it goes to the screen aimed at, not the one it
        // leads to.
        coverage.Visit(place);
        coverage.Visit($"input:{kind}");
        Note($"{kind} on {place}");
        give();
    }

    private Vector2 AnyPoint() => new(random.Next(Viewport.ScreenWidth), random.Next(Viewport.ScreenHeight));

    private Vector2 AnyControl()
    {
        using var entered = app.World.Enter();
        if (targets.Choose() is not { } control)
        {
            return AnyPoint();
        }

        Note($"  at {control.Parent?.Name}/{control.Name}");
        coverage.Controls.Add(control.Name);
        return Targets.PointOf(control);
    }

    /// <summary>It may leave the window, as a captured pointer does.</summary>
    private Vector2[] PathFrom(Vector2 start)
    {
        var (bend, end, steps) = (AnyPoint(), (AnyPoint() * 1.2f) - new Vector2(120, 160), random.Next(2, 14));
        // The path starts at start and finishes on end; halfway, it is the middle of start and
        // bend, drawn a quarter of the way to end. Without the cast, whole-number division would
        // leave only 0 and 1.
        return [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(along => Vector2.Lerp(Vector2.Lerp(start, bend, along), end, along * along))];
    }

    private void Touch(Vector2[] path, int heldFrames, MouseButton button = MouseButton.Primary)
    {
        // Looked up before the press, which may change what lies on top. A point that hits nothing
        // counts as page too.
        var isOnPage = app.World.Input.HitTop(path[0])?.Node.EffectiveLayer != Layers.UI;
        app.Mouse.Press(button, path[0]);
        Step(heldFrames);
        foreach (var point in path)
        {
            app.Mouse.Move(point);
            Step();
            PerhapsInterrupt();
        }

        if (isOnPage && button == MouseButton.Primary && app.Call(() => Probe.IsDrawing ? Probe.Tool() : null) is { } tool)
        {
            coverage.Visit(tool);
        }

        app.Mouse.Release(button, path[^1]);
        Step();
    }

    // Enough steps for the undo stack to be merged into the background.
    private void Scribble()
    {
        // Drawing is checked before each touch, as an interruption may have left the page.
        for (var touches = random.Next(130); touches > 0 && app.Call(() => Probe.IsDrawing); touches--)
        {
            var start = new Vector2(random.Next(200, 1000), random.Next(500, 1300));
            Touch([start, start + new Vector2(random.Next(30))], 0);
        }
    }

    private void PerhapsInterrupt()
    {
        // One chance in a hundred for each point of a path, while the button is still down.
        switch (random.Next(200))
        {
            case 0:
                Note("  escape meanwhile");
                app.World.Input.Back();
                break;
            case 1:
                Note("  window left meanwhile");
                Leave(minimises: random.Next(2) == 0);
                break;
        }
    }

    /// <summary>A pinch, two buttons at once, or a button pressed in the middle of a stroke.</summary>
    private void TwoFingers()
    {
        var input = app.World.Input;
        Vector2[][] paths = [AnyTouch(), AnyTouch()];
        // The late start can be one frame after the first finger lifts, so the touches may overlap
        // or follow each other.
        int[] starts = [0, random.Next(2) == 0 ? 0 : random.Next(paths[0].Length + 2)];
        for (var frame = 0; frame <= Math.Max(paths[0].Length, starts[1] + paths[1].Length); frame++)
        {
            foreach (var (finger, path) in paths.Index())
            {
                // A path of three points is pressed at step 0, moved at 1 and 2 and released at 3.
                // Before its start a finger has a negative step and moves at its first point,
                // hence the clamp.
                var step = frame - starts[finger];
                Action<long, Vector2> act = step == 0 ? (id, point) => input.Press(id, point) : step < path.Length ? (id, point) => input.Move(id, point) : (id, point) => input.Release(id, point);
                act(finger + 1, path[Math.Clamp(step, 0, path.Length - 1)]);
            }

            Step();
        }

        Vector2[] AnyTouch() => random.Next(3) == 0 ? PathFrom(AnyPoint()) : [AnyControl()];
    }

    private void PressKey()
    {
        using var entered = app.World.Enter();
        if (random.Next(2) == 0)
        {
            app.World.Keyboard.Type(Words[random.Next(Words.Length)]);
        }
        else
        {
            // Reaches each key only while the values of EditKey run from 0 without gaps.
            app.World.Keyboard.Press((EditKey)random.Next(Enum.GetValues<EditKey>().Length));
        }
    }

    // As the window's events come: the focus goes first and comes back last.
    private void Leave(bool minimises)
    {
        windowEvents.FocusLost();
        if (minimises)
        {
            windowEvents.Minimised();
        }

        Step(random.Next(20));
        // One time in three the clock jumps by up to 199 hours before the window returns;
        // otherwise by nothing.
        app.Time.Advance(TimeSpan.FromHours(random.Next(3) == 0 ? random.Next(200) : 0));
        if (minimises)
        {
            windowEvents.Restored();
        }

        windowEvents.FocusGained();
    }

    // The window keeps within the small display, and above its least size.
    private void Resize()
    {
        var (width, height) = (random.Next(Viewport.ScreenWidth / 5, window.DisplaySize.Width + 1), random.Next(Viewport.ScreenHeight / 5, window.DisplaySize.Height + 1));
        Note($"  to {width} x {height}");
        window.Window.Resize(width, height);
        windowEvents.Exposed();
        Step();
        // While the world is paused, TakeStale is not even called.
        if (!app.World.IsPaused && windowEvents.TakeStale())
        {
            window.Window.Show(app.World);
        }
    }

    // Long enough for the next advert or promotion to be due.
    private void LetTimePass()
    {
        Step(30);
        app.Time.Advance(TimeSpan.FromSeconds(random.Next(400)));
    }
}
