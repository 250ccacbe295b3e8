namespace Lumesk.Objects;

/// <summary>The stamps and text boxes on the page, in their stored form.</summary>
public static class PlacedRecords
{
    public static bool Any => Shown.Any();

    // Undoing the deletion of an emptied box brings it back blank. Saved so, it would lie on the page for good, unseen.
    private static IEnumerable<CanvasObject> Shown => CanvasBackground.Instance.textAndStampContainer.Children
        .Where(child => child.Active)
        .Select(child => child.Get<CanvasObject>())
        .OfType<CanvasObject>()
        .Where(placed => placed is not TextObject box || !string.IsNullOrWhiteSpace(box.ParsedText));

    /// <summary>Numbers them together from back to front, leaving out the deleted ones.</summary>
    public static (List<StampSaveObject> Stamps, List<TextSaveObject> Texts) Collect()
    {
        var (stamps, texts) = (new List<StampSaveObject>(), new List<TextSaveObject>());
        foreach (var (order, placed) in Shown.Index())
        {
            var (at, size, turn) = (placed.GetTextObjectsRelativePosition, placed.GetTextObjectRelativeSize, placed.ContainerRectRotationZ);
            if (placed is StampObject stamp)
            {
                stamps.Add(new(at.X, at.Y, size.X, size.Y, turn, stamp.FlipX, stamp.FlipY, stamp.SpriteName, order));
            }
            else if (placed is TextObject box)
            {
                texts.Add(new(
                    at.X, at.Y, size.X, size.Y, turn, box.TextColor, box.Font, box.FontStyle, box.ParsedText, box.IsNonLatin, order));
            }
        }

        return (stamps, texts);
    }
}
