/*
 * Lays children out along one axis in two passes. Arrange first totals the fixed lengths and gaps,
 * finds the greatest breadth and hands both to Hug. It then walks the children in order, sharing
 * spare length by weight and placing each one.
 */
namespace Lumesk.Runtime;

public enum Axis
{
    /// <summary>
    /// Cast to int, these index a Vector2, 0 for X and 1 for Y, so their order matters.
    /// </summary>
    Horizontal,
    Vertical,
}

/// <summary>A row, left to right, or a column, top to bottom. Children keep their size unless they are flexible or stretched.</summary>
public sealed class Stack(Axis axis) : Layout
{
    public float Gap { get; set => Rearrange(ref field, value); }

    /// <summary>Children take the whole breadth. One that has no breadth of its own always does.</summary>
    public bool Stretches { get; set => Rearrange(ref field, value); }

    /// <summary>
    /// Remembers children that came without breadth, since once Place has given them the room's
    /// breadth their size no longer shows it.
    /// </summary>
    private HashSet<Node> Stretched { get; } = [];

    protected override void Arrange(List<Node> children)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        Stretched.RemoveWhere(child => child.Parent != Node);
        Stretched.UnionWith(children.Where(child => child.Size[across] <= 0 && !FindsOwnBreadth(child)));
        var weights = children.Sum(WeightOf);
        var content = Vector2.Zero;
        content[along] = children.Where(child => WeightOf(child) == 0).Sum(child => child.Size[along]) + (Gap * Math.Max(children.Count - 1, 0));
        content[across] = children.Where(child => !Stretched.Contains(child)).Select(child => child.Size[across]).DefaultIfEmpty().Max();
        Hug(content);

        var spare = Math.Max(Room[along] - content[along], 0);
        var position = weights > 0 ? 0 : AlignedCorner(content)[along];
        foreach (var child in children)
        {
            var size = child.Size;
            // With 300 of room, a gap of 10 and children of length 100, weight 1 and weight 2,
            // content is 120 and the spare 180 splits into 60 and 120.
            size[along] = WeightOf(child) > 0 ? spare * WeightOf(child) / weights : size[along];
            size[across] = Stretches || Stretched.Contains(child) ? Room[across] : size[across];
            var corner = AlignedCorner(size);
            corner[along] = position;
            Place(child, corner, size);
            position += size[along] + Gap;
        }
    }

    private static float WeightOf(Node child) => child.Get<LayoutRule>()?.Weight ?? 0;

    /// <summary>
    /// Breadth is height in a row, so a label that fits only its height finds its own there, but
    /// not in a column.
    /// </summary>
    private bool FindsOwnBreadth(Node child) => (child.Get<Label>()?.Fit, axis) is (LabelFit.Both, _) or (LabelFit.Height, Axis.Horizontal);
}
