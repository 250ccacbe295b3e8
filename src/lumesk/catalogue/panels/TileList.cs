namespace Lumesk.Catalogue;

/// <summary>A scrolling grid of tiles with a scroll indicator. Only the page tiles in and near the view are awake.</summary>
public sealed class TileList : Component
{
    public const float Gap = 20;

    private const float WakeDistance = 420;

    /// <summary>A tile keeps its picture this far out of view, so that scrolling back a little shows it at once.</summary>
    private const float KeepDistance = 2 * WakeDistance;
    private const float ShortestSlider = 56;

    private readonly Box knob = new(Theme.SoftInk.Faded(0.4f), Box.Round) { Hittable = false };
    private long settledAtVersion = -1;

    public TileList(Vector2 cell, int columns, Insets padding)
    {
        var grid = new Grid { Cell = cell, Columns = columns, Gap = new(Gap), Padding = padding, Alignment = Anchor.Top, HugsHeight = true };
        Scroll = new ScrollView(Axis.Vertical, grid.Named("Layoutgroup"));
        Slider = new Node("Slider", knob).Dock(Edge.Right, 8, new Insets(10, 24));
        this.Containing(Scroll.Fill(), Slider);
    }

    public ScrollView Scroll { get; }

    /// <summary>The parent of the tiles.</summary>
    public Node Layoutgroup => Scroll.Content;

    public Node Slider { get; }

    /// <summary>A screen that is out of sight stays active, with its canvas switched off.</summary>
    public static bool IsDrawn(Node? node) => node is null || (node.Get<Canvas>() is not { Enabled: false } && IsDrawn(node.Parent));

    protected override void OnLateFrame()
    {
        // All of it follows from the screen, and a list holds hundreds of tiles.
        if (settledAtVersion == World.Current.Version)
        {
            return;
        }

        var isDrawn = IsDrawn(Node);
        if (isDrawn)
        {
            Layout.Settle();
            PlaceKnob();
        }

        // A hidden list keeps its pictures: coming back from a drawing shows the gallery as it was left.
        for (var i = 0; i < Layoutgroup.Children.Count; i++)
        {
            var tile = Layoutgroup.Children[i];
            if (tile.Get<ColoringPageThumbnail>() is { } thumbnail)
            {
                thumbnail.IsInView = isDrawn && tile.Active && IsWithin(tile, WakeDistance);
                if (isDrawn && !(tile.Active && IsWithin(tile, KeepDistance)))
                {
                    thumbnail.LetPictureGo();
                }
            }
        }

        settledAtVersion = World.Current.Version;
        SleepUntilChange();
    }

    private bool IsWithin(Node tile, float distance) =>
        -tile.Offset.Y >= Scroll.Distance - distance && -tile.Offset.Y <= Scroll.Distance + Node.Size.Y + distance;

    private void PlaceKnob()
    {
        knob.Enabled = Scroll.MaxDistance > 0;
        if (knob.Enabled)
        {
            var track = Slider.Size;
            var length = Math.Max(track.Y * Node.Size.Y / Layoutgroup.Size.Y, ShortestSlider);
            knob.Node.Size = track with { Y = length };
            knob.Node.Offset = new Vector2(0, (0.5f - Math.Clamp(Scroll.Progress, 0, 1)) * (track.Y - length));
        }
    }
}
