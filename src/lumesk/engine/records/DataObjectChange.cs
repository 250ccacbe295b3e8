namespace Lumesk.Engine;

/// <summary>What a page tells the tiles that show it.</summary>
public enum DataObjectChange
{
    /// <summary>Apply visibility and labels again.</summary>
    UI = 0,

    /// <summary>A new thumbnail is ready.</summary>
    Update = 1,
    MoveToTopOfPage = 2,

    /// <summary>The thumbnail was dropped; load it when the tile is next shown.</summary>
    ReloadOnNextView = 3,
}
