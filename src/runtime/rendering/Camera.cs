namespace Lumesk.Runtime;

/// <summary>The render layers that the runtime itself knows. Any other name is a layer too.</summary>
public static class Layers
{
    public const string Default = "Default";

    /// <summary>Drawn over every camera, one world unit to the screen pixel.</summary>
    public const string UI = "UI";
}

/// <summary>An upright view of the world, centred on its node. It draws on the screen while it is live, and off it whenever asked.</summary>
public sealed class Camera(params string[] layers) : Component
{
    private readonly HashSet<string> mask = [.. layers];

    /// <summary>Raised before any camera renders off-screen: the moment to finish what is half shown.</summary>
    public static event Action? Capturing
    {
        add => World.Current.Painter.Capturing += value;
        remove => World.Current.Painter.Capturing -= value;
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set => Change(ref field, value); } = 1;

    /// <summary>A camera of greater depth draws later.</summary>
    public int Depth { get; set => Change(ref field, value); }

    public Color Background { get; set => Change(ref field, value); }

    /// <summary>A material made by <see cref="Material.ForColors"/>, applied once to all that this camera draws.</summary>
    public Material? Filter { get; set => Change(ref field, value); }

    public bool Sees(string layer) => mask.Contains(layer);

    public void Show(string layer)
    {
        mask.Add(layer);
        Invalidate();
    }

    public void Hide(string layer)
    {
        mask.Remove(layer);
        Invalidate();
    }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ViewMatrix(Display.Size));

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + ((point - (Display.Size / 2)) * (2 * HalfHeight / Display.Height));

    /// <summary>Renders the world as it is now into a new texture, which the caller owns. The camera need not be live.</summary>
    public Texture Render(int width, int height) => World.Current.Painter.Capture(this, width, height);

    /// <summary>From the world to the pixels of a target, y up.</summary>
    internal Matrix3x2 ViewMatrix(Vector2 targetSize) =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(targetSize.Y / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(targetSize / 2);
}
