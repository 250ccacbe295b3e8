/*
 * Draws from one flat list of items that Refresh rebuilds when the world's version has moved on,
 * and walks that list once for each camera that still shows. A walk goes run by run: items that
 * share a keeper go to it through DrawKept, which may call back into DrawItems to fill its
 * picture, and the others go straight to DrawItems. A screen frame ends by working on the pictures
 * behind a curtain and then letting go of branches that it did not draw, so those steps must
 * follow the drawing. HitAll reads the same list backwards.
 */
using System.Runtime.InteropServices;

namespace Lumesk.Runtime;

/// <summary>Draws a world through its cameras, and finds what lies under a point by the same order.</summary>
internal sealed partial class Painter
{
    private readonly World world;
    private readonly DrawList list = new();
    private readonly Vector2 screen;
    private readonly Camera overlay;
    private long listedVersion = -1;
    private long frame;
    /// <summary>
    /// The kept branches marked as drawn in the last screen frame and in the one under way;
    /// LetGoOfHidden compares and swaps them.
    /// </summary>
    private List<Kept> keptBefore = [];
    private List<Kept> keptNow = [];
    /// <summary>
    /// True only within DrawScreen, so that a capture on its own does not mark a branch as shown.
    /// </summary>
    private bool onScreen;
    private bool mayPrepare;

    public Painter(World world)
    {
        this.world = world;
        screen = new Vector2(world.Services.ScreenWidth, world.Services.ScreenHeight);
        // Its view is the screen itself, with the origin at the bottom left: a height of 600 gives
        // a half height of 300 around y = 300, so y runs from 0 to 600.
        overlay = new Camera(Layers.UI) { HalfHeight = screen.Y / 2 }.At(Anchor.Center, screen.X / 2, screen.Y / 2);
    }

    public event Action? Capturing;

    /// <summary>The number of the last screen frame.</summary>
    public long Frame => frame;

    public void DrawScreen(SKCanvas canvas)
    {
        Refresh();
        (mayPrepare, onScreen, frame) = (true, true, frame + 1);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(screen.X, screen.Y));
        // Turns y up into the canvas's y down: with a height of 600, y = 0 lands on 600 and y =
        // 600 on 0.
        canvas.Concat(new SKMatrix(1, 0, 0, 0, -1, screen.Y, 0, 0, 1));

        var (first, sheet) = Uncovered(list.Items.Count);
        // With a sheet, the cameras before the last are skipped along with their opaque
        // backgrounds, so the ground is painted in their place.
        if (first < 0 || sheet >= 0)
        {
            canvas.DrawColor(Theme.Ground.ToSkia());
        }

        for (var i = Math.Max(first, 0); i < list.Cameras.Count; i++)
        {
            Draw(list.Cameras[i], canvas, screen, firstItem: Math.Max(sheet, 0));
        }

