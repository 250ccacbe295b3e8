namespace Lumesk.Engine;

/// <summary>A drawing tool, as <see cref="DrawerMain"/> drives it. Positions are screen pixels.</summary>
public interface IDrawer
{
    /// <summary>The sorting layer that the tool's new objects go into; set once by the tool's owner.</summary>
    string SortingLayer { get; set; }

    /// <summary>One-time set-up.</summary>
    void AppStart();

    /// <summary>Prepares the tool's next object. Only the tool itself calls this.</summary>
    void InitObject();

    void ActivateDrawer();

    /// <summary>Removes everything the tool has put on the canvas.</summary>
    void ClearObjects();

    void DrawBegin(Vector2 touchPosition, int sortingOrder);

    void DrawMove(Vector2 touchPosition);

    void DrawEnd();

    /// <summary>Drops the stroke under way without a trace.</summary>
    void CancelCurrentDrawingAction();

    /// <summary><see cref="DrawerMain.CurrentColor"/> has changed.</summary>
    void ChangeColor();
}
