namespace Lumesk.Objects;

/// <summary>The text tool: it makes new boxes, and gives the one being edited the drawing color.</summary>
public sealed class TextDrawer : ObjectDrawer
{
    /// <summary>The highlight of the picker entry that was pressed last.</summary>
    public static Renderer? FontBackground { get; set; }

    public override void ClearObjects() => TextManager.Instance.ClearObjects();

    public override void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        SoundManager.Instance.PlayEffect(SoundType.PlaceObject);
        TextManager.Instance.InstantiateText(touchPosition, DrawerMain.Instance.CurrentColor, FontBackground);
    }

    public override void ChangeColor() => TextManager.Instance.TextInEditMode?.TextColor = DrawerMain.Instance.CurrentColor;

    public void DrawFromObject(TextSaveObject text) => TextManager.Instance.InstantiateText(text);
}
