namespace Lumesk.Mandala;

/// <summary>A tool whose stroke is a figure with a fixed number of points, stretched between the first touch and the finger.</summary>
public abstract class FixedPointMandalaDrawer : MasterMandalaDrawer
{
    public override void DrawMove(Vector2 touchPosition)
    {
        DrawStartLine();
        pointCounter++;
        StretchTo(ToRotationSpace(touchPosition));
        Stroke.Rebuild();
    }

    public override void DrawEnd()
    {
        SoundManager.Instance.StopDrawingToolSound();
        SoundManager.Instance.PlayEffect(SoundType.PlaceObject);
        DrawStartLine();
        if (pointCounter < 2)
        {
            MakeDot();
        }
        else
        {
            SnapEnd();
            Creator.adLinePoints(Stroke.Points);
        }

        FinishStroke();
    }

    protected abstract void StretchTo(Vector2 point);

    protected virtual void SnapEnd()
    {
    }
}
