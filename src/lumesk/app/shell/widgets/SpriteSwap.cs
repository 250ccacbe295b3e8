namespace Lumesk.App;

/// <summary>Gives an image an active and an inactive look. It is inactive whenever it has just been shown or hidden.</summary>
public sealed class SpriteSwap : Component
{
    private bool setInactiveOnLoseFocus;

    /// <summary>The image on the same node, if none is given.</summary>
    public Image? imgIcon { get; set; }

    public Texture? activeSprite { get; init; }

    public Texture? inActiveSprite { get; init; }

    public Color activeColor { get; init; } = Color.White;

    public Color inactiveColor { get; init; } = Color.White;

    public void Swap() => SetActive(setInactiveOnFocusLose: true);

    public void SetActive(bool setInactiveOnFocusLose)
    {
        LogManager.Instance?.Log("SpriteSwap: SetActive");
        Show(activeSprite, activeColor);
        setInactiveOnLoseFocus = setInactiveOnFocusLose;
    }

    public void SetInActive()
    {
        LogManager.Instance?.Log("SpriteSwap: SetInActive");
        Show(inActiveSprite, inactiveColor);
    }

    protected override void OnCreated() => imgIcon ??= Node.Get<Image>();

    protected override void OnEnabled() => SetInActive();

    protected override void OnDisabled() => SetInActive();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (setInactiveOnLoseFocus)
        {
            SetInActive();
        }
    }

    private void Show(Texture? sprite, Color color)
    {
        imgIcon?.Texture = sprite;
        imgIcon?.Color = color;
    }
}
