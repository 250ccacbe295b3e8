namespace Lumesk.Objects;

/// <summary>A tool that places a whole object at once, and so has no stroke to follow, end or cancel.</summary>
public abstract class ObjectDrawer : Component, IDrawer
{
    public string SortingLayer { get; set; } = "";

    public abstract void ClearObjects();

    /// <summary>Places an object at a screen point; the zero vector stands for the tool's own choice of place.</summary>
    public abstract void DrawBegin(Vector2 touchPosition, int sortingOrder);

    public virtual void ChangeColor() { }

    public void AppStart() { }

    public void InitObject() { }

    public void ActivateDrawer() { }

    public void DrawMove(Vector2 touchPosition) { }

    public void DrawEnd() { }

    public void CancelCurrentDrawingAction() { }

    public void SetVisibility(bool isVisible) { }
}
