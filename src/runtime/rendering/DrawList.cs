/*
 * Flattens the node trees into sorted lists of what is to be drawn. Rebuild empties the lists,
 * walks each root with Collect, then sorts. On the way down, each node passes its children a copy
 * of the inherited state, so a change reaches its own branch but not its siblings. Clip indices
 * point into Clips and hold only until the next Rebuild.
 */
namespace Lumesk.Runtime;

/// <summary>A world's visible renderers and live cameras, back to front.</summary>
internal sealed class DrawList
{
    public const int Unclipped = -1;

    public List<Item> Items { get; } = [];

    /// <summary>Each clip, with the index of the clip around it.</summary>
    public List<(Clip Clip, int Outer)> Clips { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public void Rebuild(IReadOnlyList<Node> roots)
    {
        Items.Clear();
        Clips.Clear();
        Cameras.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            // The null renderer is only a seed: each item that is added gets its own.
            Collect(roots[i], new Item(null!, Layers.Default, default, 0, 1, Unclipped, true));
        }

        // List.Sort is not stable, so Index, the order of the walk, settles ties: a parent comes
        // before its children, and earlier siblings before later ones.
        Items.Sort(static (a, b) => (a.Sorting.Layer, a.Sorting.Order, a.Index).CompareTo((b.Sorting.Layer, b.Sorting.Order, b.Index)));
        Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void Collect(Node node, Item inherited)
    {
        if (!node.IsActive)
        {
            return;
        }

        var state = inherited with { Layer = node.Layer ?? inherited.Layer, Sorting = node.Sorting ?? inherited.Sorting };
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Group { Enabled: true } group:
                    // Nested groups multiply: 0.5 inside 0.5 gives 0.25. One that refuses touches
                    // decides for all below it.
                    state = state with { Opacity = state.Opacity * group.Alpha, TakesTouches = state.TakesTouches && group.TakesTouches };
                    break;
                case Clip { Enabled: true } clip:
                    // The outer index must be stored before the state moves on to this clip.
                    Clips.Add((clip, state.ClipIndex));
                    state = state with { ClipIndex = Clips.Count - 1 };
                    break;
                case Kept { Enabled: true } kept when state.Keeper is null:
                    (kept.OuterClip, kept.OuterOpacity) = (inherited.ClipIndex, inherited.Opacity);
                    // Only the outermost Kept becomes keeper; its outer values come from above the
                    // node, so the node's own group and clip are not among them.
                    state = state with { Keeper = kept };
                    break;
                case Camera { Enabled: true } camera:
                    Cameras.Add(camera);
                    break;
            }
        }

        // A second pass, so that a renderer gets the node's group, clip and keeper even when it
        // was added before them.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { Enabled: true } renderer)
            {
                Items.Add(state with { Renderer = renderer, Index = Items.Count });
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], state);
        }
    }

    /// <summary>A renderer with what it inherits from the nodes above it.</summary>
    public readonly record struct Item(
        Renderer Renderer, string Layer, Sorting Sorting, int Index, float Opacity, int ClipIndex, bool TakesTouches, Kept? Keeper = null);
}
