namespace Lumesk.Screen;

/// <summary>The tile behind a sample in the current color. It turns dark for a pale color, which would be lost on the usual one.</summary>
public sealed class SampleGround(float radius) : Box(Theme.Well, radius)
{
    protected override void OnEnabled()
    {
        DrawerMain.OnColorChange += FollowColor;
        FollowColor();
    }

    protected override void OnDisabled() => DrawerMain.OnColorChange -= FollowColor;

    private void FollowColor() => Color = SelectionMark.IsPale(DrawerMain.Instance.CurrentColor) ? Theme.SoftInk : Theme.Well;
}
