namespace Lumesk.Runtime;

// A touch goes to the topmost node under it, and from there up the tree to the first node that has a handler for it.

/// <summary>A component that hears a press, and that press's release wherever it happens.</summary>
public interface IPressHandler
{
    void OnPressed(Touch touch) { }

    void OnReleased(Touch touch) { }

    /// <summary>After the release, if that was over the same node and the touch did not become a drag.</summary>
    void OnClicked(Touch touch) { }

    /// <summary>The touch became a drag for a node further up. The release still follows.</summary>
    void OnPressLost(Touch touch) { }
}

/// <summary>A component that follows a touch once it has moved past the drag threshold.</summary>
public interface IDragHandler
{
    /// <summary>Declining passes the drag further up.</summary>
    bool WantsDrag(Touch touch) => true;

    void OnDragStarted(Touch touch) { }

    void OnDragged(Touch touch);

    void OnDragEnded(Touch touch) { }
}

/// <summary>A component that the mouse wheel moves.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches are away from the user, towards a list's beginning.</summary>
    void OnWheel(float notches);
}
