namespace Lumesk.Art.Pages;

public static partial class Necks
{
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
}