        // Read before the restore below takes the flip and the clip away, as the look behind the
        // curtain has to lay branches out just as the screen does.
        device = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        // Runs while onScreen is still set, so the branches it draws count as drawn in this frame
        // and LetGoOfHidden spares them.
        PrepareBehind(sheet);
        canvas.Restore();
        onScreen = false;
        LetGoOfHidden();
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        // Raised before Refresh, so that what the handlers change in the world is in the list that
        // gets drawn.
        Capturing?.Invoke();
        Refresh();
        return Offscreen.Draw(width, height, canvas => Draw(camera, canvas, new Vector2(width, height)));
    }

    public void HitAll(Vector2 position, List<Hit> hits)
    {
        Refresh();
        hits.Clear();
        // Last drawn comes first: cameras and items are both walked from the end, so the topmost
        // hit leads the list. A node that two cameras see is listed once for each, and what a
        // sheet hides is listed too.
        for (var c = list.Cameras.Count - 1; c >= 0; c--)
        {
            var camera = list.Cameras[c];
            var point = camera.ScreenToWorld(position);
            for (var i = list.Items.Count - 1; i >= 0; i--)
            {
                if (list.Items[i] is { TakesTouches: true, Renderer.Hittable: true } item && camera.Sees(item.Layer) && Covers(item, point))
                {
                    hits.Add(new Hit(item.Renderer.Node, camera));
                }
            }
        }
    }

    private void Refresh()
    {
        // Settled before the versions are compared, so that a change made by the layout still
        // leads to a rebuild in this call.
        world.Layouts.Settle();
        if (listedVersion != world.Version)
        {
            listedVersion = world.Version;
            list.Rebuild(world.Scenes.Roots);
            // It has to be the last camera: Uncovered answers with the last one for a sheet, which
            // lies on the UI layer.
            list.Cameras.Add(overlay);
        }
    }

    private bool Covers(DrawList.Item item, Vector2 point)
    {
        var node = item.Renderer.Node;
        // A node scaled to nothing has no inverse to bring the point into its space, so it covers
        // nothing. After that, each clip outwards must contain the point as well.
        var covers = node.LocalToWorld.GetDeterminant() != 0 && item.Renderer.Covers(node.ToLocal(point));
        for (var clip = item.ClipIndex; covers && clip != DrawList.Unclipped; clip = list.Clips[clip].Outer)
        {
            covers = list.Clips[clip].Clip.Node.Contains(point);
        }

        return covers;
    }

    /// <summary>
    /// The first camera that shows of the items before <paramref name="end"/>, and the last of them that is a sheet, or -1.
    /// A camera with an opaque background hides all before it, and so does a sheet over the whole screen; those are not drawn.
    /// </summary>
    private (int Camera, int Sheet) Uncovered(int end)
    {
        // Searches from end - 1 down to 0, so the item at end is left out: an end of 5 looks at 4
        // to 0. An end of 0 would give the search an invalid start, hence the check.
        var sheet = end > 0 ? list.Items.FindLastIndex(end - 1, end, IsSheet) : -1;
        return (sheet >= 0 ? list.Cameras.Count - 1 : list.Cameras.FindLastIndex(static camera => camera.Background.A >= 1), sheet);
    }

    /// <summary>
    /// Rotation is ruled out because the bounds of a turned box reach past the box: a unit square
    /// turned by 45 degrees has bounds about 1.41 wide. The 0.01 forgives rounding at the screen's
    /// edges.
    /// </summary>
    private bool IsSheet(DrawList.Item item) =>
        item is { Layer: Layers.UI, Opacity: >= 1, ClipIndex: DrawList.Unclipped, Renderer: Box { Color.A: >= 1, Radius: 0, BottomColor: null } box }
        && box.Node.WorldRotation == 0
        && box.Node.WorldBounds.Grown(0.01f) is var bounds && bounds.Contains(Vector2.Zero) && bounds.Contains(screen);

    private void Draw(Camera camera, SKCanvas canvas, Vector2 targetSize, int firstItem = 0)
    {
        using var paint = new SKPaint();
        using var filter = camera.Filter?.ToColorFilter();
        paint.ColorFilter = filter;
        // With a filter, the background and all items gather in a layer, which is filtered as a
        // whole when it is restored. DrawItem resets the shared paint, so the filter does not act
        // on single items a second time.
        var outside = filter is null ? canvas.Save() : canvas.SaveLayer(paint);
        if (camera.Background.A > 0)
        {
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        }

        canvas.Concat(camera.ViewMatrix(targetSize).ToSkia());
        for (int start = firstItem, end; start < list.Items.Count; start = end)
        {
            end = EndOfRun(start);
            // The first item's layer decides for the whole run. A branch that is not steady is
            // drawn item by item.
            if (list.Items[start] is { Keeper: { OuterOpacity: > 0 } keeper } first
                && camera.Sees(first.Layer) && keeper.IsSteady(canvas.TotalMatrix, first))
            {
                DrawKept(keeper, camera, canvas, paint, start, end);
            }
            else
            {
                DrawItems(camera, canvas, paint, start, end);
            }
        }

        canvas.RestoreToCount(outside);
    }

    /// <summary>A branch that was not drawn, being hidden, faded out or behind a sheet, would otherwise hold its picture until it showed again.</summary>
    private void LetGoOfHidden()
    {
        foreach (var keeper in keptBefore)
        {
            keeper.ForgetUnlessDrawnIn(frame);
        }

        (keptBefore, keptNow) = (keptNow, keptBefore);
        // After the swap this is the older list, emptied to be filled again in the next frame.
        keptNow.Clear();
    }

    /// <summary>The end of the items from <paramref name="start"/> on that are kept together, or not kept at all.</summary>
    private int EndOfRun(int start)
    {
        // Keepers A, A, none, none, B give runs that end at 2, 4 and 5. The end is always past the
        // start, so the callers' loops move on.
        var end = start + 1;
        while (end < list.Items.Count && list.Items[end].Keeper == list.Items[start].Keeper)
        {
            end++;
        }

        return end;
    }

    /// <returns>Whether it is drawn, or needs no drawing; with <paramref name="until"/> its picture may not be whole yet.</returns>
    private bool DrawKept(Kept keeper, Camera camera, SKCanvas canvas, SKPaint paint, int start, int end, long? until = null)
    {
        canvas.Save();
        ApplyClips(canvas, keeper.OuterClip, DrawList.Unclipped);
        // A view straight into the list's storage, so the list must not be rebuilt while the
        // keeper draws.
        var items = CollectionsMarshal.AsSpan(list.Items)[start..end];
        // Once a frame for each branch, even if several cameras show it.
        if (onScreen && keeper.DrawnInFrame != frame)
        {
            keeper.DrawnInFrame = frame;
            keptNow.Add(keeper);

            // Shown from its picture, the branch draws none of its own, which must not be let go for that.
            foreach (var item in items)
            {
                item.Renderer.NoteShown();
            }
        }

        // The keeper counts from the start of its run: with start at 10, its items 0 to 3 are 10
        // to 13 in the list.
        var done = keeper.Draw(
            canvas, items, (sheet, from, to) => DrawItems(camera, sheet, paint, start + from, start + to, keeper), ref mayPrepare, until);
        canvas.Restore();
        return done;
    }

    /// <summary>Into a kept picture go only the clips and the opacity from inside its branch.</summary>
    private void DrawItems(Camera camera, SKCanvas canvas, SKPaint paint, int start, int end, Kept? into = null)
    {
        var (outerClip, outerOpacity) = (into?.OuterClip ?? DrawList.Unclipped, into?.OuterOpacity ?? 1);
        var unclipped = canvas.Save();
        var (clip, view) = (outerClip, ViewOf(canvas));
        for (var i = start; i < end; i++)
        {
            var item = list.Items[i];
            if (item.Opacity <= 0 || item.Renderer is HitArea || !camera.Sees(item.Layer))
            {
                continue;
            }

            // Clips can only be narrowed, so another clip means going back to the unclipped state
            // and applying its chain anew. Neighbours with the same clip share one setup.
            if (item.ClipIndex != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClips(canvas, clip = item.ClipIndex, outerClip);
                view = ViewOf(canvas);
            }

            // An item at 0.4 in a branch whose outer opacity is 0.5 goes into the picture at 0.8.
            // The minimum catches a quotient that rounding pushes over 1.
            DrawItem(item with { Opacity = Math.Min(item.Opacity / outerOpacity, 1) }, canvas, paint, view);
        }

        canvas.RestoreToCount(unclipped);
    }

    private static Rect ViewOf(SKCanvas canvas)
    {
        var bounds = canvas.LocalClipBounds;
        return new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    private static void DrawItem(DrawList.Item item, SKCanvas canvas, SKPaint paint, Rect view)
    {
        // Stays -1 until the canvas is saved, so an item that is skipped or fails earlier restores
        // nothing.
        var before = -1;
        try
        {
            var matrix = item.Renderer.Node.LocalToWorld;
            if (matrix.GetDeterminant() != 0 && item.Renderer.Bounds.Transformed(matrix).Overlaps(view))
            {
                before = canvas.Save();
                canvas.Concat(matrix.ToSkia());
                paint.Reset();
                paint.IsAntialias = true;
                item.Renderer.Draw(canvas, paint, item.Opacity);
            }
        }
        catch (Exception exception)
        {
            // One renderer's failure is logged and the remaining items are still drawn; the
            // restore below also undoes any saves it left open.
            SystemLog.Uncaught(exception);
        }

        if (before >= 0)
        {
            canvas.RestoreToCount(before);
        }
    }

    private void ApplyClips(SKCanvas canvas, int index, int outerClip)
    {
        var view = canvas.TotalMatrix;
        // Goes from the inner clip outwards, and as clips intersect, the order does not matter.
        // The outer clip must lie on this chain, since the loop ends only there.
        for (; index != outerClip; index = list.Clips[index].Outer)
        {
            var clip = list.Clips[index].Clip;
            using var outline = new SKRoundRect(clip.Node.Rect.ToSkia(), clip.CornerRadius);
            canvas.Concat(clip.Node.LocalToWorld.ToSkia());
            canvas.ClipRoundRect(outline, antialias: clip.CornerRadius > 0);
            // Puts back the matrix alone; a restore would take the new clip away with it.
            canvas.SetMatrix(view);
        }
    }
}
