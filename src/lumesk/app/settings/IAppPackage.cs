namespace Lumesk.App;

/// <summary>What the platform knows about the installed app itself.</summary>
public interface IAppPackage
{
    bool IsDebugBuild { get; }

    int VersionCode { get; }
}
