namespace Lumesk.Art.Pages;

/// <summary>A place where lines come so close without meeting that one fill crosses what the drawing shows as two areas.</summary>
/// <param name="Area">The bounds of the area that the hairline joins.</param>
/// <param name="Parts">The bounds of the larger parts that it joins, largest first.</param>
public sealed record Neck(SKRectI Area, IReadOnlyList<SKRectI> Parts)
{
    public override string ToString() => $"an area at {Area} joins {string.Join(" and ", Parts)}";
}

/// <summary>
/// Finds the gaps between lines that are too narrow to read as an opening. The ink is grown by the nib, a disc of about two
/// pixels; where that cuts one area into large parts, only a neck of a few pixels joins them.
/// </summary>
public static partial class Necks
{
    /// <summary>Parts smaller than this are the tips of wedges and the ends of channels, which no one sees as areas.</summary>
    public const int LargePart = 1500;

    private const int LineAlpha = 151;

    public static IReadOnlyList<Neck> Find(ReadOnlySpan<byte> ink, int width)
    {
        var survey = new Survey(ink, width);
        return [
            .. survey.Joined.Select(joined => new Neck(survey.AreaBounds[joined.Area],
                [.. joined.Parts.OrderByDescending(part => survey.PartSizes[part]).Select(part => survey.PartBounds[part])])),
        ];
    }

    private static IEnumerable<int> Around(int pixel, int width, int length, bool corners)
    {
        var x = pixel % width;
        for (var down = -1; down <= 1; down++)
        {
            for (var across = -1; across <= 1; across++)
            {
                var next = pixel + (down * width) + across;
                if ((across, down) != (0, 0) && (corners || across == 0 || down == 0) && next >= 0 && next < length
                    && x + across >= 0 && x + across < width)
                {
                    yield return next;
                }
            }
        }
    }

    /// <summary>A page's areas, the parts that the nib leaves of them, and the areas in which a neck joins large parts.</summary>
    private sealed class Survey
    {
        public Survey(ReadOnlySpan<byte> ink, int width)
        {
            var line = new bool[ink.Length];
            var solid = new byte[ink.Length];
            for (var i = 0; i < ink.Length; i++)
            {
                line[i] = ink[i] >= LineAlpha;
                solid[i] = line[i] ? byte.MaxValue : byte.MinValue;
            }

            var grown = Array.ConvertAll(Spread(solid, width, grow: true), value => value == byte.MaxValue);
            (Areas, AreaBounds, _) = Label(line, width);
            (Parts, PartBounds, PartSizes) = Label(grown, width);
            var areaOfPart = new int[PartSizes.Count];
            for (var i = 0; i < ink.Length; i++)
            {
                if (Parts[i] >= 0)
                {
                    areaOfPart[Parts[i]] = Areas[i];
                }
            }

            LargePartsIn = new int[AreaBounds.Count];
            foreach (var part in Enumerable.Range(0, PartSizes.Count).Where(part => PartSizes[part] >= LargePart))
            {
                LargePartsIn[areaOfPart[part]]++;
            }

            Joined =
            [
                .. Enumerable.Range(0, PartSizes.Count).Where(part => PartSizes[part] >= LargePart)
                    .GroupBy(part => areaOfPart[part]).Where(group => group.Count() > 1)
                    .Select(group => (group.Key, group.ToArray())),
            ];
        }

        public int[] Areas { get; }

        public List<SKRectI> AreaBounds { get; }

        public int[] Parts { get; }

        public List<SKRectI> PartBounds { get; }

        public List<int> PartSizes { get; }

        public int[] LargePartsIn { get; }

        public List<(int Area, int[] Parts)> Joined { get; }
    }

    // The nib is a 5 x 5 square without its corners, which is a 5 x 3 and a 3 x 5 rectangle laid over each other.
    private static byte[] Spread(byte[] from, int width, bool grow)
    {
        var wide = Slide(Slide(from, width, 2, 0, grow), width, 0, 1, grow);
        var tall = Slide(Slide(from, width, 1, 0, grow), width, 0, 2, grow);
        for (var i = 0; i < wide.Length; i++)
        {
            wide[i] = grow ? Math.Max(wide[i], tall[i]) : Math.Min(wide[i], tall[i]);
        }

        return wide;
    }

    /// <summary>The most or least ink within a reach across and down; beyond the sheet there is none to take.</summary>
    private static byte[] Slide(byte[] from, int width, int across, int down, bool grow)
    {
        var height = from.Length / width;
        var to = new byte[from.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var best = from[(y * width) + x];
                for (var step = -Math.Max(across, down); step <= Math.Max(across, down); step++)
                {
                    var (nearX, nearY) = (x + (across > 0 ? step : 0), y + (down > 0 ? step : 0));
                    if (nearX >= 0 && nearX < width && nearY >= 0 && nearY < height)
                    {
                        var near = from[(nearY * width) + nearX];
                        best = grow ? Math.Max(best, near) : Math.Min(best, near);
                    }
                }

                to[(y * width) + x] = best;
            }
        }

        return to;
    }

    /// <summary>Numbers the 4-connected runs of pixels that are not blocked, -1 on a blocked one.</summary>
    private static (int[] Labels, List<SKRectI> Bounds, List<int> Sizes) Label(bool[] blocked, int width)
    {
        var labels = new int[blocked.Length];
        Array.Fill(labels, -1);
        var (bounds, sizes) = (new List<SKRectI>(), new List<int>());
        var pending = new Stack<int>();
        for (var start = 0; start < blocked.Length; start++)
        {
            if (blocked[start] || labels[start] >= 0)
            {
                continue;
            }

            var (label, size, box) = (sizes.Count, 0, new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue));
            labels[start] = label;
            pending.Push(start);
            while (pending.TryPop(out var pixel))
            {
                var (y, x) = Math.DivRem(pixel, width);
                size++;
                box = new(Math.Min(box.Left, x), Math.Min(box.Top, y), Math.Max(box.Right, x + 1), Math.Max(box.Bottom, y + 1));
                Visit(pixel - width, pixel >= width);
                Visit(pixel + width, pixel + width < blocked.Length);
                Visit(pixel - 1, x > 0);
                Visit(pixel + 1, x < width - 1);
            }

            bounds.Add(box);
            sizes.Add(size);

            void Visit(int next, bool inside)
            {
                if (inside && !blocked[next] && labels[next] < 0)
                {
                    labels[next] = label;
                    pending.Push(next);
                }
            }
        }

        return (labels, bounds, sizes);
    }
}
