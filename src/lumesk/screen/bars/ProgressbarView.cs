/*
 * Shows progress by moving the fill image's right anchor, with a short flash at each SetProgress;
 * ResetProgress moves it back without one.
 */
namespace Lumesk.Screen;

/// <summary>Draws the share of the page that is colored.</summary>
public sealed class ProgressbarView : Component
{
    public const float MINIMUM_PROGRESS_BAR_PERCENTAGE = 0.05f;

    private static readonly Color Flash = new(0.9f, 0.9f, 0.9f);

    public required Node progressBarImages { get; init; }

    public required Image progressBarImage { get; init; }

    public Node progressBar => progressBarImage.Node;

    public bool isProgressBarActive
    {
        get => progressBarImages.Active;
        set => progressBarImages.Active = value;
    }

    public void SetProgress(float fraction)
    {
        if (isProgressBarActive)
        {
            // The fill stays at least 5 percent wide: a fraction of 0.5 gives 0.05 + 0.95 * 0.5 =
            // 0.525, and 0 gives 0.05.
            progressBar.AnchorMax = new Vector2(float.Lerp(MINIMUM_PROGRESS_BAR_PERCENTAGE, 1, Math.Clamp(fraction, 0, 1)), 1);
            // Ends a flash still running, so that quick fills don't have two tweens setting the
            // color at once.
            Tween.KillAll(this);
            Tween.Sequence(this)
                .Append(progressBarImage.ColorTo(Flash, 0.1f).Eased(Ease.Linear))
                .Append(progressBarImage.ColorTo(Color.White, 0.1f).Eased(InElastic));
        }
    }

    public void ResetProgress() => progressBar.AnchorMax = new Vector2(MINIMUM_PROGRESS_BAR_PERCENTAGE, 1);

    /// <summary>
    /// Swings with growing strength and lands on 2^0 * cos 0 = 1 at t = 1, so the flash ends on
    /// white.
    /// </summary>
    private static float InElastic(float t) => MathF.Pow(2, 10 * (t - 1)) * float.CosPi((t - 1) * 20 / 3);
}
