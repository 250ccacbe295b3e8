namespace Lumesk.Runtime;

/// <summary>How two segments of a line meet.</summary>
public enum LineJoin
{
    /// <summary>The segments keep their shape, and the gap on the outside of the turn is filled round.</summary>
    Fill,

    /// <summary>The segments share an edge, so that a see-through texture is not drawn twice.</summary>
    Weld,
}
