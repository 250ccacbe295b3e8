namespace Lumesk.Desktop;

/// <summary>What the window's own events mean to the app: focus, minimising and a change of size.</summary>
public sealed class WindowEvents(World world, MouseGestures mouse)
{
    /// <summary>The window shows something other than the world's last picture, and must be drawn again.</summary>
    public bool IsStale { get; private set; } = true;

    public void FocusGained() => world.SetFocus(true);

    /// <summary>Another window came in front, and may have the button's release.</summary>
    public void FocusLost()
    {
        mouse.Forget();
        world.SetFocus(false);
    }

    public void Minimised()
    {
        mouse.Forget();
        world.SetPaused(true);
    }

    public void Restored()
    {
        world.SetPaused(false);
        IsStale = true;
    }

    /// <summary>A new size, or a picture that the system lost. The app sees nothing of it.</summary>
    public void Exposed() => IsStale = true;

    /// <summary>True once after each time the window went stale.</summary>
    public bool TakeStale()
    {
        var wasStale = IsStale;
        IsStale = false;
        return wasStale;
    }
}
