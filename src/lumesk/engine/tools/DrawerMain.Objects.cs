namespace Lumesk.Engine;

// Touches made with the stamp or text tool: they move the object being edited, or pull a new one out of its picker.
public sealed partial class DrawerMain
{
    private const int PulledObjectSortingOrder = 1;

    private bool _isStampMotherTouched;
    private bool _isTextMotherTouched;

    /// <summary>A stamp in the picker is held.</summary>
    public bool IsStampMotherTouched { set => _isStampMotherTouched = value; }

    /// <summary>A font in the picker is held.</summary>
    public bool IsTextMotherTouched { set => _isTextMotherTouched = value; }

    private void HandleObjectAction(IDrawer tool, Vector2 position, bool down, bool held)
    {
        var isStamp = ActiveDrawingMode == DrawingModes.stamp;
        if (!isStamp)
        {
            LogManager.Instance?.Log("Handle: Text action");
        }

        if (down)
        {
            _touchBeginPosition = position;
            PlacedObjects.EndEditModeIfMissed(ActiveDrawingMode, position);
        }
        else if (held)
        {
            MoveOrPullObject(tool, position, isStamp ? _isStampMotherTouched : _isTextMotherTouched);
        }
        else
        {
            if (isStamp)
            {
                LogManager.Instance?.Log("Handle: Stamp action");
            }

            handleEndTouch();
        }
    }

    private void MoveOrPullObject(IDrawer tool, Vector2 position, bool isPickerHeld)
    {
        if (_isPressSeen)
        {
            _drawingDistance = Vector2.Distance(position, _touchBeginPosition);
        }

        if (PlacedObjects.TryDrag(ActiveDrawingMode, position))
        {
            _isDraggingBusy = true;
        }
        else if (isPickerHeld && !RaycastGameUI())
        {
            tool.DrawBegin(position, PulledObjectSortingOrder);
            _isDrawingBusy = true;
            MarkChanged();
        }
    }
}
