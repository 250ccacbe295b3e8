/*
 * Carries out a tap or a drag step on the canvas. DrawEnd maps the touch to a start pixel and
 * looks up the region there: a live one just gets a new look, while a free area is flooded, cut
 * into a stencil and added as a new region. The drag list, shared with the dragging code, decides
 * whether a step is skipped and whether it sounds. Erasing takes the same path as a fill with
 * plain white.
 */
using SkiaSharp;

namespace Lumesk.Engine;

// What a tap does.
public sealed partial class FillDrawer
{
    /// <summary>Fills, recolors or erases the area under the last touch position.</summary>
    public void DrawEnd(bool testFilling, bool isDragging)
    {
        if (MapOfOpenDrawing is not { } map)
        {
            return;
        }

        var (x, y) = Coloring.Instance.getPositionOnCanvasFromScreenPosition(CameraControl.MainCamera.ScreenToWorld(_touchPosition));
        if (!map.CanStartAt(x, y))
        {
            return;
        }

        var start = SeekStartPixel(x + y * map.Flood.Width);
        var id = map.Ids[start];
        var region = LiveRegion(id);

        // A small region may hold none of the pixels that the eyedropper samples, so a live one is asked first.
        var colorBefore = region?.currentColor ?? EyeDropper.Instance.GetColorForPositionOnCanvas(new(x, y));
        if (EraserActivated && colorBefore.IsCloseTo(Color.White))
        {
            return;
        }

        var dragging = isDragging && FillsWhileDragging;
        // An empty list means that a drag is starting, so its sound is allowed again. This has to
        // come before the next call, which may add the id to the list.
        firstSoundShouldPlayOnDragging |= dragging && lastMovingFilledAreaObjsIdsForPixel.Count == 0;
        // The call can turn dragging back on: if a drag has filled areas 3 and 4 and is released
        // over live area 7, the list is emptied and 7 is recolored as one more drag step, without
        // a second sound.
        if (isAlreadyFilledWhileMoving(ref dragging, id))
        {
            return;
        }

        if (region is not null)
        {
            region.updateGradient(CurrentLook(region, dragging), paintFromUndostack: false);
        }
        else if (CanFlood(map, start))
        {
            FillNewRegion(map, start, new PixelBox(x, x, y, y), colorBefore, dragging, testFilling);
            AnalyticsHandler.logAreaFilled();
        }
        else
        {
            // The check above may have listed this id although nothing was filled; left there, it
            // would make later steps skip the area.
            removeFromDraggingList(id);
            return;
        }

        playFillAreaEffect(!dragging || firstSoundShouldPlayOnDragging);
    }

    public fillArea addNewFillObject()
    {
        var region = (fillObjectParent ?? Node).AddChild(new fillArea(this).Named($"fillObject_{fillObjects.Count}"));
        region.Node.Tag = fillArea.Tag;
        fillObjects.Add(region);
        return region;
    }

    public void playFillAreaEffect(bool shouldPlaySound)
    {
        LogManager.Instance?.Log(shouldPlaySound ? "DrawFlow - playFillAreaEffect" : "DrawFlow - playFillAreaEffect blocked");
        if (shouldPlaySound)
        {
            firstSoundShouldPlayOnDragging = false;
            SoundManager.Instance.PlayEffect(EraserActivated ? SoundType.EraseTap : SoundType.FloodFill);
        }
    }

    private static Texture NewStencil(int width, int height, Action<Span<byte>> cut)
    {
        using var levels = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        levels.GetPixelSpan().Clear();
        cut(levels.GetPixelSpan());
        // Being immutable, the bitmap can share its pixels with the image instead of copying them,
        // and the image keeps them after the bitmap is disposed.
        levels.SetImmutable();
        return new Texture(SKImage.FromBitmap(levels)) { Filter = TextureFilter.Linear };
    }

    private bool CanFlood(RegionMap map, int start)
    {
        // The region that had this pixel was undone or flattened, so its pixels are free again.
        if (map.Ids[start] > 0 && map.Flood.boolProcessColor[start])
        {
            initProcessColor(alsoInitBorderPixels: false);
        }

        return !map.Flood.boolProcessColor[start];
    }

    private void FillNewRegion(RegionMap map, int start, PixelBox tap, Color colorBefore, bool dragging, bool testFilling)
    {
        // Taken before the region is added, so it equals the region's index in fillObjects: with
        // five entries the new one gets id 5.
        var id = (short)fillObjects.Count;
        var (minX, maxX, minY, maxY) = tap;
        // The bounds enter as the single tapped pixel and are passed by reference, so the box must
        // be built after this call.
        var marked = calculateFillArea(start, ref minX, ref maxX, ref minY, ref maxY);
        var bounds = new PixelBox(minX, maxX, minY, maxY);
        var mask = map.Sample(bounds, id);
        var lines = Coloring.Instance.BoolReadingColor!;
        var stencil = NewStencil(mask.PixelWidth, mask.PixelHeight, levels => new Stencil(map.Flood, lines, mask, levels).Cut());
        var region = addNewFillObject();
        region.SetInitialSprite(mask, stencil, id, colorBefore);
        if (dragging)
        {
            addToDraggingObjectList(id);
        }

        var look = CurrentLook(region, dragging);
        // In a test, an area whose longer side is within the threshold gets the highlight color,
        // does not count as an area, and is not registered with the eyedropper.
        if (testFilling && Math.Max(mask.Box.Width, mask.Box.Height) <= TRESHOLD_SIZE_FOR_DETECTING_SMALL_AREAS_WHILE_TESTING)
        {
            region.SetInitialGradient(look with { BaseColor = _highlightColor }, false, start, false);
        }
        else
        {
            region.SetInitialGradient(look, bounds.IsCountable, marked > 0 ? marked : start, marked > 0);
            EyeDropper.Instance.RegisterColorOnPixels(map.Flood.currentFillActionPixelsToBeColored, mask.Box, look.BaseColor);
        }

        // Has to stay last, as the stencil and the eyedropper's cells are both made from the
        // pixels of this flood.
        map.Flood.ForgetTakenPixels();
    }

    private FloodFillValues CurrentLook(fillArea region, bool dragging)
    {
        // A drag step uses the default focal point; only a tap centers the gradient on the finger.
        var focus = dragging ? default : region.GetFocalPointInFillAreaBasesOnTouchPosition(_touchPosition);
        return EraserActivated
            ? new(focus, Color.White, _emptyFloodFillEffectModel, _emptyFloodFillPatternSettings, _sortingOrder)
            : new(focus, DrawerMain.Instance.CurrentColor, CurrentFloodFillEffectValues, CurrentFloodFillPatternValues, _sortingOrder);
    }
}
