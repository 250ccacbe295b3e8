/*
 * Walks through the catalogue offline: categories and their lists, daily and batched releases,
 * thumbnails and locked pages. A fresh app is started for each test and steered by the verbs of
 * CatalogueVerbs, while app.Call reads or changes the app's state directly. Release tests move the
 * clock through ResumeAfter, and some restart the app to see what was stored. Tests of pictures
 * compare whole screens byte by byte, so the same view has to be on screen for both looks.
 */
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using Settings;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class CatalogueJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's app, and Dispose
    /// ends it.
    /// </summary>
    private readonly AppDriver app = AppDriver.Start("""{ "network": "offline" }""");

    private List<string> Daily => app.PagesOf(ColoringPageCategoryType.Daily);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_category_opens_and_its_list_is_freed_after_going_back()
    {
        app.Click("HomePages");
        app.StepSeconds(1);
        var categories = app.Find("Overview/Layoutgroup").Children.Where(tile => tile.Active).Select(tile => tile.Name).ToList();
        Assert.Equal(
            "Daily, Popular, Hearts, Manga, Animals, Mandala, Dolphins, Wishes, Cupid, Mermaids, Flowers, In Love",
            string.Join(", ", categories));

        // The categories are visited in the order of the names above, so the counts below match
        // them by position: Daily has 1 page and Cupid, the ninth, has 9.
        var counts = categories.ConvertAll(category =>
        {
            app.Click("Overview/" + category);
            var count = app.Find(category + "List/Layoutgroup").Children.Count(tile => tile.Active);
            Assert.Equal(category, app.TextOf("CatalogueTitle"));
            app.Click("CatalogueBack");
            return count;
        });

        Assert.Equal([1, 23, 22, 19, 18, 27, 15, 17, 9, 22, 23, 19], counts);
        // The lists are freed some time after going back, hence the wait before looking for them.
        app.StepSeconds(1.2);
        Assert.All(categories, category => Assert.Empty(app.FindAll(category + "List")));
        app.Back();
        app.Click("HomeGallery");
        app.StepUntil(() => app.IsShown("GalleryEmpty"));
    }

    [Fact]
    public void Every_page_has_line_art_and_a_name_that_survives_a_save()
    {
        app.Call(() => Assert.All(InitColoringpageIndex.Instance.ColoringPagesIndex, page =>
        {
            // The timestamp follows the name without a separator: wild_proud_lion_01 becomes
            // wild_proud_lion_0124_02_14_09_30_05, and cutting must stop before the 24 although
            // digits stand on both sides.
            var saved = page.Name + "24_02_14_09_30_05";
            Assert.Equal(page.Name, SaveLoad.RemoveTimestampFromFilename(saved));
            Assert.Equal(ColoringPageTypes.LoadedColoringPage, SaveLoad.GetTypeOfSavedColoringPageByFolder(saved));
            using var art = SaveLoad.Instance.LoadSpriteOfOriginalColoringPage(page);
            Assert.NotNull(art);
        }));
    }

    [Fact]
    public void One_daily_page_comes_out_on_each_day_of_use_until_all_are_there()
    {
        var table = SettingsTheme.DailyPages.ToList();
        app.Restart();
        ResumeAfter(days: 0);
        // Pages come out from the end of the table towards its start, and the newest stands first
        // in the list.
        Assert.Equal([table[^1]], Daily);

        app.OpenCategory("Daily");
        // Four days away bring one page and not four, because days of use count.
        ResumeAfter(days: 4);
        app.Pause();
        Assert.Equal([table[^2], table[^1]], Daily);
        // The older page lost its badge because the category was opened while it was the newest.
        Assert.Equal((true, false), (app.IsShown(table[^2] + "/NewBadge"), app.IsShown(table[^1] + "/NewBadge")));
        Assert.True(app.CenterOf(app.Find(table[^2])).X < app.CenterOf(app.Find(table[^1])).X);

        // One resume per table entry is more than the pages still missing, so this also shows that
        // nothing is added or repeated once all are out.
        table.ForEach(_ => ResumeAfter(days: 1));
        app.Restart();
        Assert.Equal(table, Daily);
        app.OpenCategory("Daily");
    }

    /// <summary>
    /// Text that is no date is replaced by 2026-03-10, while a readable date is kept, be it later
    /// or earlier. With the earlier one a second daily page is visible.
    /// </summary>
    [Theory]
    [InlineData("soon", 1, "2026-03-10")]
    [InlineData("2026-03-12", 1, "2026-03-12")]
    [InlineData("2026-03-01", 2, "2026-03-01")]
    public void A_stored_release_date_decides_what_shows(string stored, int visible, string storedAfter)
    {
        var key = "Daily_Date_" + SettingsTheme.DailyPages[^1];
        app.Call(() => Preferences.SetString(key, stored));
        app.Restart();

        Assert.Equal((visible, storedAfter), (Daily.Count, app.Call(() => Preferences.GetString(key))));
    }

    [Fact]
    public void After_a_touch_only_the_first_two_thumbnails_come_at_once()
    {
        int Loaded() => app.Call(() => InitColoringpageIndex.Instance.ColoringPagesIndex.Count(page => page.Thumbnail is not null));
        app.OpenCategory("Cupid");
        app.StepSeconds(0.8);
        Assert.Equal(2, Loaded());

        app.StepSeconds(2);
        // Nine is the whole of Cupid, so the thumbnails held back at first have all followed.
        Assert.Equal(9, Loaded());
    }

    [Fact]
    public void Tiles_on_screen_hold_their_pictures_in_their_own_and_not_the_thumbnails_too()
    {
        // Made from the line art first, then read from the cache once the list was freed.
        app.OpenCategory("Cupid");
        var shown = ShownWithoutThumbnails();
        app.Click("CatalogueBack");
        app.StepSeconds(1.2);
        app.Click("Overview/Cupid");
        Assert.Equal(shown, ShownWithoutThumbnails());

        // Their pictures went while the list was away, so the tiles read their thumbnails again, and look as they did. The
        // categories' pictures go too, once their tiles' own are made.
        app.Back();
        app.StepSeconds(0.6);
        Look();
        Look();
        var categories = app.Call(() => InitColoringpageIndex.Instance.CategoriesIndex
            .Where(category => category is { IsVisible: true, Thumbnail: not null })
            .Select(category => (category.Name, category.Thumbnail!.IsHeld)).ToArray());
        // Without this the check below would pass on an empty list.
        Assert.NotEmpty(categories);
        Assert.All(categories, category => Assert.False(category.IsHeld, category.Name));
        app.Click("Overview/Cupid");
        app.StepSeconds(0.6);
        Look();
        Assert.Equal(shown, Look());

        // Cache files deleted while the list shows: the tiles drawn anew make their thumbnails anew, and none is left blank.
        Array.ForEach(Directory.GetFiles(Path.Combine(app.DataFolder, "cache"), "*.raw"), File.Delete);
        // Marking the kept drawings as changed forces the tiles to be drawn again; otherwise they
        // could go on showing what they hold and never miss the deleted files.
        app.Call(() => app.Find("CupidList").GetBelow<Kept>().ToList().ForEach(kept => kept.MarkChanged()));
        Look();
        app.StepSeconds(3);
        Look();
        Assert.Equal(shown, Look());
        Assert.Equal(shown, ShownWithoutThumbnails());

        // Gives the screen's pixels after checking that tiles whose centre is on screen have let
        // go of their thumbnails' pixels. The first look is thrown away, as drawing is what makes
        // the tiles' own pictures.
        byte[] ShownWithoutThumbnails()
        {
            app.StepSeconds(3);
            Look();
            var shown = Look();
            var screen = new Rect(0, 0, 1200, 1600);
            var held = app.Call(() => InitColoringpageIndex.Instance.ColoringPagesIndex
                .Where(page => page.Thumbnail is not null && page.UIInstances.Exists(tile => screen.Contains(tile.WorldBounds.Center)))
                .Select(page => (page.Name, page.Thumbnail!.IsHeld)).ToArray());
            // At least four tiles must qualify, or the next assertion would prove little or
            // nothing.
            Assert.True(held.Length >= 4, $"{held.Length} tiles show a thumbnail");
            Assert.DoesNotContain(held, page => page.IsHeld);
            return shown;
        }

        byte[] Look()
        {
            // Invalidating first asks for a new drawing instead of the last frame.
            app.Call(() => World.Current.Invalidate());
            return app.Look().GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void Lists_outlast_a_short_visit_to_the_canvas_but_not_a_long_one()
    {
        app.OpenCategory("Animals");
        app.OpenTile(Lion);
        app.LeaveCanvas();
        // These three seconds pass after the return from the canvas, the ones further down while
        // still on it, and only the latter may free the list.
        app.StepSeconds(3);
        Assert.NotEmpty(app.FindAll("AnimalsList"));

        app.OpenCategory("Animals");
        app.OpenTile(Lion);
        app.StepSeconds(3);
        Assert.Empty(app.FindAll("AnimalsList"));
    }

    [Fact]
    public void A_batch_of_pages_comes_out_on_its_day()
    {
        app.Call(() =>
        {
            // The first dictionary puts pages into batches, the second gives each batch its day:
            // the lion is due after 2 days and the owl after 9.
            SettingsTheme.ColoringPagesInBatch = new Dictionary<string, int> { [Lion] = 1, ["wild_night_owl_02"] = 2 };
            SettingsTheme.DaysBeforeReleaseBatchOffColoringPages = new Dictionary<int, int> { [1] = 2, [2] = 9 };
        });
        ResumeAfter(1);
        Assert.Equal(189, app.PagesOf(ColoringPageCategoryType.NormalContent).Count);

        // Three days have now passed in all, enough for the lion's batch and too few for the
        // owl's, so New holds the lion alone.
        ResumeAfter(2);
        Assert.Equal([Lion], app.PagesOf(ColoringPageCategoryType.New));
    }

    [Fact]
    public void A_locked_page_can_be_tried_again_after_its_video_was_closed_early()
    {
        app.WriteSettings(AdvertVerbs.Publisher($""" "rv_categories": "", "rv_pages": "{Lion}" """));
        app.Restart().AwaitAdverts().OpenCategory("Animals");
        app.Click(Lion);
        app.StepSeconds(2);
        // Back closes the video before its end, so the page must stay shut and yet be clickable
        // again.
        app.Back();
        app.StepSeconds(1);
        Assert.False(app.IsOnCanvas);

        app.Click(Lion);
        app.Click("AdvertContinue");
        app.WaitForCanvas();
    }

    /// <summary>
    /// The clock moves while the app is paused, so it notices the new day on resuming. Zero days
    /// give a plain pause and resume.
    /// </summary>
    private void ResumeAfter(int days)
    {
        app.World.SetPaused(true);
        app.Time.Advance(TimeSpan.FromDays(days));
        app.World.SetPaused(false);
        app.Step();
    }
}
