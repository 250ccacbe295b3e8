namespace Lumesk.Runtime;

/// <summary>Fades a whole branch, or makes it deaf to touches.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When false, touches pass through the branch.</summary>
    public bool TakesTouches { get; set => Change(ref field, value); } = true;

    /// <summary>When false, the branch's controls stop touches but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<Group>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}

/// <summary>Cuts off, for the eye and for touches, whatever of its branch lies outside its rectangle.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set => Change(ref field, value); }
}

/// <summary>While it is not enabled, its branch stays active but is neither drawn nor touched.</summary>
public sealed class Canvas : Component
{
    /// <summary>The height of the screen in the units of the user interface.</summary>
    public const float ScreenUnits = 1000;

    /// <summary>A root for controls: it covers the screen, on the layer "UI". A greater order lies on top.</summary>
    public static Canvas OverScreen(string name, int order, params IEnumerable<IPlaced?> children)
    {
        var scale = Display.Height / ScreenUnits;
        return new Canvas().Named(name).OnLayer(Layers.UI).Sorted(0, order)
            .Sized(Display.Width / scale, ScreenUnits).At(Anchor.Center, Display.Width / 2f, Display.Height / 2f).Scaled(scale)
            .Containing(children);
    }
}
