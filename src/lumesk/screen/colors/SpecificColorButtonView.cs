namespace UI2020.ColorSelector;

/// <summary>The look of a palette cell, which flips over to show a new color.</summary>
public sealed class SpecificColorButtonView : Component
{
    public const float FLIP_HALF_TIME = 0.12f;

    private Color? comingColor;

    public required Renderer colorImage { get; init; }

    public required Image toggleIndicatorImage { get; init; }

    public Node toggleActiveIndicator => toggleIndicatorImage.Node;

    public void ChangeColor(Color color, float delay)
    {
        toggleIndicatorImage.Color = SelectionMark.OnCell(color);

        // Compared with where a running flip will end, not with what it shows now.
        if (comingColor?.IsCloseTo(color) == true)
        {
            return;
        }

        comingColor = color;
        Tween.KillAll(Node);
        Tween.Sequence(Node).Pause(delay)
            .Append(Node.ScaleTo(Vector2.UnitY, FLIP_HALF_TIME))
            .Call(() => colorImage.Color = color)
            .Append(Node.ScaleTo(1, FLIP_HALF_TIME));
    }

    public void ShowIndicator()
    {
        var mark = toggleActiveIndicator;
        (mark.Active, mark.Scale) = (true, Vector2.Zero);
        Tween.KillAll(mark);
        Tween.Sequence(mark).Append(mark.ScaleTo(1.15f, 0.2f)).Append(mark.ScaleTo(1, 0.08f));
    }

    public void HideIndicator() => toggleActiveIndicator.Active = false;
}
