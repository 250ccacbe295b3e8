/*
 * Checks the life of saved drawings and own designs: how they are listed, reopened, deleted,
 * repaired and shown on tiles. Most journeys make drawings with ColorLion, whose color later tells
 * them apart when AssertShows samples a tile. Tests that damage or remove files mostly close the
 * app first and restart it, so that nothing in memory hides the loss. Where files are compared,
 * background writers are waited for, either through FilesOf or directly.
 */
using System.Globalization;
using System.Numerics;
using Lumesk.App;
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class GalleryJourneys : IDisposable
{
    /// <summary>
    /// A new instance, and with it a new app, serves each test case, so the galleries start without
    /// drawings of other cases.
    /// </summary>
    private readonly AppDriver app = AppDriver.Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_colored_page_offers_itself_anew_and_its_drawings_from_new_to_old()
    {
        // Tuple elements are evaluated from left to right, so the red drawing is saved first and
        // is the older one.
        var (older, newer) = (app.ColorLion(Red), app.ColorLion(Blue));
        app.OpenCategory("Animals");
        app.Click(Lion);
        app.Pause();
        Assert.Equal(["ChooserNew", newer, older], app.Find("Chooser/Layoutgroup").Children.Select(tile => tile.Name));
        AssertShows("Chooser/" + newer, Blue);

        // The new page must come up white, although two colored drawings of it exist.
        app.OpenTile("ChooserNew");
        app.AssertColor(LeftRay, Color.White);
        app.LeaveCanvas();

        app.OpenCategory("Animals");
        app.Click(Lion);
        app.OpenTile("Chooser/" + older);
        app.AssertColor(LeftRay, Red);
    }

    [Fact]
    public void Deleting_removes_one_drawings_files_and_hands_its_page_to_the_next()
    {
        var (older, newer) = (app.ColorLion(Red), app.ColorLion(Blue));
        // A further file under the drawing's name is added before the list is taken, so deleting
        // has to remove that one too.
        app.Home.Write($"Lumesk/{newer}_text.xml", "");
        var kept = app.FilesOf(Lion).Except(app.FilesOf(newer)).ToList();

        Delete(newer);
        // The cached thumbnail of the bare line art may be made in the meantime and belongs to no
        // drawing, so it is left out of the comparison.
        Assert.Equal(kept, app.FilesOf(Lion).Except([$"cache/{Lion}_thumb.raw"]));
        app.OpenCategory("Animals");
        // With the blue drawing gone, the page's tile has to fall back to the red one.
        AssertShows(Lion, Red);
        app.Click("CatalogueBack");
        app.Pause();
        app.Click("CatalogueBack");

        Delete(older);
        app.Click("HomeGallery");
        app.Click("GalleryStart");
        app.Click("Overview/Animals");
        // With no drawing left, a click on the tile leads straight to the canvas, where before it
        // opened the chooser.
        app.OpenTile(Lion);
        Assert.Empty(app.Drawings);
    }

    [Fact]
    public void A_second_save_of_an_open_drawing_renews_its_tile_and_puts_it_first()
    {
        var other = app.ColorLion(Green);
        app.OpenPage(Lion);
        app.Fill(LeftRay, Red);
        // The pause makes the app save while the drawing stays open, which is why it already has a
        // name below.
        app.World.SetPaused(true);
        app.World.SetPaused(false);
        var open = app.Drawings[0];
        // Loads the red thumbnail into memory, so that the second save has an outdated picture to
        // replace.
        app.Call(() => InitColoringpageIndex.Instance.GetSavedDrawingByName(open)!.GetThumbnailImmediately(false));
        app.Pause();
        app.Fill(LeftRay, Blue);
        app.LeaveCanvas();

        app.Click("HomeGallery");
        // The open drawing keeps its name over both saves; a second entry for it would fail here.
        Assert.Equal([open, other], app.Find("SavedList/Layoutgroup").Children.Select(tile => tile.Name));
        AssertShows(open, Blue);
    }

    [Fact]
    public void Pictures_are_rebuilt_and_only_a_drawing_with_damaged_colors_is_given_up()
    {
        // Four drawings take four fates: one loses both its colors and its picture, one has its
        // picture locked, one stays whole and one loses its picture alone.
        var (damaged, locked) = (app.ColorLion(Green), app.ColorLion(Blue));
        var (sound, mended) = (app.ColorLion(Red), app.ColorLion(Green));
        app.Close();
        Directory.Delete(Path.Combine(app.DataFolder, "cache"), recursive: true);
        app.Home.Write($"Lumesk/{damaged}_clean.raw", "damaged");
        app.Home.Write($"Lumesk/{damaged}_share.raw", "damaged");
        app.Home.Write($"Lumesk/{mended}_share.raw", "damaged");
        // Held without sharing until the test ends, so the app can't read this picture during the
        // restart or after.
        using var holder = File.Open(Path.Combine(app.DataFolder, locked + "_share.raw"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        app.Restart();
        app.Click("HomeGallery");
        AssertShows(sound, Red);
        AssertShows(mended, Green);

        // A complete drawing has four files, the cached thumbnail among them. The damaged one is
        // removed entirely; the locked one keeps its three and merely lacks the thumbnail, since a
        // picture that can't be read now is no reason to delete it.
        Assert.Equal([4, 4, 0, 3], ((string[])[sound, mended, damaged, locked]).Select(name => app.FilesOf(name).Count));
    }

    /// <summary>A note named like a blank drawing's picture, which needs no page, lies beside it each time and is no drawing.</summary>
    [Theory]
    [InlineData("{0}_clean.raw")]
    [InlineData("{0}_share.raw")]
    [InlineData("{0}_data.zip")]
    [InlineData("cache/{0}_thumb_saved.raw")]
    public void A_drawing_that_lost_one_of_its_files_is_listed_and_opens_as_it_looked(string lost)
    {
        app.OpenPage(Lion);
        app.Fill(LeftRay, Red);
        app.PlaceStamp();
        app.Confirm();
        app.LeaveCanvas();
        app.OpenNewestDrawing();
        // The look is taken after reopening, so it is compared with another reopened drawing. The
        // grid has 45 times 80, or 3600 points: a lost data.zip may change 72 of them, any other
        // loss none.
        var (name, looked) = (app.Drawings[0], app.PagePixels());
        var kept = app.FilesOf(name).Except([string.Format(CultureInfo.InvariantCulture, lost, name)]).ToList();
        app.Close();
        File.Delete(Path.Combine(app.DataFolder, string.Format(CultureInfo.InvariantCulture, lost, name)));
        app.Home.Write("Lumesk/clear/notes_share.txt", "not a drawing");

        app.Restart();
        app.Click("HomeGallery");

        Assert.Equal([name], app.Drawings);
        AssertShows("SavedList/" + name, Red);
        app.Click("CatalogueBack");
        app.Pause();
        app.OpenCategory("Animals");
        app.Click(Lion);
        app.Pause();
        app.OpenTile("Chooser/" + name);

        // Without the record the stamp is part of the picture, and the lines that it covered are drawn over it now.
        Assert.InRange(app.Differences(looked), 0, lost.EndsWith("_data.zip", StringComparison.Ordinal) ? looked.Count / 50 : 0);
        // The first set must contain the second: the files that were left must all still be there,
        // while the lost one may have been made again.
        Assert.Subset(app.FilesOf(name).ToHashSet(), kept.ToHashSet());
    }

    [Fact]
    public void A_thumbnail_shrunk_on_another_thread_is_the_one_made_on_the_main_thread()
    {
        var name = app.ColorLion(Red);
        var cached = Path.Combine(app.DataFolder, SaveLoad.SubDirectoryCache, name + "_thumb_saved.raw");
        app.Close();
        File.Delete(cached);
        app.Restart();
        app.Click("HomeGallery");
        AssertShows(name, Red);
        app.Call(() => KettarTools.DraskelIO.WaitForWriters());
        // The gallery's thumbnail is read once the writers are done, as the file may not be
        // complete before.
        var ahead = File.ReadAllBytes(cached);

        // Without the cache file the direct call below has to shrink the picture itself instead of
        // reading the first result.
        File.Delete(cached);
        app.Call(() => SaveLoad.Instance.LoadSavedColoringThumbnail(InitColoringpageIndex.Instance.GetSavedDrawingByName(name))!.Dispose());
        app.Call(() => KettarTools.DraskelIO.WaitForWriters());
        Assert.Equal(ahead, File.ReadAllBytes(cached));
    }

    [Fact]
    public void A_long_gallery_scrolls_without_a_click_and_keeps_only_the_pictures_near_the_view()
    {
        const int Copies = 70;
        var name = app.ColorLion(Red);
        foreach (var (file, day) in app.FilesOf(name).SelectMany(_ => Enumerable.Range(0, Copies), (file, day) => (file, day)))
        {
            // The name is replaced within the relative path, so copies of cached thumbnails land
            // in the cache too. The stamps run by day from 25_01_01_00_00_00 to 25_03_11_00_00_00,
            // which gives 70 distinct drawings.
            var copy = file.Replace(name, $"{Lion}{new DateTime(2025, 1, 1).AddDays(day):yy_MM_dd_HH_mm_ss}");
            File.Copy(Path.Combine(app.DataFolder, file), Path.Combine(app.DataFolder, copy));
        }

        app.Click("HomeGallery");
        app.Pause();
        // The drag starts and ends over the list; had it counted as a click, a drawing would open
        // and the scrolling below would fail.
        app.Drag(new Vector2(300, 600), new Vector2(300, 1200));
        for (var turn = 0; turn < 40; turn++)
        {
            app.Wheel(new(300, 800), -4);
            app.Step(10);
        }

        AssertShows(app.Find("SavedList/Layoutgroup").Children[^1].Name, Red);
        // The pictures held are those in and near the view; the top of the gallery, far above, has none.
        var first = app.Find("SavedList/Layoutgroup").Children[0].Name;
        var held = app.Call(() => InitColoringpageIndex.Instance.ColoringPagesIndex.Where(page => page.Thumbnail is not null).Select(page => page.Name).ToList());
        // The lower bound shows that the view is filled, the upper that scrolling past some
        // seventy drawings did not keep them all.
        Assert.InRange(held.Count, 4, SaveLoad.MostThumbnailsInMemory);
        Assert.DoesNotContain(first, held);

        // What was let go comes back when it scrolls into view again.
        app.Wheel(new(300, 800), 200);
        app.StepSeconds(3);
        AssertShows(first, Red);

        // Opening a drawing and coming back shows the pictures that were on screen at once, none loaded again.
        IReadOnlyList<(string, object?)> Shown() => app.Call(() => InitColoringpageIndex.Instance.ColoringPagesIndex
            .Where(page => page.IsInView && page.Name != first).Select(page => (page.Name, (object?)page.Thumbnail)).ToList());
        // Pairs each name with its picture object, so that a picture dropped and loaded anew can
        // be told from one that stayed.
        var shown = Shown();
        app.OpenTile(first);
        app.LeaveCanvas();
        app.Click("HomeGallery");
        app.Step();
        // An empty list would satisfy both assertions that follow.
        Assert.NotEmpty(shown);
        Assert.All(shown, page => Assert.NotNull(page.Item2));
        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void A_finished_category_shows_the_last_drawing_and_each_page_keeps_its_own()
    {
        // Cuts Animals down to two pages, so that coloring the lion and the owl finishes the
        // category.
        app.Call(() => InitColoringpageIndex.Instance.ColoringPagesIndex.RemoveAll(
            page => page.Category!.Name == "Animals" && page.Name is not (Lion or "wild_night_owl_02")));
        var lion = app.ColorLion(Red);
        app.OpenPage("wild_night_owl_02");
        app.Stroke(new(200, 700), new(1000, 700), Blue);
        app.Fill(new(20, 800), Blue);
        app.LeaveCanvas();

        app.Click("HomePages");
        AssertShows("Animals", Blue);
        Assert.Equal(lion, app.Call(() => InitColoringpageIndex.Instance.GetColoringPageByName(Lion)!.SavedColoringPageThumbnail!.Name));
    }

    [Fact]
    public void An_own_design_is_listed_until_it_is_removed_and_never_after_a_failed_write()
    {
        app.Call(() => WindowManager.Instance.BtnShowCreatorCanvas());
        app.Pause();
        // A folder with the name of the picture makes writing that file fail.
        Directory.CreateDirectory(Path.Combine(app.DataFolder, "createdMandala/mandala_9.png"));
        Assert.True(app.Call(() => SaveLoad.Instance.SaveCreatedMandala("createdMandala/mandala_9") is null));
        app.Click("MessageOk");
        app.Call(() => SaveLoad.Instance.SaveCreatedMandala("createdMandala/mandala_1") is null);
        app.Call(() => SaveLoad.Instance.SaveCreatedMandala("createdMandala/mandala_12") is null);
        app.LeaveCanvas();

        app.OpenCategory("OwnDesign");
        app.Click("mandala_12/TileDelete");
        app.Click("DeleteMandalaYes");
        app.Restart();
        // Neither the failed design nor the removed one comes back after a restart, and removing
        // mandala_12 spared mandala_1, whose name it begins with.
        Assert.Equal(["mandala_1"], app.PagesOf(ColoringPageCategoryType.OwnDesign));
        // The removed design's picture is still on disk, so a file by itself doesn't put a design
        // on the list.
        Assert.Contains("createdMandala/mandala_12.png", app.FilesOf("mandala_12"));

        app.OpenCategory("OwnDesign");
        app.Click("mandala_1/TileDelete");
        app.Click("DeleteMandalaYes");
        app.StepSeconds(1);
        // With its last design the category goes as well, and the overview must take clicks again.
        Assert.Equal((true, false), (app.CanClick("Hearts"), app.IsShown("Overview/OwnDesign")));
    }

    /// <summary>
    /// Has to start on the home screen, where HomeGallery is, and leaves the gallery again at the
    /// end.
    /// </summary>
    private void Delete(string drawing)
    {
        app.Click("HomeGallery");
        app.Click(drawing + "/TileDelete");
        app.Click("DeleteDrawingYes");
        app.Click("CatalogueBack");
    }

    [Fact]
    public void The_categories_make_their_pictures_as_they_come_in_and_not_while_they_leave_for_the_gallery()
    {
        app.Click("HomeGallery");
        app.StepSeconds(2);
        Assert.Empty(CachedLineArt());

        app.Back();
        app.Click("HomePages");
        app.StepSeconds(2);
        Assert.NotEmpty(CachedLineArt());
    }

    /// <summary>
    /// Lists the cached thumbnails of bare line art; those of drawings end in _thumb_saved.raw and
    /// don't match. A cache folder not yet made counts as empty.
    /// </summary>
    private string[] CachedLineArt()
    {
        app.Call(() => KettarTools.DraskelIO.WaitForWriters());
        var cache = Path.Combine(app.DataFolder, SaveLoad.SubDirectoryCache);
        return Directory.Exists(cache) ? Directory.GetFiles(cache, "*_thumb.raw") : [];
    }

    /// <summary>
    /// Waits two seconds for pictures to arrive, then samples 60 by 60 points across the tile, for
    /// example every 5 units on one 300 wide. One point near the color is enough. Points above the
    /// top of the screen are skipped, as a tile may be partly scrolled out.
    /// </summary>
    private void AssertShows(string tile, Color color)
    {
        app.StepSeconds(2);
        var bounds = app.Find(tile).WorldBounds;
        var pixels = from x in Enumerable.Range(0, 60)
                     from y in Enumerable.Range(0, 60)
                     select bounds.Min + (bounds.Size * new Vector2(x, y) / 60);
        Assert.Contains(pixels.Where(point => point.Y >= 0), point => app.Pixel(point).IsNear(color.ToSkia()));
    }
}
