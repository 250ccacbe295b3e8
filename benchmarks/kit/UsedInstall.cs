namespace Lumesk.Benchmarks;

/// <summary>A display, and a data folder that has been through its first start, to run the published program on.</summary>
internal sealed class UsedInstall : IDisposable
{
    private readonly AppDriver firstStart = AppDriver.Start();

    public UsedInstall(Action<AppDriver>? firstUse = null)
    {
        firstUse?.Invoke(firstStart);
        firstStart.Close();
    }

    public VirtualDisplay Display { get; } = new();

    public string DataFolder => firstStart.DataFolder;

    public RealProgram Launch() => new(Repository.PublishedProgram, Display, firstStart.Home.Path);

    public void Dispose()
    {
        Display.Dispose();
        firstStart.Dispose();
    }
}
