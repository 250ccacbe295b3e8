using System.Runtime;

namespace Lumesk.Desktop;

/// <summary>Has other cores prepare what the first frames need, while this one waits for the window and the graphics driver.</summary>
internal static class WarmUp
{
    private const string Profile = "startup.profile";

    /// <summary>Many times the list of every method of the app.</summary>
    private const int ProfileLimit = 16 << 20;

    public static void Begin(string dataFolder)
    {
        // The profile lists the code that the last start had to compile.
        if (IsUsable(Path.Combine(dataFolder, Profile)))
        {
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(Profile);
        }

        Task.Run(static () =>
        {
            _ = new TextBlock(Product.Name, Theme.Font, Theme.BodySize).Size;
            _ = new TextBlock(Product.Name, Theme.StrongFont, Theme.BodySize).Size;
        }).Forget();
    }

    // The runtime would wait for ever on a pipe in its place, and it is only a help: whatever else stands there goes.
    private static bool IsUsable(string profile)
    {
        try
        {
            if (!WholeFile.IsMissingOrFits(profile, ProfileLimit))
            {
                File.Delete(profile);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
