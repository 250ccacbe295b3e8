namespace Lumesk.Engine;

// The scanline flood. It finds the ends of runs a word of pixels at a time and never visits pixels one by one.
internal sealed partial class FloodMap
{
    private const int Closed = -1;

    private readonly Queue<FloodLine> floodQueue = new();

    /// <summary>Takes the region around a pixel and widens the bounds to it. Answers its last marked pixel, or 0.</summary>
    public int calculateFillArea(int touchPixelOnCanvas, ref int minX, ref int maxX, ref int minY, ref int maxY)
    {
        var marked = 0;
        floodQueue.Clear();
        floodQueue.Enqueue(new FloodLine(touchPixelOnCanvas, touchPixelOnCanvas, floodfillComeFrom.init));
        while (floodQueue.TryDequeue(out var currentLine))
        {
            if (boolProcessColor[currentLine.startPixel])
            {
                continue;
            }

            var y = currentLine.startPixel / Width;
            var rowStart = y * Width;
            var left = LeftStop(currentLine.startPixel, rowStart);
            var first = isCanvasBorderPixel[left] ? left : left + 1;
            var right = currentLine.endPixel == rowStart ? rowStart : Find(true, currentLine.endPixel, rowStart + Width - 1);
            var end = isCanvasBorderPixel[right] && !boolProcessColor[right] ? right + 1 : right;

            Take(first, end - first);
            var lastMark = PixelForMarkingAreaAsColored.LastIndexOf(true, first, right);
            marked = lastMark < 0 ? marked : lastMark;

            var above = new NeighbourRow(this, currentLine, Width, left, right);
            var below = new NeighbourRow(this, currentLine, -Width, left, right);
            if (y > 0 && y < Height - 1)
            {
                QueueEnclosedRuns(ref above, ref below, first, right);
            }

            above.QueueLastRun();
            below.QueueLastRun();
            (minX, maxX) = (Math.Min(minX, first - rowStart), Math.Max(maxX, end - 1 - rowStart));
            (minY, maxY) = (Math.Min(minY, below.WasReached ? y - 1 : y), Math.Max(maxY, above.WasReached ? y + 1 : y));
        }

        return marked;
    }

    // Runs are queued from left to right across both rows: their order decides which pixels a corner lets through.
    private static void QueueEnclosedRuns(ref NeighbourRow above, ref NeighbourRow below, int first, int right)
    {
        var (aboveEnd, belowEnd) = (above.NextRunEnd(first), below.NextRunEnd(first));
        while (aboveEnd < right || belowEnd < right)
        {
            if (aboveEnd <= belowEnd)
            {
                above.QueueRunBefore(aboveEnd);
                aboveEnd = above.NextRunEnd(aboveEnd);
            }
            else
            {
                below.QueueRunBefore(belowEnd);
                belowEnd = below.NextRunEnd(belowEnd);
            }
        }
    }

    private int LeftStop(int start, int rowStart) => Math.Max(rowStart, boolProcessColor.LastIndexOf(true, rowStart, start));

    private void Take(int start, int length)
    {
        boolProcessColor.Fill(start, length, true);
        currentFillActionPixelsToBeColored.Fill(start, length, true);
        TakenRuns.Add((start, length));
    }

    /// <summary>Looks for free runs in the row above or below the one being filled. Positions are those of the filled row.</summary>
    private struct NeighbourRow
    {
        private readonly FloodMap map;
        private readonly int offset;
        private readonly int right;
        private readonly int knownStart;
        private readonly int knownEnd;
        private int openAt = Closed;

        public NeighbourRow(FloodMap map, FloodLine line, int offset, int left, int right)
        {
            (this.map, this.offset, this.right) = (map, offset, right);

            // The run that queued this one needs no second look.
            var cameFromHere = line.comeFrom == (offset > 0 ? floodfillComeFrom.up : floodfillComeFrom.down);
            (knownStart, knownEnd) = cameFromHere ? (line.startPixel, line.endPixel + 1) : (right, right);

            // Lines that meet only at a corner do not separate two areas, so the scan starts one column early.
            if (IsFree(left) && !map.isCanvasBorderPixel[left + offset])
            {
                Open(left);
            }
        }

        public bool WasReached { get; private set; }

        /// <summary>Opens the next run unless one is open, and answers where it ends: at the right stop if not before.</summary>
        public int NextRunEnd(int from)
        {
            if (openAt == Closed)
            {
                from = Find(false, from);
                if (from < right)
                {
                    Open(from);
                }
            }

            return Find(true, from);
        }

        public void QueueRunBefore(int end)
        {
            map.floodQueue.Enqueue(new FloodLine(openAt + offset, end - 1 + offset, offset > 0 ? floodfillComeFrom.down : floodfillComeFrom.up));
            openAt = Closed;
        }

        public void QueueLastRun()
        {
            if (openAt != Closed)
            {
                QueueRunBefore(right);
            }
            else if (IsFree(right))
            {
                Open(right);
                QueueRunBefore(right + 1);
            }
        }

        private void Open(int position) => (openAt, WasReached) = (position, true);

        private readonly bool IsFree(int position) =>
            position + offset >= 1 && position + offset < map.Size && !map.boolProcessColor[position + offset];

        private readonly int Find(bool processed, int from)
        {
            var found = map.Find(processed, from + offset, knownStart + offset) - offset;
            return found < knownStart ? found : map.Find(processed, Math.Max(from, knownEnd) + offset, right + offset) - offset;
        }
    }
}
