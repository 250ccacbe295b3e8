using System.Runtime.InteropServices;

namespace Lumesk.Mandala;

/// <summary>Draws a closed outline around the first touch, with its corners on an ellipse.</summary>
public abstract class OutlineMandalaDrawer(string name, int corners, Vector2 radiiPerDrag) : FixedPointMandalaDrawer
{
    private const int PartOfScreenHeightThatCentres = 25;

    protected override string baseLineName => name;

    protected override int Room => corners + 1;

    public override void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        base.DrawBegin(touchPosition, sortingOrder);
        if (pointStartTouch.Length() < Display.Height / PartOfScreenHeightThatCentres)
        {
            pointStartTouch = Vector2.Zero;
        }
    }

    protected override void StretchTo(Vector2 point) =>
        Curves.Ellipse(CollectionsMarshal.AsSpan(Stroke.Points), pointStartTouch, (point - pointStartTouch) * radiiPerDrag);
}

/// <summary>Draws ellipses.</summary>
public sealed class EllipseMandalaDrawer() : OutlineMandalaDrawer("EllipseMandalaLine", 79, Vector2.One);

/// <summary>Draws diamonds.</summary>
public sealed class DiamondMandalaDrawer() : OutlineMandalaDrawer("DiamondMandalaLine", 4, Vector2.One);

/// <summary>Draws triangles that point up or down, as the drag does.</summary>
public sealed class TriangleMandalaDrawer() : OutlineMandalaDrawer("TriangleMandalaLine", 3, new Vector2(1.2f, 2));
