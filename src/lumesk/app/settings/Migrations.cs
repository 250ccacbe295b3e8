/*
 * Brings preferences and files up to date from the build that ran last. The checks are independent
 * and each is tried, so several can apply: coming from build 16, UsePostProcessing is set, cached
 * thumbnails are removed and UseCategories is deleted, but the mandala images stay.
 */
namespace Lumesk.App;

/// <summary>What has to change in the state that an older build left behind.</summary>
internal static class Migrations
{
    public static void RunFrom(int lastBuild)
    {
        if (lastBuild is 67 or 68)
        {
            Preferences.SetInt("DailyNotificationsSet", 0);
            Preferences.SetInt("NewPagesNotificationsSet", 0);
            Preferences.SetInt("GeneralNotificationsSet", 0);
        }

        if (lastBuild <= 60)
        {
            Preferences.SetInt("UsePostProcessing", 1);
        }

        if (lastBuild < 40)
        {
            SaveLoad.RemoveAllCachedThumbnails();
        }

        if (lastBuild <= 17)
        {
            Preferences.Delete("UseCategories");
        }

        if (lastBuild <= 15)
        {
            DraskelIO.DeleteFiles("createdMandala", "*.jpg");
        }
    }
}
