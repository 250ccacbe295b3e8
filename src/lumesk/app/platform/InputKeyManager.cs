namespace Lumesk.App;

/// <summary>Announces when a single touch starts, when it has been held long enough to select something, and when it ends.</summary>
public sealed class InputKeyManager : Singleton<InputKeyManager>
{
    public const float TOUCH_WAIT_BEFORE_SELECT_TIME = 0.4f;

    private bool _touchDown;
    private float? _touchTimeSingleTouchStartTime;
    private bool _touchHoldToSelectEventSent;

    public static event Action? OnTouchDown;

    /// <summary>Raised at most once per touch.</summary>
    public static event Action? OnTouchHoldToSelect;

    public static event Action? OnTouchUp;

    public static event Action<Buttons>? OnButtonPressed;

    public enum Buttons
    {
        ComplexColorPaletteSetVisible,
        ComplexColorPaletteSetInVisible,
        ColorPaletteHitColor,
        ColorPaletteExtendedHitColor,
        Gradient,
        SelectBarSetInVisible,
        FillSettingsSetInVisible,
        FillSettingsSetVisible,
    }

    public void UserPressedButton(Buttons button) => OnButtonPressed?.Invoke(button);

    public void ResetTouchTimeSingleTouch()
    {
        _touchTimeSingleTouchStartTime = null;
        _touchHoldToSelectEventSent = false;
    }

    protected override void OnFrame()
    {
        if (Pointers.Touches.Count == 1 || Pointers.IsHeld)
        {
            FollowTouch();
        }
        else if (_touchDown)
        {
            _touchDown = false;
            ResetTouchTimeSingleTouch();
            OnTouchUp?.Invoke();
        }
        else if (Pointers.Touches.Count == 0)
        {
            SleepUntilInput();
        }
    }

    private void FollowTouch()
    {
        if (!_touchDown)
        {
            _touchDown = true;
            OnTouchDown?.Invoke();
        }

        // Timed on the hand's own moments: a hold that a slow frame sees only at its release is still a hold.
        _touchTimeSingleTouchStartTime ??= (float)Pointers.PressedAt;
        if (!_touchHoldToSelectEventSent && Pointers.Until - _touchTimeSingleTouchStartTime > TOUCH_WAIT_BEFORE_SELECT_TIME)
        {
            _touchHoldToSelectEventSent = true;
            LogManager.Instance?.Log("Object selected; Holding touch for more than:  {0}", TOUCH_WAIT_BEFORE_SELECT_TIME);
            OnTouchHoldToSelect?.Invoke();
        }
    }
}
