namespace Lumesk.Engine;

/// <summary>The kind of tool that receives touches.</summary>
public enum DrawingModes
{
    line = 0,
    stamp = 1,
    fill = 2,

    /// <summary>One of the mandala creator's tools. The erasers are switches on the line and fill tools, not a mode.</summary>
    erase = 3,
    text = 4,
}
