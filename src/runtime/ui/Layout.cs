namespace Lumesk.Runtime;

/// <summary>Places its node's active children, before the frame is drawn or hit-tested.</summary>
public abstract class Layout : Component
{
    private readonly Action arrange;
    private bool arranging;

    protected Layout() => arrange = ArrangeNow;

    public Insets Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Where the children lie when they leave room: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Rearrange(ref field, value); } = Anchor.Center;

    /// <summary>The node takes the width that its children need.</summary>
    public bool HugsWidth { get; set => Rearrange(ref field, value); }

    public bool HugsHeight { get; set => Rearrange(ref field, value); }

    protected Vector2 Room => Node.Size - Padding.Total;

    /// <summary>Brings every layout and every label that sizes itself up to date now, for code that must measure.</summary>
    public static void Settle() => World.Current.Layouts.Settle();

    internal void MarkDirty()
    {
        if (IsLive && !arranging)
        {
            World.Current.Layouts.Add(this, arrange);
        }
    }

    protected abstract void Arrange(List<Node> children);

    protected void Rearrange<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            MarkDirty();
        }
    }

    /// <summary>Sizes the node around its content on the axes that it hugs.</summary>
    protected void Hug(Vector2 content)
    {
        var wanted = content + Padding.Total;
        if (HugsWidth || HugsHeight)
        {
            Node.Size = new Vector2(HugsWidth ? wanted.X : Node.Size.X, HugsHeight ? wanted.Y : Node.Size.Y);
        }
    }

    /// <summary>The top left corner of something of a size, aligned in the room; y runs down.</summary>
    protected Vector2 AlignedCorner(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top left corner at a point of the room; y runs down.</summary>
    protected void Place(Node child, Vector2 corner, Vector2 size)
    {
        (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        child.Offset = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + (child.Pivot * size);
    }

    protected override void OnEnabled()
    {
        Node.Layout = this;
        MarkDirty();
    }

    protected override void OnDisabled() => Node.Layout = null;

    protected override void OnResized() => MarkDirty();

    private void ArrangeNow()
    {
        arranging = true;
        try
        {
            Arrange([.. Node.Children.Where(static child => child.Active && child.Get<LayoutRule>() is not { Floats: true })]);
        }
        finally
        {
            arranging = false;
        }
    }
}

/// <summary>How the parent's layout treats this node.</summary>
public sealed class LayoutRule : Component
{
    public float Weight { get; init; }

    public bool Floats { get; init; }
}

/// <summary>The sizing and placing that is still to be done. One piece of it may cause more.</summary>
internal sealed class LayoutQueue
{
    private const int MostRounds = 32;

    private readonly OrderedDictionary<Component, Action> waiting = [];

    public void Add(Component owner, Action work) => waiting.TryAdd(owner, work);

    public void Settle()
    {
        for (var round = 0; waiting.Count > 0 && round < MostRounds; round++)
        {
            var batch = waiting.ToArray();
            waiting.Clear();
            foreach (var (owner, work) in batch)
            {
                SystemLog.Guard(owner.IsLive ? work : null);
            }
        }
    }
}
