namespace Lumesk.Engine;

/// <summary>One undo step. Beyond its kind and object, it holds whatever that kind needs to be reverted.</summary>
public record struct UndoStackObject
{
    public Node? undoObject;
    public UndoAction action;

    // A stroke of the mandala creator: its objects are named by the prefix and the numbers from 0.
    public string firstPartOfLineName = "";
    public int numberOffLines;
    public int mandalaPointsUndoCounter;
    public bool isMirrorPencil;

    // A stamp or text box as it was before the change.
    public Vector2 prevPosition;
    public Vector2 containerScale;
    public Vector2 containerSize;
    public Vector2 flipXY = Vector2.One;
    public float prevRotationZ;
    public int sortingOrder;
    public Color prevColor = Color.White;
    public string font = "";
    public int fontStyle = -1;
    public string text = "";
    public int isNonLatin;
    public Renderer? chosenFontMotherBackgroundImage;

    public UndoStackObject(Node? undoObject, UndoAction action) => (this.undoObject, this.action) = (undoObject, action);

    public UndoStackObject(UndoAction action, string firstPartOfLineName, int numberOffLines, int mandalaPointsUndoCounter, bool isMirrorPencil)
        : this(null, action)
    {
        (this.firstPartOfLineName, this.numberOffLines) = (firstPartOfLineName, numberOffLines);
        (this.mandalaPointsUndoCounter, this.isMirrorPencil) = (mandalaPointsUndoCounter, isMirrorPencil);
    }

    public UndoStackObject(Node undoObject, UndoAction action, StampUndoStackObject stamp)
        : this(undoObject, action) => (prevPosition, containerScale, containerSize, flipXY, prevRotationZ, sortingOrder) = stamp;

    public UndoStackObject(Node undoObject, UndoAction action, TextUndoStackObject box)
        : this(undoObject, action)
    {
        (prevPosition, containerScale, containerSize, prevRotationZ, prevColor,
            font, fontStyle, text, isNonLatin, chosenFontMotherBackgroundImage, sortingOrder) = box;
    }

    /// <summary>The step's object, unless it has been destroyed since.</summary>
    public readonly Node? LiveObject => undoObject is { IsDestroyed: false } ? undoObject : null;
}
