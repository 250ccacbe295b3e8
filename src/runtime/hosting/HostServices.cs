namespace Lumesk.Runtime;

/// <summary>Everything a <see cref="World"/> takes from the program around it.</summary>
public sealed class HostServices
{
    private readonly Dictionary<Type, object> platform = [];

    /// <summary>The app's own folder; it writes nowhere else.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The full paths of the host's own files. They may lie in the data folder, where the app must leave them alone.</summary>
    public IReadOnlyList<string> OwnFiles { get; init; } = [];

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public ILogSink Log { get; init; } = new ConsoleLog();

    public int ScreenWidth { get; init; } = 1200;

    public int ScreenHeight { get; init; } = 1600;

    public float Dpi { get; init; } = 160;

    /// <summary>The device language as a code such as "de" or "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public Func<bool> IsOnline { get; init; } = () => false;

    /// <summary>Off-screen renders go through it when there is one, else through the raster surface.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>True when a device pulls from the mixer. Otherwise sounds run out silently by the clock.</summary>
    public bool HasAudioDevice { get; set; }

    /// <summary>Offers the implementation of a platform interface.</summary>
    public HostServices Provide<T>(T service)
        where T : class
    {
        platform[typeof(T)] = service;
        return this;
    }

    public T? Find<T>()
        where T : class => (T?)platform.GetValueOrDefault(typeof(T));
}

/// <summary>The system clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
