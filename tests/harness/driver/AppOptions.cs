using Lumesk.Desktop;

namespace Lumesk.Harness;

/// <summary>How an <see cref="AppDriver"/> is set up.</summary>
public sealed record AppOptions
{
    /// <summary>The text of the settings file.</summary>
    public string Settings { get; init; } = "{}";

    /// <summary>Where the settings file lies, from the temporary home.</summary>
    public string SettingsFile { get; init; } = "settings.json";

    /// <summary>Off by default, because the tutorial's hand covers the very pixels that journeys look at.</summary>
    public bool ShowsTutorial { get; init; }

    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A real window to render through and to show each changed frame in. Without one, drawing happens only for a look.</summary>
    public AppWindow? Window { get; init; }

    /// <summary>False has every component called in every frame, awake or not, to compare the screens with.</summary>
    public bool Sleeps { get; init; } = true;

    /// <summary>A long run shows only every so many frames in the window.</summary>
    public int FramesPerDraw { get; init; } = 1;
}
