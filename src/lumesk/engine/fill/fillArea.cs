namespace Lumesk.Engine;

/// <summary>A filled region: its looks, newest on top, and its share in the count of colored areas.</summary>
public sealed partial class fillArea(FillDrawer tool) : Component
{
    public const string Tag = "FillObject";

    private readonly Stack<FloodFillValues> fillHistory = new();
    private PixelBox box;
    private short fillObjectID;
    private Color colorBeforeFirstArea;
    private bool _isLargeEnoughForCountingAreas;
    private bool _areaHasBeenColoredBeforeExistince;

    /// <summary>The region's mask; none once it is destroyed.</summary>
    public bool[]? FillObjectColors { get; private set; }

    public bool IsColored { get; private set; }

    /// <summary>The pixel that is marked while this area counts as colored.</summary>
    public int PixelForMarkingAreaAsColored { get; private set; }

    public Color currentColor { get; private set; } = Color.White;

    /// <summary>Gives a new region its shape. It takes over the stencil.</summary>
    public void SetInitialSprite(RegionMask mask, Texture stencil, short id, Color previousColor)
    {
        (FillObjectColors, box, _baseTexture, fillObjectID, colorBeforeFirstArea) = (mask.Cells, mask.Box, stencil, id, previousColor);
        Node.Scale = new Vector2(mask.Factor);
        Node.Size = new Vector2(mask.Width, mask.Height);
        Node.LocalPosition = new Vector2(box.MinX, box.MinY) + (stencil.Size - tool.CanvasSize) / 2;
    }

    /// <summary>Gives a new region its first look.</summary>
    /// <param name="look">What it shows.</param>
    /// <param name="isAreaLargeEnoughForCountingAreas">The area has a share in the page's progress.</param>
    /// <param name="pixelIDForMarkingAsColored">The area's marked pixel if it has one, else any pixel of it.</param>
    /// <param name="areaHasBeenColoredBeforeExistince">It counts as colored already: in a saved drawing, or in flattened history.</param>
    public void SetInitialGradient(
        FloodFillValues look, bool isAreaLargeEnoughForCountingAreas, int pixelIDForMarkingAsColored, bool areaHasBeenColoredBeforeExistince)
    {
        _isLargeEnoughForCountingAreas = isAreaLargeEnoughForCountingAreas;
        PixelForMarkingAreaAsColored = pixelIDForMarkingAsColored;
        IsColored = _areaHasBeenColoredBeforeExistince = areaHasBeenColoredBeforeExistince;
        Add(look, UndoAction.CreateFloodfillObject);
    }

    /// <summary>Recolors the region.</summary>
    public void updateGradient(FloodFillValues look, bool paintFromUndostack)
    {
        if (paintFromUndostack)
        {
            Take(look);
            FinishFade();
        }
        else
        {
            Add(look, UndoAction.ChangeFloodFill);
        }

        EyeDropper.Instance.RegisterColorOnForFillObject(fillObjectID, box, look.BaseColor);
    }

    /// <summary>Goes back one look. Going back from the first removes the region.</summary>
    public void Undo()
    {
        if (fillHistory.TryPop(out _) && fillHistory.TryPeek(out var previous))
        {
            updateGradient(previous, paintFromUndostack: true);
            return;
        }

        EyeDropper.Instance.RegisterColorOnForFillObject(fillObjectID, box, colorBeforeFirstArea);
        SetColored(_areaHasBeenColoredBeforeExistince);
        Node.DestroyNow();
    }

    /// <summary>A screen position in cells from the region's centre.</summary>
    public Vector2 GetFocalPointInFillAreaBasesOnTouchPosition(Vector2 touchPosition) => IsDestroyed ? default : Node.ToLocal(touchPosition);

    private void Add(FloodFillValues look, UndoAction action)
    {
        fillHistory.Push(look);
        Take(look);
        DrawerMain.Instance.addToUndoStack(new UndoStackObject(Node, action));
    }

    private void Take(FloodFillValues look)
    {
        currentColor = look.BaseColor;
        SetColored(!currentColor.IsCloseTo(Color.White));
        FadeIn(look);
    }

    private void SetColored(bool isColored)
    {
        var changesCount = _isLargeEnoughForCountingAreas && isColored != IsColored;
        IsColored = isColored;
        if (changesCount)
        {
            tool.CountArea(PixelForMarkingAreaAsColored, isColored);
        }
    }
}
