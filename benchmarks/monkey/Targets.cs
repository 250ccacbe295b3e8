namespace Lumesk.Benchmarks;

/// <summary>Chooses among the controls within reach, favouring those it has chosen least. Blind clicks would hardly get past a popup.</summary>
internal sealed class Targets(Random random)
{
    private readonly Dictionary<string, int> uses = [];

    public static IEnumerable<Node> All() => World.Current.Scenes.Roots.SelectMany(Below);

    public static Vector2 PointOf(Node node) =>
        node.EffectiveLayer == Layers.UI
            ? node.WorldBounds.Center
            : World.Current.Scenes.FindAll<Camera>().First(camera => camera.IsLive).WorldToScreen(node.WorldBounds.Center);

    public static bool IsReachable(Node node) =>
        PointOf(node) is var point && new Rect(0, 0, Display.Width, Display.Height).Contains(point)
        && node.Get<Control>() is not { Responds: false }
        && Pointers.HitTop(point)?.Node.IsWithin(node) == true;

    /// <summary>A row of twenty swatches counts for little more than one button beside it.</summary>
    public Node? Choose()
    {
        var isHabit = random.Next(5) == 0;
        var chosen = All().GroupBy(node => node.Parent)
            .SelectMany(row => row.Select(node => (Node: node, Wait: Reluctance(node, row.Count(), isHabit) * AnyWait())))
            .OrderBy(each => each.Wait)
            .Select(each => each.Node)
            .FirstOrDefault(IsReachable);
        if (chosen is not null)
        {
            uses[chosen.Name] = uses.GetValueOrDefault(chosen.Name) + 1;
        }

        return chosen;
    }

    private static IEnumerable<Node> Below(Node node)
    {
        if (!node.IsActive || node.Get<Canvas>() is { Enabled: false })
        {
            return [];
        }

        var below = node.Children.SelectMany(Below);
        return node.Components.Any(each => each is IPressHandler or IDragHandler && each.IsLive) ? below.Prepend(node) : below;
    }

    private double AnyWait() => -Math.Log(1 - random.NextDouble());

    // Out of habit it goes back to what it knows, such as a page that it has colored before.
    private double Reluctance(Node node, int siblings, bool isHabit) =>
        isHabit ? (uses.ContainsKey(node.Name) ? 1 : 50) : (1 + uses.GetValueOrDefault(node.Name)) * Math.Max(1, siblings / 4.0);
}
