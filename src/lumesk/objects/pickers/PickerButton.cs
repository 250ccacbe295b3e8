namespace Lumesk.Objects;

/// <summary>An entry of a picker: a tap places its object, and a drag onto the canvas pulls one out.</summary>
public abstract class PickerButton(ScrollView? scrollRect) : Control
{
    private bool wasButtonClicked;

    /// <summary>An object is following the finger that pressed this entry.</summary>
    protected abstract bool IsCarryingObject { get; }

    public override void OnPressed(Touch touch)
    {
        base.OnPressed(touch);
        if (Responds)
        {
            wasButtonClicked = true;
            handleButtonSelected();
        }
    }

    public override void OnReleased(Touch touch)
    {
        base.OnReleased(touch);
        if (!wasButtonClicked)
        {
            return;
        }

        if (IsCarryingObject)
        {
            HandleDrop();
        }
        else if (touch.Phase == TouchPhase.Ended && Vector2.Distance(touch.Position, touch.PressPosition) <= CanvasObject.TapReach)
        {
            HandleTap();
            (DrawerMain.Instance.IsCanvasClear, DrawerMain.Instance.IsSaveNecessary) = (false, true);
        }

        StopFollowing();
    }

    /// <summary>Tells the tool what to place, and the drawing controller that an entry is held.</summary>
    public abstract void handleButtonSelected();

    protected abstract void HandleTap();

    protected abstract void HandleDrop();

    protected abstract void ClearHeldMark();

    protected override void OnFrame()
    {
        if (wasButtonClicked && IsCarryingObject)
        {
            scrollRect?.Scrollable = false;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopFollowing();
    }

    private void StopFollowing()
    {
        if (wasButtonClicked)
        {
            wasButtonClicked = false;
            scrollRect?.Scrollable = true;
            ClearHeldMark();
        }
    }
}
