/*
 * Plays the entrance of the page on the stage, chosen by whether it is a saved drawing and has
 * line art to show. The running sequence is kept in _startAnimation, so that the next start can
 * kill it and a camera capture can complete it.
 */
namespace Lumesk.Engine;

// How a page appears.
public sealed partial class CanvasBackground
{
    private const float Overshoot = 1.1f;

    private Sequence? _startAnimation;

    public void AnimateStartingNewColoringPage(Action? onFinished)
    {
        StopStartAnimation();
        var page = Coloring.Instance.CurrentDrawing?.ColoringPage;
        // Also false when there is no page; onFinished then runs at once.
        var hasArtToShow = page is { IsMysteryDrawing: false, IsClearColoringPage: false };
        if (page is { IsSavedDrawing: true })
        {
            SetVisibilityStampTextContainer(false);
            BackgroundImage.Color = Color.White.Faded(0);
            _startAnimation = hasArtToShow
                ? GrowLineArt().Append(cleanColoringPage.ScaleTo(1, 0.1f)).Append(BackgroundImage.FadeTo(1, 0.2f))
                : Tween.Sequence(this).Pause(0.5f).Append(BackgroundImage.FadeTo(1, 1));
            // Stamps and callback wait for the whole sequence: 0.4 + 0.4 + 0.1 + 0.2 = 1.1 seconds
            // with line art, 1.5 without.
            _startAnimation.Then(() => SetVisibilityStampTextContainer(true)).Then(onFinished);
        }
        else if (hasArtToShow)
        {
            // The callback comes at the overshoot, after 0.8 seconds, before the art settles back
            // to scale 1.
            _startAnimation = GrowLineArt().Call(() => onFinished?.Invoke()).Append(cleanColoringPage.ScaleTo(1, 0.1f));
        }
        else
        {
            onFinished?.Invoke();
        }
    }

    private Sequence GrowLineArt()
    {
        cleanColoringPage.Scale = Vector2.Zero;
        return Tween.Sequence(this).Pause(0.4f).Append(cleanColoringPage.ScaleTo(Overshoot, 0.4f));
    }

    // An animation left over from the last page would have the next one measured at the wrong scale.
    private void StopStartAnimation()
    {
        _startAnimation?.Kill();
        cleanColoringPage.Scale = Vector2.One;
        BackgroundImage.Color = Color.White;
        SetVisibilityStampTextContainer(true);
    }

    private void FinishStartAnimation() => _startAnimation?.Complete();
}
