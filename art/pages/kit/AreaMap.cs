namespace Lumesk.Art.Pages;

/// <summary>One area between a page's lines.</summary>
public readonly record struct Area(int Pixels, SKRectI Bounds)
{
    /// <summary>Whether the app counts it towards a page's progress.</summary>
    public bool IsCountable => Bounds.Width * Bounds.Height > 20;
}

/// <summary>A page's areas as the fill tool finds them: joined across corners, and round the edge of the sheet.</summary>
public sealed class AreaMap
{
    private const int Size = Page.Size;
    private const int LineAlpha = 151;
    private const int Line = -1;
    private const int Unvisited = -2;

    private readonly int[] _owners = new int[Size * Size];
    private readonly List<Area> _areas = [];

    public AreaMap(ReadOnlySpan<byte> ink)
    {
        for (var i = 0; i < _owners.Length; i++)
        {
            _owners[i] = ink[i] >= LineAlpha ? Line : Unvisited;
        }

        var seeds =
            new Stack<int>(Enumerable.Range(0, Size).SelectMany(i => new[] { i, i * Size, (i * Size) + Size - 1, _owners.Length - 1 - i }));
        Flood(seeds);
        for (var i = 0; i < _owners.Length; i++)
        {
            if (_owners[i] == Unvisited)
            {
                seeds.Push(i);
                Flood(seeds);
            }
        }
    }

    /// <summary>The first is the one that reaches the edge of the sheet.</summary>
    public IReadOnlyList<Area> Areas => _areas;

    /// <summary>The index of a pixel's area, negative on a line.</summary>
    public int this[int pixel] => _owners[pixel];

    /// <summary>Whether a pixel's area reaches two pixels from it on every side.</summary>
    public bool HasRoomAround(int pixel) =>
        IsFree(pixel - 2) && IsFree(pixel + 2) && IsFree(pixel - (2 * Size)) && IsFree(pixel + (2 * Size))
        && IsFree(pixel - Size - 1) && IsFree(pixel - Size + 1) && IsFree(pixel + Size - 1) && IsFree(pixel + Size + 1);

    private bool IsFree(int pixel) => pixel >= 0 && pixel < _owners.Length && _owners[pixel] != Line;

    private void Flood(Stack<int> seeds)
    {
        var (pixels, bounds) = (0, SKRectI.Empty);
        while (seeds.TryPop(out var seed))
        {
            if (_owners[seed] != Unvisited)
            {
                continue;
            }

            var (y, x) = Math.DivRem(seed, Size);
            var row = _owners.AsSpan(y * Size, Size);
            var left = row[..x].LastIndexOfAnyExcept(Unvisited) + 1;
            var right = row[x..].IndexOfAnyExcept(Unvisited) is >= 0 and var length ? x + length : Size;
            row[left..right].Fill(_areas.Count);
            var run = new SKRectI(left, y, right, y + 1);
            bounds = pixels == 0 ? run : SKRectI.Union(bounds, run);
            pixels += run.Width;
            SeedRow(seeds, y - 1, left, right);
            SeedRow(seeds, y + 1, left, right);
        }

        _areas.Add(new(pixels, bounds));
    }

    private void SeedRow(Stack<int> seeds, int y, int left, int right)
    {
        if (y is < 0 or >= Size)
        {
            return;
        }

        var first = (y * Size) + Math.Max(0, left - 1);
        for (var i = first; i <= (y * Size) + Math.Min(Size - 1, right); i++)
        {
            if (_owners[i] == Unvisited && (i == first || _owners[i - 1] != Unvisited))
            {
                seeds.Push(i);
            }
        }
    }
}
