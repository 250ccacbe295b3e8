namespace Lumesk.Harness;

public sealed partial class AppDriver
{
    /// <summary>The active nodes of a name. "Popup/Close" means those named "Close" anywhere below one named "Popup".</summary>
    public List<Node> FindAll(string name)
    {
        var path = name.Split('/');
        return [.. World.Scenes.Nodes().Where(node => node.Name == path[^1] && LiesBelow(node.Parent, path.AsSpan(..^1)))];
    }

    /// <summary>The first active node of a name; one that is shown comes before one that is not.</summary>
    public Node Find(string name) =>
        FindAll(name).OrderByDescending(IsDrawn).FirstOrDefault()
        ?? throw new InvalidOperationException($"No active node is named \"{name}\".");

    /// <summary>Active, and neither faded out, scaled to nothing nor under a canvas that is switched off. It may be covered.</summary>
    public bool IsShown(string name) => FindAll(name).Exists(IsDrawn);

    public bool CanClick(string name) => FindAll(name).Exists(IsUnderPointer);

    /// <summary>The text of the first label at or below a node.</summary>
    public string TextOf(string name) => Call(() => Find(name).GetBelow<Label>().First().Text);

    /// <summary>The screen point of a node's middle.</summary>
    public Vector2 CenterOf(Node node)
    {
        using var entered = World.Enter();
        Layout.Settle();
        var (center, layer) = (node.WorldBounds.Center, node.EffectiveLayer);
        var camera = layer == Layers.UI
            ? null
            : World.Scenes.FindAll<Camera>().Where(each => each.IsLive && each.Sees(layer)).MaxBy(each => each.Depth);
        return camera?.WorldToScreen(center) ?? center;
    }

    private static bool LiesBelow(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesBelow(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private static bool IsDrawn(Node? node) =>
        node is null
        || (node.Get<Canvas>() is not { Enabled: false } && node.Get<Group>() is not { Enabled: true, Alpha: <= 0 }
            && node.Scale.X * node.Scale.Y != 0 && IsDrawn(node.Parent));

    private bool IsUnderPointer(Node node) =>
        CenterOf(node) is var center && new Rect(0, 0, World.Services.ScreenWidth, World.Services.ScreenHeight).Contains(center)
        && World.Input.HitTop(center)?.Node.IsWithin(node) == true;

    private Vector2 Reach(string name, Func<List<Node>> candidates)
    {
        const int PatientFrames = 600;
        Vector2? last = null;
        for (var frame = 0; frame < PatientFrames; frame++)
        {
            var nodes = candidates();
            var point = nodes.Find(IsUnderPointer) is { } node ? CenterOf(node) : (Vector2?)null;

            // A control that never rests, such as one that bobs, is clicked all the same after a second.
            if (point is { } reached && (point == last || frame > 60))
            {
                return reached;
            }

            if (point is null && frame % 30 == 5 && nodes.Find(IsDrawn) is { } hidden)
            {
                Reveal(hidden);
            }

            last = point;
            Thread.Sleep(frame > 60 ? 10 : 0);
            Step();
        }

        throw new InvalidOperationException(candidates() is [var first, ..]
            ? $"\"{first}\" cannot be clicked: at {CenterOf(first)} lies \"{World.Input.HitTop(CenterOf(first))?.Node}\"."
            : $"No active node is named \"{name}\".");
    }

    private void Reveal(Node node)
    {
        using var entered = World.Enter();
        for (var list = node.Parent?.GetAbove<ScrollView>(); list is not null; list = list.Node.Parent?.GetAbove<ScrollView>())
        {
            list.Reveal(node);
        }
    }
}
