/*
 * Passes each touch to two freehand drawers, the second getting the finger's position reflected
 * across an axis that DrawBegin fixes for the whole stroke. After a split or the end of a stroke,
 * the mirrored half's finished points are overwritten with the reflection of the normal half's.
 * AppStart must run before the other calls, as it gives both halves their waiting strokes.
 */
namespace Lumesk.Mandala;

/// <summary>Draws freehand, together with the reflection across the line from the canvas centre through the first touch.</summary>
public sealed class MirroredMandalaDrawer : IDrawer
{
    private readonly FreehandMandalaDrawer normalDrawer = new("normalSymmetryLine");
    /// <summary>
    /// Of length one, which Reflect relies on.
    /// </summary>
    private Vector2 reflectionLine;

    public FreehandMandalaDrawer MirroredDrawer { get; } = new("mirroredSymmetryLine");

    public string SortingLayer { get; set; } = SortingLayers.Background;

    public void AppStart()
    {
        MandalaCreator.Instance.MirrorPencil = MirroredDrawer;
        Both(half => half.AppStart());
        // The halves ignore this event while this tool is the active one, so the change is handed
        // on from here.
        MandalaCreator.Instance.OnChangeNumberOfSegements += HandleChangeInNumberOfSegments;
    }

    public void InitObject() => Both(half => half.InitObject());

    public void ActivateDrawer() => Both(half => half.ActivateDrawer());

    public void ChangeColor() => Both(half => half.ChangeColor());

    public void ClearObjects() => Both(half => half.ClearObjects());

    public void CancelCurrentDrawingAction() => Both(half => half.CancelCurrentDrawingAction());

    public void ChangeNumberOfSegments(int number) => Both(half => half.ChangeNumberOfSegments(number));

    public void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        var start = MasterMandalaDrawer.ToRotationSpace(touchPosition);
        // A touch exactly on the centre gives no direction to normalize, so the vertical axis
        // stands in.
        reflectionLine = start == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(start);
        Both(half => half.DrawBegin(touchPosition, sortingOrder));
    }

    public void DrawMove(Vector2 touchPosition)
    {
        // Both halves end before either starts anew, so that each piece is one undo step with its own snap cells.
        if (normalDrawer.IsFull || MirroredDrawer.IsFull)
        {
            Both(half => half.Split());
            MatchHalves();
        }

        var point = MasterMandalaDrawer.ToRotationSpace(touchPosition);
        normalDrawer.DrawMove(touchPosition);
        // The difference is the centre's screen position; adding it turns the reflected offset
        // back into the screen position that DrawMove expects.
        MirroredDrawer.DrawMove(touchPosition - point + Reflect(point));
    }

    public void DrawEnd()
    {
        LogManager.Instance?.Log("MirroredMandalaDrawer.DrawEnd");
        Both(half => half.DrawEnd());
        MatchHalves();
    }

    private void HandleChangeInNumberOfSegments(int number)
    {
        if (MandalaCreator.Instance.ActiveCreatorDrawingTool == this)
        {
            ChangeNumberOfSegments(number);
        }
    }

    // The halves may have snapped to different lines.
    private void MatchHalves() =>
        MirroredDrawer.setSplinePointsDirectAndDrawOnLastLine(normalDrawer.getSplinePointsOfLastLine().ConvertAll(Reflect));

    /// <summary>
    /// Doubles the projection onto the axis and subtracts the point: with the axis (0, 1), (3, 4)
    /// becomes (0, 8) - (3, 4) = (-3, 4).
    /// </summary>
    private Vector2 Reflect(Vector2 point) => 2 * Vector2.Dot(point, reflectionLine) * reflectionLine - point;

    private void Both(Action<FreehandMandalaDrawer> action)
    {
        action(normalDrawer);
        action(MirroredDrawer);
    }
}
