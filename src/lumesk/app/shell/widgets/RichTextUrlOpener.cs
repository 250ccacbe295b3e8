namespace Lumesk.App;

/// <summary>Opens the links of a text. A link is a node over its words; a click elsewhere does nothing.</summary>
public sealed class RichTextUrlOpener(params (Node Words, string Url)[] links) : HitArea, IPressHandler
{
    public void OnClicked(Touch touch)
    {
        if (Array.Find(links, link => link.Words.Rect.Contains(touch.PositionIn(link.Words))).Url is { } url)
        {
            Host.Get<ILinks>().Open(url);
        }
    }
}
