/*
 * Moves the container as a whole, so the swatches keep their offsets within it. An opening drawer
 * hides it at once; on closing it unfolds from zero height.
 */
namespace UI2020;

/// <summary>Keeps the swatches centred, and out of the way while a drawer is open.</summary>
public sealed class SwatchView : Component
{
    public const float DISTANCE_BETWEEN_BUTTONS = 45;
    public const float TIME_USED_FOR_ADDING_COLOR = 0.5f;
    public const float TIME_CONSTANT_FOR_SHOW_HIDE = 0.1f;

    private Tween? slide;

    public required Node swatchesContainer { get; init; }

    /// <summary>Whether the bar is shown.</summary>
    public bool currentStatus => swatchesContainer.Active;

    public void CenterOn(int slots, bool animated)
    {
        slide?.Kill();
        // Slots lie 45 apart from 0 on, so four reach 135 and the container moves by -67.5. A
        // single slot gives 0.
        var centered = swatchesContainer.Offset with { X = (1 - slots) * DISTANCE_BETWEEN_BUTTONS / 2 };
        slide = swatchesContainer.SlideTo(centered, TIME_USED_FOR_ADDING_COLOR);
        if (!animated)
        {
            // Jumps to the end of the slide, so both cases share one path.
            slide.Complete();
        }
    }

    protected override void OnCreated() => ExtendBarView.OnExtendBarShow += FollowDrawer;

    private void FollowDrawer(ExtendBarView.extendBarCurrentStatus status)
    {
        if (status != ExtendBarView.extendBarCurrentStatus.Closed)
        {
            swatchesContainer.Active = false;
        }
        else if (!currentStatus)
        {
            (swatchesContainer.Active, swatchesContainer.Scale) = (true, Vector2.UnitX);
            swatchesContainer.ScaleTo(1, TIME_CONSTANT_FOR_SHOW_HIDE);
        }
    }
}
