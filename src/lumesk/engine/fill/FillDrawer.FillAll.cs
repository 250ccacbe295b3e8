/*
 * Sweeps the screen pixel by pixel and taps each spot whose area is still free, as a user would,
 * through DrawBegin and DrawEnd. It runs as a coroutine with one fill per frame and stops if the
 * drawing or the screen changes meanwhile.
 */
namespace Lumesk.Engine;

// A test of a page: every area in view is filled, and the specks between its lines show up red.
public sealed partial class FillDrawer
{
    private const int ScreenMargin = 10;

    public void testFillAll()
    {
        if (MapOfOpenDrawing is not null)
        {
            Run(FillEverything(Drawing));
        }
    }

    private IEnumerable<Wait> FillEverything(CurrentDrawingModel? drawing)
    {
        var canvasMinY = (int)CanvasBackground.Instance.DeviceMaxDrawingViewPortScreenSpaceCorners[0].Y;
        var coloring = Coloring.Instance;
        for (var y = canvasMinY + ScreenMargin; y < Display.Height + canvasMinY - ScreenMargin; y++)
        {
            for (var x = ScreenMargin; x < Display.Width - ScreenMargin; x++)
            {
                var (column, row) = coloring.getPositionOnCanvasFromScreenPosition(new Vector2(x, y));
                var pixel = column + row * Map.Flood.Width;
                // Skips pixels where no fill can start, that a flood has already processed, or
                // that belong to a region, so one area is not tapped again for each of its pixels.
                if (!Map.CanStartAt(column, row) || Map.Flood.boolProcessColor[pixel] || Map.Ids[pixel] > 0)
                {
                    continue;
                }

                DrawBegin(new Vector2(x, y), sortingOrder: 1);
                DrawEnd(testFilling: true, isDragging: false);
                yield return Wait.Frame;
                if (Drawing != drawing || WindowManager.Instance.ActiveScreen != WindowManager.ScreenType.canvas)
                {
                    yield break;
                }

                ColoringCombiner.Instance.PersistImageExceptLastUndoSteps();
            }
        }

        // Reached only when the sweep runs to its end; leaving early skips both flags.
        DrawerMain.Instance.IsCanvasClear = false;
        DrawerMain.Instance.IsSaveNecessary = true;
        yield return Wait.Frame;
    }
}
