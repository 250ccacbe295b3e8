using System.Text.Json.Nodes;

namespace Lumesk.Benchmarks;

/// <summary>A display, and a data folder that has been through its first start, to run the published program on.</summary>
internal sealed class UsedInstall : IDisposable
{
    private readonly AppDriver firstStart = AppDriver.Start();

    /// <param name="openGl">Whether the display offers OpenGL; without it, the program draws with the processor.</param>
    public UsedInstall(Action<AppDriver>? firstUse = null, bool openGl = true)
    {
        firstUse?.Invoke(firstStart);
        firstStart.Close();
        Display = new VirtualDisplay(openGl: openGl);
    }

    public VirtualDisplay Display { get; }

    public string DataFolder => firstStart.DataFolder;

    /// <summary>The parameters of each event of a name that the programs run on this data folder recorded.</summary>
    public List<JsonNode> Events(string name) => firstStart.Events(name);

    public RealProgram Launch() => new(Repository.PublishedProgram, Display, firstStart.Home.Path);

    public void Dispose()
    {
        Display.Dispose();
        firstStart.Dispose();
    }
}
