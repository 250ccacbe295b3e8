using System.Runtime;

namespace Lumesk.Desktop;

/// <summary>Has other cores prepare what the first frames need, while this one waits for the window and the graphics driver.</summary>
internal static class WarmUp
{
    public static void Begin(string dataFolder)
    {
        // The profile lists the code that the last start had to compile.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        Task.Run(static () =>
        {
            _ = new TextBlock(Product.Name, Theme.Font, Theme.BodySize).Size;
            _ = new TextBlock(Product.Name, Theme.StrongFont, Theme.BodySize).Size;
        }).Forget();
    }
}
