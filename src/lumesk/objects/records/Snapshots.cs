namespace Lumesk.Objects;

/// <summary>A stamp as it was when its edit mode began.</summary>
public readonly record struct StampUndoStackObject(
    Vector2 position, Vector2 containerScale, Vector2 containerSize, Vector2 flipXY, float prevRotationZ, int sortOrder);

/// <summary>A text box as it was when its edit mode began.</summary>
public readonly record struct TextUndoStackObject(
    Vector2 position, Vector2 containerScale, Vector2 containerSize, float prevRotationZ, Color prevColor,
    string font, int fontStyle, string text, int isNonLatin, Renderer? chosenFontMotherBackgroundImage, int sortingOrder);
