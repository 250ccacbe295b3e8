namespace Lumesk.Runtime;

/// <summary>The app's view of the program that hosts it.</summary>
public static class Host
{
    /// <summary>The file in the data folder that is the host's own: it keeps a second copy of the program out.</summary>
    public const string LockFileName = ".lock";

    public static string DataFolder => World.Current.Services.DataFolder;

    public static string Language => World.Current.Services.Language;

    public static bool IsOnline => World.Current.Services.IsOnline();

    public static bool HasFocus => World.Current.HasFocus;

    /// <summary>For the main thread only.</summary>
    public static Random Random => World.Current.Services.Random;

    /// <summary>The implementation of a platform interface that every host must have.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>()
        where T : class => World.Current.Services.Find<T>();

    /// <summary>Pauses the app and ends it once nothing holds it back.</summary>
    public static void Quit() => World.Current.Close();
}

/// <summary>The screen as the app sees it, whatever the window's size. Pixels count from the bottom left.</summary>
public static class Display
{
    public static int Width => World.Current.Services.ScreenWidth;

    public static int Height => World.Current.Services.ScreenHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => World.Current.Services.Dpi;

    /// <summary>Asks the host to hold off the screen saver.</summary>
    public static bool KeepAwake
    {
        get => World.Current.KeepsAwake;
        set => World.Current.KeepsAwake = value;
    }
}
