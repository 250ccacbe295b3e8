namespace Lumesk.Screen;

/// <summary>The look of the button that opens the color mixer: lit while a mixed color is in use.</summary>
public sealed class RainbowButtonView : Component
{
    public required Node ActiveIndicator { get; init; }

    public bool isActive { get; private set; }

    public void SetActive(bool active)
    {
        if (isActive != active)
        {
            isActive = ActiveIndicator.Active = active;
            PaletteTiles.Emphasise(Node, active, 1.16f);
        }
    }
}
