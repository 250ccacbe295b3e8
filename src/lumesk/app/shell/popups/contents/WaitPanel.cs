/*
 * Builds a hidden overlay of a scrim and a small card with three drops, which the component moves
 * on each frame while it is enabled.
 */
namespace Popup;

/// <summary>What covers the screen while something is being saved: three drops of paint that hop in turn.</summary>
public sealed class WaitPanel : Component
{
    private readonly Box[] drops =
        [.. new[] { Theme.Accent, Color.Hex(0xFFC145), Color.Hex(0x4FB8D9) }.Select(color => new Box(color, Box.Round).Sized(30))];

    public static Node Build()
    {
        var panel = new WaitPanel();
        return Canvas.OverScreen(
            "WaitPanel",
            DrawOrder.Wait,
            new Box(Theme.Scrim.Faded(0.4f)).Fill(),
            new Box(Theme.Paper, Theme.LargeRadius) { Shadow = Theme.RaisedShadow }.Sized(210, 130).Containing(panel.drops))
            .With(panel).Hidden().Node;
    }

    /// <summary>
    /// Places the drops at once, so they do not appear unplaced before the first frame update.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        for (var i = 0; i < drops.Length; i++)
        {
            // The drops sit at x -48, 0 and 48. The sine's negative half is cut to 0, so each
            // rests at -8 and peaks at 16, 0.9 radians behind its left neighbour.
            drops[i].Node.Offset = new Vector2((i - 1) * 48, (Math.Max(MathF.Sin((Clock.Now * 7) - (i * 0.9f)), 0) * 24) - 8);
        }
    }
}
