/*
 * Subscribes to its node's button, or to its toggle if there is no button, and answers each click
 * with a scale punch or a swap of two images. The normal image returns when the component is
 * disabled and, if the flags ask for it, after a screen change or when the popups close.
 */
namespace Lumesk.App;

/// <summary>Answers a click on the button or toggle of its node with a punch, or with another picture.</summary>
public sealed class ButtonClickAnimation : Component
{
    private Tween? _buttonAnimationSequence;

    public enum AnimationType
    {
        Punch,
        Spriteswap,
    }

    public AnimationType selectedAnimation { get; init; }

    public Vector2 punchStrength { get; init; } = new(-0.05f);

    /// <summary>
    /// The scale set after each punch. A node that rests at another scale, such as 0.8, must set
    /// this too, or its first click leaves it at 1.
    /// </summary>
    public Vector2 _defaultButtonSize { get; init; } = Vector2.One;

    public Node? NormalImage { get; init; }

    public Node? PressedImage { get; init; }

    public bool ResetToNormalAfterScreenChange { get; init; }

    public bool ResetToNormalAfterPopupClosed { get; init; }

    public void AnimateButtonOnClick()
    {
        if (selectedAnimation == AnimationType.Spriteswap)
        {
            DoSpriteSwap(showNormal: false);
        }
        else
        {
            DoPunchAninamtion();
        }
    }

    protected override void OnCreated()
    {
        if (Node.Get<Button>() is { } button)
        {
            button.Clicked += AnimateButtonOnClick;
        }
        else
        {
            Node.Get<Toggle>()?.Changed += _ => AnimateButtonOnClick();
        }

        if (ResetToNormalAfterScreenChange)
        {
            WindowManager.OnAfterScreenChange += ScreenChanged;
        }

        if (ResetToNormalAfterPopupClosed)
        {
            PopupController.OnCloseAllPopups += ShowNormal;
        }
    }

    protected override void OnDisabled() => ShowNormal();

    protected override void OnDestroyed()
    {
        // Both events are static, so handlers left on them would outlive this component. Removing
        // one that was never added does nothing, so the flags need no check.
        WindowManager.OnAfterScreenChange -= ScreenChanged;
        PopupController.OnCloseAllPopups -= ShowNormal;
    }

    private void ScreenChanged(WindowManager.ScreenType from, WindowManager.ScreenType to) => ShowNormal();

    private void ShowNormal() => DoSpriteSwap(showNormal: true);

    private void DoSpriteSwap(bool showNormal)
    {
        // Either image may be missing, and is then skipped. With both missing, as a punching
        // button may have, resetting changes nothing.
        NormalImage?.Active = showNormal;
        PressedImage?.Active = !showNormal;
    }

    private void DoPunchAninamtion()
    {
        // Ends a punch still running from an earlier click, so that quick clicks do not leave two
        // tweens working on the same scale.
        _buttonAnimationSequence?.Complete();
        _buttonAnimationSequence = Node.Punch(punchStrength, 0.5f).Then(EndButtonClickAnimation);
    }

    private void EndButtonClickAnimation() => (Node.Scale, _buttonAnimationSequence) = (_defaultButtonSize, null);
}
