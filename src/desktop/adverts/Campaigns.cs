using Lumesk.App;
using Lumesk.Services;

namespace Lumesk.Desktop;

/// <summary>What the house adverts are for: the studio's other apps in turn, or Lumesk itself when there is no store to get them from.</summary>
internal static class Campaigns
{
    private static readonly OtherApp Own = new("", "", "", "App/icon", Product.Name, "Advert.Own") { Tint = Theme.AccentSoft };

    public static OtherApp At(int turn)
    {
        var apps = OtherAppsDictionary.Studio.Entries;
        return Host.Get<ILinks>().Store is null ? Own : apps[turn % apps.Count];
    }

    public static bool LeadsToStore(this OtherApp campaign) => campaign.AndroidAppBundleId != "";

    /// <summary>The mark that tells an advert from the app.</summary>
    public static Box Mark(float width, float height) =>
        new Box(Theme.Ink.Faded(0.1f), Box.Round).Sized(width, height).Containing(
            new Label { Term = "Advert.Mark", Font = Theme.StrongFont, FontSize = height * 0.55f, Wraps = false }.Fill(new Insets(8, 0)));
}
