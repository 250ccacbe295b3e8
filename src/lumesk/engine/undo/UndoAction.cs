namespace Lumesk.Engine;

/// <summary>The kind of an undo step.</summary>
public enum UndoAction
{
    /// <summary>A brush stroke.</summary>
    CreateObject = 0,
    CreateFloodfillObject = 1,
    MoveObject = 2,
    ChangeFloodFill = 3,
    CreateStamp = 4,
    ChangeStamp = 5,
    RemoveStamp = 6,
    CreateText = 7,
    ChangeText = 8,
    RemoveText = 9,

    /// <summary>A stroke in the mandala creator, with all its symmetric copies.</summary>
    RemoveSymmetryLines = 10,
}
