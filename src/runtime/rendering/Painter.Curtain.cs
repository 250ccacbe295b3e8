using System.Diagnostics;

namespace Lumesk.Runtime;

/// <summary>Behind a curtain the kept branches that it will uncover make their pictures, a little in each frame.</summary>
internal sealed partial class Painter
{
    /// <summary>How long a frame works on those pictures when the curtain does not say.</summary>
    private const double PreparingTime = 0.01;

    /// <summary>
    /// What drawing one item may take, when the driver first meets its kind: so much of the leeway is kept, or twice the longest
    /// that one took so far, as a driver that is slow at that is slow at every kind.
    /// </summary>
    private const double ItemTime = 0.05;

    /// <summary>The longest that one item behind a curtain took to draw, in time stamps.</summary>
    private long longestItem;

    /// <summary>The screen's transform and bounds on the device in the last screen frame.</summary>
    private (SKMatrix Matrix, SKRectI Bounds) device;

    /// <summary>The kept branches that the last look behind the curtain worked on, and those of the look under way.</summary>
    private List<Kept> sketchedBefore = [];
    private List<Kept> sketchedNow = [];

    /// <summary>Whether a kept branch behind a curtain still waits for its picture.</summary>
    public bool IsPreparing { get; private set; }

    /// <summary>Goes on with the pictures behind the curtain, in a frame that is not drawn.</summary>
    public void Prepare()
    {
        Refresh();
        PrepareBehind(Uncovered(list.Items.Count).Sheet);
    }

    /// <summary>Goes through what the sheet at <paramref name="curtain"/> hides as a frame would draw it, but only for its kept branches.</summary>
    private void PrepareBehind(int curtain)
    {
        IsPreparing = false;
        if (curtain >= 0 && list.Items[curtain].Renderer.Node.GetAbove<Curtain>() is { Enabled: true } shown)
        {
            PrepareBehind(curtain, shown);
        }

        LetGoOfUnshownSketches();
    }

    private void PrepareBehind(int curtain, Curtain shown)
    {
        using var behind = new SKNoDrawCanvas(device.Bounds.Right, device.Bounds.Bottom);
        using var paint = new SKPaint();
        behind.ClipRect(device.Bounds);
        behind.SetMatrix(device.Matrix);
        var reserve = Math.Max(ItemTime, 2.0 * longestItem / Stopwatch.Frequency);
        var seconds = shown.Leeway is { } leeway ? leeway() - reserve : PreparingTime;
        var until = Stopwatch.GetTimestamp() + (long)(Math.Max(seconds, 0) * Stopwatch.Frequency);
        if (StartTrace.IsOn)
        {
            StartTrace.Mark($"behind the curtain: {seconds * 1000:F0} ms to work in, {reserve * 1000:F0} kept in reserve");
        }

        var (first, sheet) = Uncovered(curtain);
        for (var c = Math.Max(first, 0); c < list.Cameras.Count; c++)
        {
            var camera = list.Cameras[c];
            var end = c == list.Cameras.Count - 1 ? curtain : list.Items.Count;
            behind.Save();
            behind.Concat(camera.ViewMatrix(screen).ToSkia());
            for (int start = Math.Max(sheet, 0), next; start < end; start = next)
            {
                next = Math.Min(EndOfRun(start), end);
                if (list.Items[start] is not { Keeper: { OuterOpacity: > 0 } keeper } item || !camera.Sees(item.Layer))
                {
                    continue;
                }

                // A first look only notes how the branch lies, and has its pictures read meanwhile; the next look begins.
                if (!keeper.IsSteady(behind.TotalMatrix, item))
                {
                    ReadAhead(start, next);
                    IsPreparing = true;
                    continue;
                }

                // Here time sets the limit, not the number of pictures.
                sketchedNow.Add(keeper);
                mayPrepare = true;
                IsPreparing |= !DrawKept(keeper, camera, behind, paint, start, next, until);
                longestItem = Math.Max(longestItem, keeper.LongestItem);
            }

            behind.Restore();
        }
    }

    /// <summary>
    /// A picture begun behind the curtain whose branch is no longer behind it, nor on the screen, would otherwise hold its sheet
    /// until the branch goes.
    /// </summary>
    private void LetGoOfUnshownSketches()
    {
        foreach (var keeper in sketchedBefore)
        {
            if (keeper.DrawnInFrame != frame && !sketchedNow.Contains(keeper))
            {
                keeper.LetSketchGo();
            }
        }

        (sketchedBefore, sketchedNow) = (sketchedNow, sketchedBefore);
        sketchedNow.Clear();
    }

    private void ReadAhead(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            (list.Items[i].Renderer as Image)?.ReadAhead();
        }
    }
}
