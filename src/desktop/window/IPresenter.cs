namespace Lumesk.Desktop;

/// <summary>A way to get what Skia draws into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The graphics context, or null when drawing is done by the processor.</summary>
    GRContext? Graphics { get; }

    /// <summary>Lets <paramref name="draw"/> paint the whole window, whose size in pixels it is told, and shows the result.</summary>
    void Present(Action<SKCanvas, Viewport> draw);

    /// <summary>Gives back, in a pause, what the graphics driver holds for work that may not come again soon.</summary>
    void LetGoOfDriverMemory()
    {
    }
}
