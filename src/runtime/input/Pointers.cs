namespace Lumesk.Runtime;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger, or the pressed mouse, from its press to the frame of its release.</summary>
public sealed class Touch
{
    internal Touch(long id, Vector2 position, double pressedAt) =>
        (Id, Position, PressPosition, PressedAt, Until) = (id, position, position, pressedAt, pressedAt);

    public long Id { get; }

    public TouchPhase Phase { get; internal set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The way since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>When the hand pressed, in seconds of real time since the start: not when a frame got to it.</summary>
    public double PressedAt { get; }

    /// <summary>Until when it is known to be down: when it was let go of, once the host reported that, else this frame.</summary>
    public double Until { get; internal set; }

    /// <summary>How long the hand has held it down, as far as is known in this frame, however late the frames come.</summary>
    public double HeldFor => Until - PressedAt;

    /// <summary>The greatest distance from the press that any of its moves reached, also between two frames.</summary>
    public float Farthest { get; internal set; }

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>What it went down on.</summary>
    public Hit? PressHit { get; internal set; }

    internal Node? PressTarget { get; set; }

    internal IDragHandler? DragTarget { get; set; }

    internal bool PassedThreshold { get; set; }

    internal bool MayClick { get; set; } = true;

    /// <summary>It went down on what the screen no longer shows. It is cancelled in the next frame, and all that it began with it.</summary>
    public bool IsStale { get; internal set; }

    /// <summary>Where it is in a node's own space.</summary>
    public Vector2 PositionIn(Node node) => node.ToLocal(PressHit?.Camera.ScreenToWorld(Position) ?? Position);

    /// <summary>Whether it lies in a node's rectangle now.</summary>
    public bool IsInside(Node node) => node.Rect.Contains(PositionIn(node));
}

/// <summary>A node under a point, and the camera through which it is seen there.</summary>
public readonly record struct Hit(Node Node, Camera Camera);

/// <summary>The input of this frame, for those who poll it. The primary pointer is down from the first press until the last release.</summary>
public static class Pointers
{
    private static InputRouter Router => World.Current.Input;

    /// <summary>In the order of their presses; a touch is still listed in the frame of its release.</summary>
    public static IReadOnlyList<Touch> Touches => Router.Touches;

    /// <summary>The first touch's screen position, or where the last one ended.</summary>
    public static Vector2 Position => Router.Position;

    public static bool WentDown => Router.WentDown;

    public static bool IsHeld => Router.IsHeld;

    public static bool WentUp => Router.Touches.Count > 0 && !Router.IsHeld;

    /// <summary>A touch was cancelled because the screen changed under it: what it began must be undone, not finished.</summary>
    public static bool WentStale => Router.HasStale;

    public static bool BackPressed => Router.BackPressed;

    /// <summary>When the hand pressed the first touch, in real time since the start; when none is down, the last release.</summary>
    public static double PressedAt => Router.Touches.Count > 0 ? Router.Touches[0].PressedAt : Router.LetGoAt;

    /// <summary>How long the first touch has been held down, measured on the hand's own times.</summary>
    public static double HeldFor => Router.Touches.Count > 0 ? Router.Touches[0].HeldFor : 0;

    /// <summary>Until when the first touch is known to be down: its release, or this frame; the last release when none is.</summary>
    public static double Until => Router.Touches.Count > 0 ? Router.Touches[0].Until : Router.LetGoAt;

    /// <summary>When the last touch that a frame saw end was let go of.</summary>
    public static double LetGoAt => Router.LetGoAt;

    /// <summary>Fills a list with what lies under a screen point, topmost first.</summary>
    public static void HitAll(Vector2 position, List<Hit> hits) => World.Current.Painter.HitAll(position, hits);

    public static Hit? HitTop(Vector2 position) => Router.HitTop(position);
}
