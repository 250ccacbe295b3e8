namespace Lumesk.App;

/// <summary>Makes the way that turns a press into a drag the same length on every screen.</summary>
public sealed class SetDragTreshold : Component
{
    public string message { get; init; } = "";

    /// <summary>Ten pixels at 160 dpi; a half goes to the even neighbour.</summary>
    public static int ThresholdAt(float dpi) => (int)MathF.Round(dpi * 10 / 160);

    protected override void OnStarted()
    {
        if (Display.Dpi > 0)
        {
            World.Current.Input.DragThreshold = ThresholdAt(Display.Dpi);
        }
    }
}
