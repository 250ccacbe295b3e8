namespace Lumesk.Services;

/// <summary>Fills its node with a button for each of the studio's other apps.</summary>
public sealed class OtherAppsPopulator(OtherAppsDictionary otherAppsDictionary) : Component
{
    protected override void OnCreated()
    {
        foreach (var app in otherAppsDictionary.Where(app => app.AndroidAppBundleId is { Length: > 0 } id && id != SettingsTheme.PackageName))
        {
            Node.AddChild(new OtherAppVisual()).Setup(app, WindowManager.Instance);
        }
    }
}
