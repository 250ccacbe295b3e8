namespace Lumesk.Engine;

/// <summary>The drawing that is open on the canvas.</summary>
public sealed class CurrentDrawingModel
{
    /// <summary>None on the mandala creator's canvas.</summary>
    public ColoringPageModel? ColoringPage { get; init; }

    public CurrentDrawinSaveDataClass CurrentDrawinSaveData { get; set; } = new();

    public Vector2 DrawingSize { get; private set; }

    public Vector2Int DrawingSizeInt => new((int)DrawingSize.X, (int)DrawingSize.Y);

    /// <summary>Bottom left, top left, top right, bottom right; none until the page is in place.</summary>
    public Vector2[]? DrawingWorldSpaceCornersZoomedOut { get; private set; }

    public Vector2[]? DrawingScreenSpaceCornersZoomedOut { get; private set; }

    /// <summary>The color layer as last rendered. Whatever is still held here is disposed when the next drawing opens.</summary>
    public Texture? ScreenshotCleanColoring { get; set; }

    public Texture? ScreenshotFullColoring { get; set; }

    /// <summary>The path that the drawing's files start with, once it has any.</summary>
    public string? FullPathFilename { get; set; }

    public void SetCurrentDrawingSize(float x, float y)
    {
        DrawingSize = new Vector2(x, y);
        LogManager.Instance?.Log("TT2: Current Drawing Size set to:  {0}", DrawingSize);
    }

    public void SaveDrawingCorners(Node container)
    {
        DrawingWorldSpaceCornersZoomedOut = container.WorldCorners();
        DrawingScreenSpaceCornersZoomedOut = VazovorTransformHelper.GetScreenSpaceCorners(container);
    }
}
