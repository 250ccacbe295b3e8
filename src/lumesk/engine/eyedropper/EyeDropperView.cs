/*
 * Shows and hides the magnifier with short scale tweens and tints its lens with the color under
 * the finger. The picker calls SetActive, SetPosition and SetColor on each frame of a pick, so
 * SetActive and SetColor return early when nothing changed and leave running tweens alone.
 */
namespace Lumesk.Engine;

/// <summary>The magnifier: a bubble above the finger that shows the picked color.</summary>
public sealed class EyeDropperView : Component
{
    private static readonly Color BehindLightColors = new(0.5f, 0.5f, 0.5f);

    private readonly Image background = new("EyeDropper/magnifier");
    private readonly Image colorIndicator = new("EyeDropper/lens");
    private Color shownColor = Color.White;

    public EyeDropperView()
    {
        // The pivot is the bubble's tip.
        Node.Pivot = new Vector2(0.5f, 0.07f);
        this.Sized(104, 130).Hidden().Containing(
            background.Fill(),
            colorIndicator.Spanning(new Vector2(0.1625f, 0.35f), new Vector2(0.8375f, 0.89f)));
    }

    /// <summary>False from the moment it starts to shrink away.</summary>
    public bool IsShown { get; private set; }

    public void SetActive(bool state)
    {
        if (state == IsShown)
        {
            return;
        }

        IsShown = state;
        Tween.KillAll(Node);
        if (state)
        {
            // A fade left from the last pick would otherwise paint over the white set below.
            Tween.KillAll(colorIndicator);
            colorIndicator.Color = shownColor = Color.White;
            Node.Active = true;
            Node.Scaled(0.4f).ScaleTo(1, 0.13f);
        }
        else
        {
            // IsShown is already false during this shrink, so a new pick within the 0.1 seconds
            // can open the bubble again.
            Node.ScaleTo(0.6f, 0.1f).Then(() => Node.Active = false);
        }
    }

    public void SetPosition(Vector2 screenPosition) => Node.Position = screenPosition;

    public void SetColor(Color col)
    {
        if (col.IsCloseTo(shownColor))
        {
            return;
        }

        Tween.KillAll(colorIndicator);
        // White is the state after opening, so the first color appears at once and later ones fade
        // in.
        if (shownColor.IsCloseTo(Color.White))
        {
            colorIndicator.Color = col;
        }
        else
        {
            colorIndicator.ColorTo(col, 0.4f);
        }

        shownColor = col;
        // A pale color, say saturation 0.1 and value 0.95, would be lost on a white bubble, so the
        // bubble turns grey.
        background.Color = col.SaturationAndValue() is ( < 0.3f, > 0.9f) ? BehindLightColors : Color.White;
    }
}
