namespace Lumesk.Runtime;

/// <summary>
/// Marks a sheet that covers the screen for a while, such as a splash. Meanwhile the kept branches behind it make their
/// pictures, a little in each frame, and hold on to them, so that what it uncovers shows in the frame it goes.
/// </summary>
public sealed class Curtain : Component
{
    /// <summary>
    /// How many more seconds the frame under way may take, for the frames to keep the pace that the one who drew the curtain
    /// waits for. Without it, a hundredth of a second a frame.
    /// </summary>
    public Func<double>? Leeway { get; init; }
}
