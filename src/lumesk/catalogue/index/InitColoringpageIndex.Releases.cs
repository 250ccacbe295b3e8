/*
 * Decides when daily and batched pages come out by setting ReleaseTime on their index entries.
 * CreateDataListOfDailyPages enters the daily pages with their stored dates, and
 * CheckForANewDailyPage then releases one more if none carries today's date. DateTime.MinValue
 * marks a daily page that is still waiting. Batch dates are not stored but computed from the
 * install date, after which the New category is refreshed.
 */
using System.Globalization;
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// Pages that come out over time: one for each day on which the app is used, and batches some days after the install.
public sealed partial class InitColoringpageIndex
{
    private const string DailyDateKey = "Daily_Date_";
    private const string DailyDateFormat = "yyyy-MM-dd";

    public static DateTime GetCurrentDay() => Clock.LocalNow.Date;

    /// <summary>
    /// The invariant culture keeps the stored text the same whatever language and calendar the
    /// device uses.
    /// </summary>
    public static string GetCurrentDayStringCoded() => GetCurrentDay().ToString(DailyDateFormat, CultureInfo.InvariantCulture);

    /// <summary>Gives a daily page its stored date. One that cannot be read becomes today.</summary>
    public static void GetExistingReleaseDateDailyPage(ColoringPageModel page)
    {
        var key = DailyDateKey + page.Name;
        if (page.Category?.IndexCatType != Daily || !Preferences.Has(key))
        {
            return;
        }

        if (!VazovorDateTime.TryReadDigits(Preferences.GetString(key), DailyDateFormat, out var date))
        {
            date = GetCurrentDay();
            // Written back so that the next start reads this same day instead of choosing a new
            // one.
            Preferences.SetString(key, GetCurrentDayStringCoded());
        }

        page.ReleaseTime = date;
    }

    /// <summary><see cref="DateTime.MinValue"/> for a page that is in no batch.</summary>
    public static DateTime GetColoringPageBatchReleaseDate(string pageId) =>
        SettingsTheme.ColoringPagesInBatch is { Count: >= 2 } batches && batches.TryGetValue(pageId, out var batch)
            ? AppSettings.AppInstallDateTime.AddDays(SettingsTheme.DaysBeforeReleaseBatchOffColoringPages.GetValueOrDefault(batch))
            : DateTime.MinValue;

    public void CreateDataListOfDailyPages()
    {
        foreach (var id in SettingsTheme.DailyPages)
        {
            LogManager.Instance?.Log("InitNew: Add Daily Page:  {0}", id);
            CreateSpecialCategory(Daily);
            var page = AddColoringPageToIndex(id, Daily, "", ColoringPageTypes.None, insertAtTop: false);
            GetExistingReleaseDateDailyPage(page);
            page.SetAutoVisibilityStatus();
        }
    }

    public void CheckForANewDailyPage()
    {
        var pages = ColoringPagesIndex.FindAll(static page => page.Category?.IndexCatType == Daily);
        if (pages.Count == 0 || pages.Exists(IsReleasedToday))
        {
            return;
        }

        ReleaseNextDailyPage(pages);
        // Counted after the release. Once as many pages are visible as the theme lists, there is
        // nothing left to announce.
        if (ExcludeInVisiblePages(pages).Count == SettingsTheme.DailyPages.Count)
        {
            LocalNotificationManager.CancelAllDailyNotifications();
        }
    }

    public void ReleaseNextDailyPage(List<ColoringPageModel> dailyPages)
    {
        // Takes the waiting page nearest the end of the list: if c of a, b, c has a date, b is
        // next.
        if (dailyPages.FindLast(static page => page.ReleaseTime == DateTime.MinValue) is { } next)
        {
            // The stored value has no time of day even for a beta, so after a restart the page
            // does count as today's.
            Preferences.SetString(DailyDateKey + next.Name, GetCurrentDayStringCoded());

            // With a time of day it never counts as today's page, so a tester gets one more at every resume.
            next.ReleaseTime = AppSettings.IsRunningAsBeta ? Clock.LocalNow : GetCurrentDay();
            next.MoveToTopOfPage();
            SetCategoryThumbnailToColoringPageImage(next.Category, next);
        }
    }

    public void CheckAndSetAllBatchedColoringPages()
    {
        foreach (var page in ColoringPagesIndex)
        {
            // Pages in no batch are skipped, which leaves the dates of daily pages alone. A batch
            // set to 7 days comes out 7 days after the install.
            if (GetColoringPageBatchReleaseDate(page.Name) is var date && date != DateTime.MinValue)
            {
                page.ReleaseTime = date;
            }
        }

        // The old list may lack pages or show too many under the new dates, so it is dropped and
        // built again at the next opening.
        RemoveThumbnailsOfCategory(GetCategoryByType(New));
        SetVisibilityOfTheNewCategory();
        // Its list has just been destroyed, so it cannot stay open.
        if (CurrentCategory?.IndexCatType == New)
        {
            GoToCategoryOverview();
        }
    }

    public void SetVisibilityOfTheNewCategory()
    {
        var first = GetSortedColoringPagesOfCategory(New).Find(static page => page.IsVisible);
        // With no visible page the picture is null and the category is hidden below.
        SetCategoryThumbnailToColoringPageImage(GetCategoryByType(New), first);
        GetCategoryByType(New)?.SetPreferredVisibility(first is not null);
    }

    private static bool IsReleasedToday(ColoringPageModel page)
    {
        LogManager.Instance?.Log("123: daily releasedate {0} & CurrentDay: {1}", page.ReleaseTime, GetCurrentDay());
        return page.ReleaseTime == GetCurrentDay();
    }
}
