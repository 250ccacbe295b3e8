namespace Lumesk.Desktop;

/// <summary>The program's name and version, and where the files lie that ship with it.</summary>
public static class Product
{
    public const string Name = "Lumesk";

    /// <summary>Rises with every release. The app's migrations and new-install rules compare against it.</summary>
    public const int BuildNumber = 91;

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(3);

    public static string Resources { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public static string Pages { get; } = Path.Combine(AppContext.BaseDirectory, "pages");
}
