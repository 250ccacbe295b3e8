namespace Lumesk.Runtime;

public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}

/// <summary>The words in which a tree is declared. Each changes a node, or a component's node, and returns what it was called on.</summary>
public static class Placing
{
    extension<T>(T placed)
        where T : IPlaced
    {
        public T Named(string name) => placed.Shaped(node => node.Name = name);

        public T Sized(float width, float height) => placed.Shaped(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => placed.Sized(side, side);

        /// <summary>Pins the given point of the node to the same point of its parent, shifted by (x, y).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => placed.Shaped(node =>
        {
            var size = node.Size;
            (node.AnchorMin, node.AnchorMax, node.Pivot, node.Offset, node.Size) = (anchor, anchor, anchor, new Vector2(x, y), size);
        });

        /// <summary>Covers the parent.</summary>
        public T Fill(Insets insets = default) => placed.Spanning(Anchor.BottomLeft, Anchor.TopRight, insets);

        public T Spanning(Vector2 anchorMin, Vector2 anchorMax, Insets insets = default) =>
            placed.Shaped(node => (node.AnchorMin, node.AnchorMax, node.Insets) = (anchorMin, anchorMax, insets));

        /// <summary>Lies along one edge of the parent, <paramref name="margin"/> in from the three edges it meets.</summary>
        public T Dock(Edge edge, float thickness, Insets margin = default) => edge switch
        {
            Edge.Left => placed.Spanning(Anchor.BottomLeft, Anchor.TopLeft, margin with { Right = -margin.Left - thickness }),
            Edge.Top => placed.Spanning(Anchor.TopLeft, Anchor.TopRight, margin with { Bottom = -margin.Top - thickness }),
            Edge.Right => placed.Spanning(Anchor.BottomRight, Anchor.TopRight, margin with { Left = -margin.Right - thickness }),
            _ => placed.Spanning(Anchor.BottomLeft, Anchor.BottomRight, margin with { Top = -margin.Bottom - thickness }),
        };

        public T Scaled(float scale) => placed.Shaped(node => node.Scale = new Vector2(scale));

        public T Rotated(float degrees) => placed.Shaped(node => node.Rotation = degrees);

        public T OnLayer(string layer) => placed.Shaped(node => node.Layer = layer);

        public T Sorted(int layer, int order = 0) => placed.Shaped(node => node.Sorting = new Sorting(layer, order));

        public T Hidden() => placed.Shaped(node => node.Active = false);

        /// <summary>In a row or column, shares the spare length with its siblings by weight.</summary>
        public T Flexible(float weight = 1) => placed.With(new LayoutRule { Weight = weight });

        /// <summary>Keeps its own place although its parent lays out its children.</summary>
        public T Floating() => placed.With(new LayoutRule { Floats = true });

        /// <summary>Adds components to the same node.</summary>
        public T With(params Component[] components) => placed.Shaped(node => Array.ForEach(components, component => node.Add(component)));

        /// <summary>Adds children, back to front; a null is skipped.</summary>
        public T Containing(params IEnumerable<IPlaced?> children)
        {
            foreach (var child in children)
            {
                child?.Node.SetParent(placed.Node);
            }

            return placed;
        }

        /// <summary>Keeps a reference from the middle of a declaration.</summary>
        public T Out(out T reference) => reference = placed;

        /// <summary>Any other change to the node.</summary>
        public T Shaped(Action<Node> change)
        {
            change(placed.Node);
            return placed;
        }
    }
}
