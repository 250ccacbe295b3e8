namespace Lumesk.Mandala;

/// <summary>Draws straight lines. The start snaps at the first move, the end at the release.</summary>
public sealed class StraightLineMandalaDrawer : FixedPointMandalaDrawer
{
    protected override string baseLineName => "StraightLineMandalaLine";

    protected override int Room => 2;

    protected override void StretchTo(Vector2 point)
    {
        Stroke.Points[1] = point;
        if (pointCounter == 2)
        {
            Snap(0);
        }
    }

    protected override void SnapEnd() => Snap(1);

    private void Snap(int index) =>
        Stroke.Points[index] = Creator.NearestLinePointInDirection(Stroke.Points[index], Stroke.Points[1] - Stroke.Points[0]);
}
