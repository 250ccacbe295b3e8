namespace Lumesk.Desktop;

/// <summary>The remote values that the desktop program comes with.</summary>
public static class ShippedRemoteValues
{
    private static readonly Dictionary<string, string> Always = new()
    {
        // That button is the only way into the mandala creator.
        ["use_design_button_on_index"] = "true",
    };

    private static readonly Dictionary<string, string> WithoutStore = new()
    {
        ["popup_at_start"] = "",
        ["popup_at_app_close"] = "",
        ["inapp_review_enablefromsession"] = "-1",
        ["share_disabled_methods"] = "Puzzle",
    };

    /// <summary>The shipped values with those of the settings laid over them.</summary>
    public static Dictionary<string, string> Under(DesktopSettings settings)
    {
        var values = new Dictionary<string, string>(Always);
        foreach (var (key, value) in (settings.Store is null ? WithoutStore : []).Concat(settings.Remote))
        {
            values[key] = value;
        }

        return values;
    }
}
