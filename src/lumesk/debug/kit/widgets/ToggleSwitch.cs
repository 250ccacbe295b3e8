/*
 * Keeps an on or off state and shows it through colors, sprites and the pivot of a thumb. Every
 * change of state goes through SetState, which restarts the timer and puts the final look and
 * pivot in place at once. OnFrame then fades the colors from the opposite state's, and moves the
 * thumb gradually only if a press caused the change. INITIAL means that no state is chosen yet:
 * presses are ignored until OnStarted applies startOn or someone sets a state.
 */
namespace Zentrel;

/// <summary>An on-off switch that flips as soon as it is pressed, and fades to its new colors.</summary>
public sealed class ToggleSwitch : Component, IPressHandler
{
    public const float togglePivotXOn = 0.3f;
    public const float togglePivotXOff = 1.7f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public bool startOn;
    public float transitionDuration = 0.15f;
    public string soundEffectID = "";

    public required Renderer backgroundImage;
    public Color backgroundColorOn = new(0, 1, 0);
    public Color backgroundColorOff = Grey;
    public Color backgroundColorDisabled = Grey;
    public Texture? backgroundSpriteOn;
    public Texture? backgroundSpriteOff;
    public Texture? backgroundSpriteDisabled;

    public required Renderer thumbImage;
    public Color thumbColorOn = Color.White;
    public Color thumbColorOff = Color.White;
    public Color thumbColorDisabled = Grey;
    public Texture? thumbSpriteOn;
    public Texture? thumbSpriteOff;
    public Texture? thumbSpriteDisabled;
    public Vector2 thumbPivotOn = new(togglePivotXOn, 0.5f);
    public Vector2 thumbPivotOff = new(togglePivotXOff, 0.5f);

    /// <summary>For the owner's use; the switch never raises it.</summary>
    public Action? onPressed;

    private State state;
    private float timer;
    private bool isInteractable = true;
    private bool slides;

    /// <summary>Raised by a tap only.</summary>
    public event Action<bool>? onValueChanged;

    public enum State
    {
        INITIAL,
        OFF,
        ON,
    }

    public bool IsOn
    {
        get => state == State.ON;
        set
        {
            // Setting the present state again is ignored, so a running fade is not restarted. From
            // INITIAL, either value counts as a change.
            if (state != (value ? State.ON : State.OFF))
            {
                Set(value);
            }
        }
    }

    public bool Interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            ShowLook();
        }
    }

    /// <summary>Starts the fade again even if nothing changes.</summary>
    public void Set(bool isOn) => SetState(isOn ? State.ON : State.OFF);

    public void SetState(State newState)
    {
        (state, timer, slides) = (newState, 0, false);
        // INITIAL has no look of its own: the parts stay as they are, and OnFrame leaves them
        // alone too.
        if (state is State.ON or State.OFF)
        {
            ShowLook();
            thumbImage.Node.Pivot = IsOn ? thumbPivotOn : thumbPivotOff;
        }
    }

    public void OnPressed(Touch touch)
    {
        if (isInteractable && state != State.INITIAL)
        {
            Set(!IsOn);
            // Must follow Set, because SetState clears it. From here OnFrame moves the thumb,
            // overriding the end position that SetState has just given it.
            slides = true;
            onValueChanged?.Invoke(IsOn);
        }
    }

    protected override void OnStarted()
    {
        (thumbImage.Hittable, backgroundImage.Hittable) = (false, true);
        // A state set before the start takes precedence over startOn.
        if (state == State.INITIAL)
        {
            Set(startOn);
        }
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (state == State.INITIAL)
        {
            return;
        }

        // The ends are swapped when turning off, so the value falls from 1 to 0 and the blends
        // below can keep one order, off to on. With a duration of 0.15, a timer of 0.075 gives 0.5
        // either way.
        var towardsOn = Easing.Apply(IsOn ? 0 : 1, IsOn ? 1 : 0, timer, transitionDuration, Easing.Type.LINEAR);
        // While disabled, the colors from ShowLook must stand; blending here would overwrite them
        // in the next frame.
        if (isInteractable)
        {
            backgroundImage.Color = Color.Lerp(backgroundColorOff, backgroundColorOn, towardsOn);
            thumbImage.Color = Color.Lerp(thumbColorOff, thumbColorOn, towardsOn);
        }

        if (slides)
        {
            thumbImage.Node.Pivot = Vector2.Lerp(thumbPivotOff, thumbPivotOn, towardsOn);
        }
    }

    private void ShowLook()
    {
        backgroundImage.Color = Pick(backgroundColorOn, backgroundColorOff, backgroundColorDisabled);
        thumbImage.Color = Pick(thumbColorOn, thumbColorOff, thumbColorDisabled);
        ShowSprite(backgroundImage, Pick(backgroundSpriteOn, backgroundSpriteOff, backgroundSpriteDisabled));
        ShowSprite(thumbImage, Pick(thumbSpriteOn, thumbSpriteOff, thumbSpriteDisabled));

        static void ShowSprite(Renderer part, Texture? sprite)
        {
            // Only an Image takes a texture. Without a sprite for the new look, the image keeps
            // the one it has.
            if (part is Image image && sprite is not null)
            {
                image.Texture = sprite;
            }
        }
    }

    /// <summary>
    /// Disabled outranks on and off. INITIAL counts as off here, which matters when Interactable is
    /// set before the start.
    /// </summary>
    private T Pick<T>(T on, T off, T disabled) => !isInteractable ? disabled : IsOn ? on : off;
}
