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
public static class Necks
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

    /// <summary>
    /// Closes every neck. The ink grows by the nib and shrinks back, which fills each gap that the nib cannot pass and keeps the
    /// soft edges as drawn. Of what that fills, only the pieces that part large areas stay: the tips of wedges and thin rings
    /// that part nothing would turn into blots. A pinch that is left gets a hairline. Kept pixels stay as they are.
    /// </summary>
    public static void Close(Span<byte> ink, int width, ReadOnlySpan<bool> kept)
    {
        var drawn = ink.ToArray();
        var closed = Spread(Spread(drawn, width, grow: true), width, grow: false);
        var filled = new bool[ink.Length];
        var closedLine = new bool[ink.Length];
        for (var i = 0; i < ink.Length; i++)
        {
            closed[i] = kept[i] ? drawn[i] : closed[i];
            closedLine[i] = closed[i] >= LineAlpha;
            filled[i] = closedLine[i] && drawn[i] < LineAlpha;
        }

        var staying = Staying(filled, new Survey(closed, width), width);
        var near = Spread(staying, width, grow: true);
        for (var i = 0; i < ink.Length; i++)
        {
            // Inside a piece the ink is solid; only its rim is soft.
            var solid = staying[i] > 0 && Around(i, width, ink.Length, corners: false).All(next => closedLine[next]);
            ink[i] = solid ? byte.MaxValue : near[i] > 0 ? closed[i] : drawn[i];
        }

        var survey = new Survey(ink, width);
        foreach (var (area, _) in survey.Joined)
        {
            Seal(ink, width, kept, survey, area);
        }
    }

    /// <summary>
    /// Which of the filled pieces must stay. Taking the largest first, a piece goes back to paper unless that would join two
    /// areas that each hold a large part, counting what the pieces already given back have joined.
    /// </summary>
    private static byte[] Staying(bool[] filled, Survey closed, int width)
    {
        var (pieces, _, pieceSizes) = Label(Array.ConvertAll(filled, isFilled => !isFilled), width);
        var touched = pieceSizes.Select(_ => new HashSet<int>()).ToArray();
        for (var i = 0; i < filled.Length; i++)
        {
            if (pieces[i] >= 0)
            {
                foreach (var next in Around(i, width, filled.Length, corners: true).Where(next => closed.Areas[next] >= 0))
                {
                    touched[pieces[i]].Add(closed.Areas[next]);
                }
            }
        }

        var large = closed.LargePartsIn.ToArray();
        var groups = Enumerable.Range(0, large.Length).ToArray();
        int Group(int area) => groups[area] == area ? area : groups[area] = Group(groups[area]);
        var stays = new bool[pieceSizes.Count];
        foreach (var piece in Enumerable.Range(0, pieceSizes.Count).OrderByDescending(piece => pieceSizes[piece]))
        {
            var joined = touched[piece].Select(Group).Distinct().ToList();
            stays[piece] = joined.Sum(group => large[group]) > 1;
            if (!stays[piece] && joined.Count > 0)
            {
                foreach (var group in joined.Skip(1))
                {
                    groups[group] = joined[0];
                }

                large[joined[0]] = joined.Sum(group => large[group]);
            }
        }

        return Array.ConvertAll(pieces, piece => piece >= 0 && stays[piece] ? byte.MaxValue : byte.MinValue);
    }

    /// <summary>
    /// Where two lines pass each other at just under the nib's width, the gap survives the closing as a pinch. Each pixel of the
    /// area goes to the nearest part; a small part joins the neighbour it shares the widest opening with, and a line one pixel
    /// thick is drawn on one side of where what is left meets, which is across the narrowest places. It closes corners too, as
    /// the fill joins across them.
    /// </summary>
    private static void Seal(Span<byte> ink, int width, ReadOnlySpan<bool> kept, Survey survey, int area)
    {
        var owners = new int[ink.Length];
        Array.Fill(owners, -1);
        var pending = new Queue<int>();
        for (var i = 0; i < ink.Length; i++)
        {
            if (survey.Parts[i] >= 0 && survey.Areas[i] == area)
            {
                owners[i] = survey.Parts[i];
                pending.Enqueue(i);
            }
        }

        while (pending.TryDequeue(out var pixel))
        {
            foreach (var next in Around(pixel, width, ink.Length, corners: false))
            {
                if (survey.Areas[next] == area && owners[next] < 0)
                {
                    owners[next] = owners[pixel];
                    pending.Enqueue(next);
                }
            }
        }

        var openings = new Dictionary<(int, int), int>();
        for (var pixel = 0; pixel < ink.Length; pixel++)
        {
            foreach (var next in Around(pixel, width, ink.Length, corners: false))
            {
                if (owners[pixel] >= 0 && owners[next] > owners[pixel])
                {
                    openings[(owners[pixel], owners[next])] = openings.GetValueOrDefault((owners[pixel], owners[next])) + 1;
                }
            }
        }

        // Each small part points at one neighbour, so that no group holds two large parts.
        var groups = Enumerable.Range(0, survey.PartSizes.Count).ToArray();
        int Group(int part) => groups[part] == part ? part : groups[part] = Group(groups[part]);
        foreach (var small in openings.Keys.SelectMany(pair => new[] { pair.Item1, pair.Item2 }).Distinct()
            .Where(part => survey.PartSizes[part] < LargePart).OrderBy(part => survey.PartSizes[part]))
        {
            var widest = openings.Where(opening => opening.Key.Item1 == small || opening.Key.Item2 == small)
                .MaxBy(opening => opening.Value).Key;
            var (from, to) = (Group(small), Group(widest.Item1 == small ? widest.Item2 : widest.Item1));
            if (from != to)
            {
                groups[from] = to;
            }
        }

        var seam = new List<int>();
        for (var pixel = 0; pixel < ink.Length; pixel++)
        {
            if (owners[pixel] >= 0 && !kept[pixel]
                && Around(pixel, width, ink.Length, corners: true).Any(next => owners[next] >= 0 && Group(owners[next]) < Group(owners[pixel])))
            {
                seam.Add(pixel);
            }
        }

        foreach (var pixel in seam)
        {
            ink[pixel] = byte.MaxValue;
        }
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
