/*
 * Floods a picture stored row by row in flat arrays, working through a queue of runs. Run takes
 * the runs in order, Fill widens each one to its stops, and Look and Close queue the free
 * stretches of the two neighbouring rows. The caller's processed array is both barrier and record
 * of visits and is changed by the flood, while Taken holds only what this flood reached.
 */
using Lumesk.Engine;

namespace Lumesk.Tests.Engine;

/// <summary>The flood's rules at their plainest, one pixel at a time, for the fast flood to be compared with.</summary>
internal sealed class PixelByPixelFlood(bool[] processed, bool[] marks, int width)
{
    private readonly Queue<FloodLine> queue = new();

    public bool[] Taken { get; } = new bool[processed.Length];

    /// <summary>
    /// The marked pixel walked over last, so it depends on the order of the queue; it stays 0 when
    /// none was met.
    /// </summary>
    public int Marked { get; private set; }

    public void Run(int seed)
    {
        queue.Enqueue(new FloodLine(seed, seed, floodfillComeFrom.init));
        while (queue.TryDequeue(out var run))
        {
            // An earlier run may have taken these pixels while this one waited.
            if (!processed[run.startPixel])
            {
                Fill(run.startPixel, run.endPixel, run.comeFrom);
            }
        }
    }

    private void Fill(int start, int end, floodfillComeFrom from)
    {
        // The last column is itself a stop, so a start there moves one to the left, or the walk
        // would end before it began.
        var left = start % width == width - 1 ? start - 1 : start;
        while (!IsStop(left))
        {
            left--;
        }

        // The neighbours of the left stop are opened as well, so the flood also spreads
        // diagonally, except at a border column.
        int? above = IsFree(left + width) && !IsBorder(left) ? left + width : null;
        int? below = IsFree(left - width) && !IsBorder(left) ? left - width : null;
        var x = IsBorder(left) ? left : left + 1;
        // Up to end the walk passes even over processed pixels; beyond it the first stop ends it.
        for (; x < end || !IsStop(x); x++)
        {
            processed[x] = Taken[x] = true;
            Marked = marks[x] ? x : Marked;
            var isInnerRow = start >= width && start < processed.Length - width;
            // Over the run's own stretch, the row it came from has already been walked, so it is
            // not looked at again.
            var isKnown = x >= start && x <= end;
            above = isInnerRow && !(isKnown && from == floodfillComeFrom.up) ? Look(above, x + width, floodfillComeFrom.down) : above;
            below = isInnerRow && !(isKnown && from == floodfillComeFrom.down) ? Look(below, x - width, floodfillComeFrom.up) : below;
        }

        // A stop that is still free can only be a border column, and it belongs to the fill.
        if (!processed[x])
        {
            processed[x] = Taken[x] = true;
        }

        Close(above, x + width, floodfillComeFrom.down);
        Close(below, x - width, floodfillComeFrom.up);
    }

    /// <summary>
    /// Returns the start of the open stretch, or null when there is none. With 12 open and 15
    /// processed, it queues 12 to 14 and returns null.
    /// </summary>
    private int? Look(int? open, int pixel, floodfillComeFrom from)
    {
        if (open is { } start && processed[pixel])
        {
            queue.Enqueue(new FloodLine(start, pixel - 1, from));
        }

        return processed[pixel] ? null : open ?? pixel;
    }

    /// <summary>
    /// An open stretch ends before pixel; with none open, a free pixel is queued alone, which is
    /// the diagonal step at the right end.
    /// </summary>
    private void Close(int? open, int pixel, floodfillComeFrom from)
    {
        if (open is not null || IsFree(pixel))
        {
            queue.Enqueue(open is { } start ? new FloodLine(start, pixel - 1, from) : new FloodLine(pixel, pixel, from));
        }
    }

    /// <summary>
    /// The bounds are tested first, so the array is not read outside; pixel 0 does not count as
    /// free.
    /// </summary>
    private bool IsFree(int pixel) => pixel >= 1 && pixel < processed.Length && !processed[pixel];

    private bool IsBorder(int pixel) => pixel % width == 0 || pixel % width == width - 1;

    private bool IsStop(int pixel) => processed[pixel] || IsBorder(pixel);
}
