namespace Lumesk.Objects;

/// <summary>The stamp tool: it places the stamp that is held in the picker.</summary>
public sealed class StampDrawer : ObjectDrawer
{
    /// <summary>The picker button whose stamp is placed next.</summary>
    public StampSelectionButton? stampTemplate { get; set; }

    public override void ClearObjects() => StampManager.Instance.ClearObjects();

    public override void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        if (stampTemplate is { } button)
        {
            stampTemplate = null;
            SoundManager.Instance.PlayEffect(SoundType.PlaceObject);
            StampManager.Instance.InstantiateStamp(button.Sprite, touchPosition);
        }
    }

    public void DrawFromObject(StampSaveObject stamp) => StampManager.Instance.InstantiateStamp(stamp);
}
