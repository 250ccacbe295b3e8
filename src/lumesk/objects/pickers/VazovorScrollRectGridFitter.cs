namespace VazovorGUI;

/// <summary>Deals items of one height and any width out over the rows of a strip, in segments whose rows all end together.</summary>
public sealed class VazovorScrollRectGridFitter(ScrollView scrollRect) : Component
{
    private readonly List<List<Node>> _contentSegments = [[]];
    private int rows;
    private float _contentItemHeight;

    public int NumberOfRows { get; init; } = 1;

    public float OneRowLessWhenScreenDiagonalInchSmallerThan { get; init; }

    public Insets BorderPadding { get; init; }

    /// <summary>The least gap within a row, and the gap between rows.</summary>
    public Vector2 ItemPadding { get; init; }

    public string SegmentDividerName { get; init; } = "";

    public float SegmentDividerWidth { get; init; }

    /// <summary>How far along the strip each segment begins.</summary>
    public List<float> SegmentStarts { get; } = [];

    public void Init()
    {
        if (rows == 0)
        {
            rows = Math.Max(NumberOfRows - (VazovorDeviceInfo.Diagonal < OneRowLessWhenScreenDiagonalInchSmallerThan ? 1 : 0), 1);
            _contentItemHeight = (scrollRect.Node.Size.Y - BorderPadding.Total.Y - (ItemPadding.Y * (rows - 1))) / rows;
        }
    }

    /// <summary>The item takes the height of a row, in the proportions of <paramref name="size"/>.</summary>
    public void AddItem(Node item, Vector2 size)
    {
        Init();
        _contentSegments[^1].Add(scrollRect.Content.AddChild(item.Sized(size.X / size.Y * _contentItemHeight, _contentItemHeight)));
    }

    /// <summary>Starts a new segment if the name is the divider's.</summary>
    public bool AddSegmentDivider(string dividerName)
    {
        var divides = dividerName == SegmentDividerName;
        if (divides)
        {
            _contentSegments.Add([]);
        }

        return divides;
    }

    public void UpdateScrollRect()
    {
        var x = BorderPadding.Left;
        SegmentStarts.Clear();
        foreach (var segment in _contentSegments.Where(segment => segment.Count > 0))
        {
            SegmentStarts.Add(x);
            x += LayOut(segment, x) + SegmentDividerWidth;
        }

        scrollRect.Content.Size = scrollRect.Content.Size with { X = x - SegmentDividerWidth + BorderPadding.Right };
    }

    public void SetActive(bool activated) => Node.Active = activated;

    /// <summary>Places a segment's items from the bottom row up, and gives the segment's width.</summary>
    private float LayOut(List<Node> segment, float start)
    {
        var contentRows = segment.Index().GroupBy(each => each.Index % rows, each => each.Item).ToList();
        var width = contentRows.Max(row => row.Sum(item => item.Size.X + ItemPadding.X) - ItemPadding.X);
        foreach (var row in contentRows)
        {
            var gap = (width - row.Sum(item => item.Size.X)) / Math.Max(row.Count() - 1, 1);
            var x = start;
            foreach (var item in row)
            {
                item.At(Anchor.BottomLeft, x, BorderPadding.Bottom + (row.Key * (ItemPadding.Y + _contentItemHeight)));
                x += item.Size.X + gap;
            }
        }

        return width;
    }
}
