using System.Diagnostics;
using System.Globalization;
using Lumesk.Desktop;

namespace Lumesk.Harness;

/// <summary>Works the real program's window through the X server. Points are those of the app's screen: 1200 by 1600, y up.</summary>
public sealed class RealWindow
{
    private readonly VirtualDisplay display;
    private readonly RealProgram program;
    private string id = "";

    /// <summary>Waits for the window to show.</summary>
    public RealWindow(VirtualDisplay display, RealProgram program)
    {
        this.display = display;
        this.program = program;
        WaitUntil(() => (id = display.Xdotool("search", "--onlyvisible", "--name", "^Lumesk$")).Length > 0, "a window titled Lumesk");
        Area = AskArea();
    }

    /// <summary>Where the app's screen lies on the display.</summary>
    public SKRectI Area { get; private set; }

    public void Resize(int width, int height)
    {
        display.Xdotool("windowmove", id, 0, 0, "windowsize", "--sync", id, width, height);
        Area = AskArea();
    }

    /// <summary>As another program may: the window goes without the program being asked.</summary>
    public void Destroy() => display.Xdotool("windowclose", id);

    public void Click(Vector2 point) => display.Xdotool([.. MoveTo(point), "click", 1]);

    /// <summary>
    /// Clicks a point until what the click brings shows. A click that comes before a screen is ready is lost, so it is
    /// repeated, but only when nothing came of it for a good while: a quicker click would be the rest of the same burst, which
    /// the app drops once the screen has changed, or would land on what the first one brought.
    /// </summary>
    public void ClickUntil(Vector2 point, Func<bool> hasWorked, string what) => WaitUntil(
        () =>
        {
            if (hasWorked())
            {
                return true;
            }

            Click(point);
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed < TimeSpan.FromSeconds(2))
            {
                if (hasWorked())
                {
                    return true;
                }

                Thread.Sleep(50);
            }

            return false;
        },
        what);

    public void Drag(IReadOnlyList<Vector2> path, int button = 1) =>
        display.Xdotool(
            [.. MoveTo(path[0]), "mousedown", button, .. path.SelectMany(point => MoveTo(point).Concat(["sleep", 0.03])), "mouseup", button]);

    /// <summary>Turns the wheel; positive is away from the user.</summary>
    public void Wheel(Vector2 point, int notches) =>
        display.Xdotool([.. MoveTo(point), "click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5]);

    /// <summary>Presses a key by its X name, such as "Escape" or "ctrl+v".</summary>
    public void Key(string name) => display.Xdotool("windowfocus", "--sync", id, "key", name);

    public void Type(string text) => display.Xdotool("windowfocus", "--sync", id, "type", "--", text);

    /// <summary>The app's screen at the size the window shows it.</summary>
    public SKBitmap Capture()
    {
        using var whole = display.Capture();
        var screen = new SKBitmap();
        whole.ExtractSubset(screen, Area);
        return screen;
    }

    public SKColor Pixel(Vector2 point)
    {
        using var whole = display.Capture();
        var place = OnDisplay(point);
        return whole.GetPixel(place.X, place.Y);
    }

    public void Screenshot(string path)
    {
        using var screen = Capture();
        screen.SavePng(path);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (program.Process.HasExited)
            {
                throw new InvalidOperationException($"The program ended while waiting for {what}: {program.WaitForExit()}");
            }

            if (waited.Elapsed > RealProgram.Patience)
            {
                var picture = Path.Combine(Repository.Root, "artifacts", "failures", $"window-{program.Process.Id}.png");
                Screenshot(picture);
                throw new TimeoutException($"Waited in vain for {what}. The window showed {picture}");
            }

            Thread.Sleep(50);
        }
    }

    private SKRectI AskArea()
    {
        var geometry = display.Xdotool("getwindowgeometry", "--shell", id).Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var area = new Viewport(geometry["WIDTH"], geometry["HEIGHT"]).Bounds;
        area.Offset(geometry["X"], geometry["Y"]);
        return area;
    }

    private SKPointI OnDisplay(Vector2 point) => new(
        Area.Left + (int)(point.X / Viewport.ScreenWidth * Area.Width),
        Area.Bottom - 1 - (int)(point.Y / Viewport.ScreenHeight * Area.Height));

    private object[] MoveTo(Vector2 point) => ["mousemove", OnDisplay(point).X, OnDisplay(point).Y];
}
