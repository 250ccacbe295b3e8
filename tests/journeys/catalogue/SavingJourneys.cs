/*
 * Checks what reaches the disk when a drawing is saved on leaving, pausing or closing, and what
 * stays there when a save fails. Tests drive the app through a driver on its own home folder, put
 * something in the way of a write, then restart and reopen to see which version survived. A
 * drawing's colors, record and full picture have to change together, so the failure tests look for
 * the wholly old set first and for the new one once the obstacle is gone.
 */
using KettarTools;
using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class SavingJourneys
{
    private const string AsImages = """{ "remote": { "save_as_raw": false } }""";

    /// <summary>
    /// Empty settings give raw files for both the colors and the full picture. With save_as_raw
    /// off, the colors become a png and the picture a jpg.
    /// </summary>
    [Theory]
    [InlineData("{}", false, "raw", "raw")]
    [InlineData("{}", true, "raw", "raw")]
    [InlineData(AsImages, false, "png", "jpg")]
    public void Closing_right_after_a_fill_keeps_the_drawing(string settings, bool zoomed, string colors, string picture)
    {
        using var app = AppDriver.Start(settings);
        app.OpenCategory("Animals");
        app.OpenTile(Lion);
        app.Fill(LeftRay, Red);
        app.Pause();
        var before = app.PagePixels();
        if (zoomed)
        {
            // The wheel turns over the spot that is filled next. After reopening, the same spot is
            // read again, so a fill displaced by the zoom would be missed there.
            app.Wheel(RightRay, 6);
            app.Pause();
            Assert.True(app.Zoom > 1.2f);
        }

        app.Fill(RightRay, Blue);
        // Nothing leaves the canvas or waits first, so the close within the restart has to save
        // the fill.
        app.Restart();

        var name = Assert.Single(app.Drawings);
        Assert.Matches($"^{Lion}26_03_10_12_00_..$", name);
        Assert.Equal(
            [$"cache/{name}_thumb_saved.raw", $"{name}_clean.{colors}", $"{name}_data.zip", $"{name}_share.{picture}"], app.FilesOf(name));
        app.OpenNewestDrawing();
        app.AssertColor(RightRay, Blue);
        Assert.All(before.Zip(app.PagePixels()), pair => Assert.True(pair.First.IsNear(pair.Second, 2), $"{pair}"));
    }

    [Theory]
    [InlineData("HomeBlank", "clear/coloring_")]
    [InlineData("HomeMystery", "mystery/")]
    public void Blank_and_mystery_drawings_are_saved_in_their_folders_and_overwritten_when_reopened(string button, string start)
    {
        using var app = AppDriver.Start();
        app.Click(button);
        if (button == "HomeMystery")
        {
            app.Click("MysteryStart");
        }

        app.WaitForCanvas();
        // The two strokes lie at heights 700 and 900, one drawn before and one after reopening. A
        // single drawing that shows both proves that the second save kept the first stroke and
        // took the same name.
        app.Stroke(new(200, 700), new(1000, 700), Red);
        app.LeaveCanvas();
        app.OpenNewestDrawing();
        app.Stroke(new(200, 900), new(1000, 900), Blue);
        app.Restart();

        var name = Assert.Single(app.Drawings);
        // A drawing has four files, as the first test lists them. The thumbnail's path begins with
        // cache/, so three are left to count.
        Assert.Equal(3, app.FilesOf(name).Count(file => file.StartsWith(start, StringComparison.Ordinal)));
        app.OpenNewestDrawing();
        // One matching pixel between x 300 and 899 is enough, well inside the stroke's ends at 200
        // and 1000.
        Assert.Contains(Enumerable.Range(300, 600), x => app.Pixel(new(x, 700)).IsNear(Red.ToSkia()));
        Assert.Contains(Enumerable.Range(300, 600), x => app.Pixel(new(x, 900)).IsNear(Blue.ToSkia()));
    }

    [Fact]
    public void A_failed_write_is_told_and_leaves_the_earlier_version()
    {
        using var app = AppDriver.Start();
        var name = app.ColorLion(Red);
        // The drawing exists in raw form by now. Switching to images sends the next save to new
        // names, where folders can be put without touching the earlier files.
        app.WriteSettings(AsImages);
        app.Restart();
        app.OpenNewestDrawing();
        app.Fill(LeftRay, Blue);
        Obstruct(app, name);

        app.World.SetPaused(true);
        // The save runs on over later frames, so its failure shows only after some steps. The
        // drawing must then still count as unsaved, with no save left running.
        app.StepUntil(() => app.IsShown("MessageOk"));
        Assert.True(app.Call(() => DrawerMain.Instance.IsSaveNecessary && !SaveLoad.Instance.BusySaving));

        app.Restart();
        app.OpenNewestDrawing();
        app.AssertColor(LeftRay, Red);
    }

    [Fact]
    public void A_failed_save_reaches_the_disk_later_although_its_canvas_is_gone()
    {
        using var app = AppDriver.Start();
        var name = app.ColorLion(Red);
        app.WriteSettings(AsImages);
        app.Restart();
        app.OpenNewestDrawing();
        app.Fill(LeftRay, Blue);
        var obstacles = Obstruct(app, name);
        app.LeaveCanvas();
        app.Click("MessageOk");
        app.StepSeconds(3);

        // This delete takes only empty folders and throws on others, so it also fails if the save
        // left something inside them.
        obstacles.ForEach(Directory.Delete);
        app.Restart();

        // The blue version lies in the png now. A red raw file left beside it would give the
        // drawing two sets of colors.
        Assert.DoesNotContain(app.FilesOf(name), file => file.EndsWith("_clean.raw", StringComparison.Ordinal));
        Assert.Equal([name], app.Drawings);
        app.OpenNewestDrawing();
        app.AssertColor(LeftRay, Blue);
    }

    [Fact]
    public void A_rename_that_fails_leaves_the_drawing_wholly_old_until_a_retry_makes_it_wholly_new()
    {
        using var app = AppDriver.Start();
        var name = app.ColorLion(Red);
        var files = app.FilesOf(name).Where(file => !file.StartsWith("cache/", StringComparison.Ordinal)).ToList();
        var before = files.Select(file => File.ReadAllBytes(Path.Combine(app.DataFolder, file))).ToList();
        app.OpenNewestDrawing();
        app.Fill(LeftRay, Blue);
        var record = Path.Combine(app.DataFolder, name + "_data.zip");
        // A folder at the record's path keeps the new record from being put there, while the paths
        // of the colors and the full picture stay free. They must be held back all the same.
        File.Delete(record);
        Directory.CreateDirectory(record);

        app.LeaveCanvas();
        app.Click("MessageOk");

        // The record's place holds the folder, so the colors and the full picture are what is left to be old.
        var pictures = files.Zip(before).Where(pair => !pair.First.EndsWith("_data.zip", StringComparison.Ordinal)).ToList();
        Assert.Equal(pictures.Select(pair => pair.First), app.FilesOf(name).Where(file => !file.StartsWith("cache/", StringComparison.Ordinal)));
        Assert.All(pictures, pair => Assert.Equal(pair.Second, File.ReadAllBytes(Path.Combine(app.DataFolder, pair.First))));
        Assert.DoesNotContain(Directory.GetFiles(app.DataFolder), file => Path.GetExtension(file) is ".set" or ".old" or ".tmp");
        Assert.True(app.Call(() => DrawerMain.Instance.IsSaveNecessary));

        // No second fill follows, so the blue found at the end can only come from the save that
        // failed above.
        Directory.Delete(record);
        app.Click("HomeGallery");
        app.Restart();

        Assert.True(File.Exists(record));
        app.OpenNewestDrawing();
        app.AssertColor(LeftRay, Blue);
    }

    [Fact]
    public void One_file_that_cannot_be_written_keeps_the_others_from_being_replaced()
    {
        using var app = AppDriver.StartEmpty();
        // The storage is called directly here and not through the driver's Call, so the test
        // enters the app's world itself.
        using var entered = app.World.Enter();
        var (colors, record) = (app.Home.Write("Lumesk/colors.png", "old"), app.Home.Write("Lumesk/record", "old"));
        var before = Directory.GetFiles(app.DataFolder);
        // Writes three files as one set and waits for the outcome. Only the picture's content
        // varies: if producing it throws, the result is false and colors.png, which colors.raw
        // supersedes, has to stay.
        bool Write(Func<byte[]> picture) => DraskelIO.WriteTogether(
            new("colors.raw", () => [1]) { Supersedes = "colors.png" }, new("record", () => [2]), new("picture", picture)).Result;

        Assert.False(Write(() => throw new IOException("The disk is full.")));
        // Comparing the whole listing also catches a temporary file left behind.
        Assert.Equal(before, Directory.GetFiles(app.DataFolder));
        Assert.Equal("old", File.ReadAllText(record));

        Assert.True(Write(() => [3]));
        Assert.Equal((false, 2), (File.Exists(colors), File.ReadAllBytes(record)[0]));
    }

    [Fact]
    public void The_close_button_stops_once_for_a_drawing_that_cannot_be_saved()
    {
        using var app = AppDriver.Start();
        var name = app.ColorLion(Red);
        app.WriteSettings(AsImages);
        app.Restart();
        app.OpenNewestDrawing();
        app.Fill(LeftRay, Blue);
        Obstruct(app, name);

        app.World.AskToClose();
        app.Click("MessageOk");
        Assert.False(app.World.IsClosing);

        // The folders are still in the way, so saving remains impossible, yet the second request
        // closes the app. Otherwise the user could never leave.
        app.World.AskToClose();
        Assert.True(app.World.IsClosing);
    }

    [Fact]
    public void A_save_that_throws_releases_the_app_and_stays_unsaved()
    {
        using var app = AppDriver.Start();
        app.OpenPage(Lion);
        app.Fill(LeftRay, Red);
        app.Log.ExpectsExceptions = true;

        // Mode 7 makes the save throw. The exception arrives in the log and not at this call,
        // which is why the log is told beforehand to expect it.
        app.Call(() => SaveLoad.Instance.SaveTotalDrawing((SaveLoad.SaveMode)7, true, true));
        app.Click("MessageOk");

        Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(app.Log.TakeExceptions()));
        Assert.False(app.IsShown("WaitPanel"));
        Assert.True(app.Call(() => DrawerMain.Instance.IsSaveNecessary && !SaveLoad.Instance.BusySaving));
    }

    [Fact]
    public void An_untouched_page_is_not_saved_and_a_clock_set_back_overwrites_nothing()
    {
        using var app = AppDriver.Start();
        app.OpenPage(Lion);
        app.LeaveCanvas();
        Assert.Empty(app.Drawings);

        // The files take the seconds 00 to 29, so the new drawing's name has to end in 30, the
        // first free one.
        var earlier = Enumerable.Range(0, 30)
            .Select(second => app.Home.Write($"Lumesk/{Lion}26_03_10_12_00_{second:00}_clean.raw", "kept")).ToList();
        Assert.Equal($"{Lion}26_03_10_12_00_30", app.ColorLion(Red));
        Assert.All(earlier, file => Assert.Equal("kept", File.ReadAllText(file)));
    }

    [Fact]
    public void Share_copies_are_numbered_from_two_and_go_at_the_next_resume_at_quit_and_at_start()
    {
        using var app = AppDriver.Start();
        var name = app.ColorLion(Red);
        string? Export() => app.Call(() => SaveLoad.Instance.CreateAndGetFullPathSharedColoringImage(
            new ColoringPageModel(name, null, ColoringPageTypes.LoadedColoringPage)));

        var copy = Export();
        Assert.Equal(Path.Combine(app.DataFolder, "cache/MyLumeskArtwork2-app.lumesk.coloring_share.jpg"), copy);
        using var picture = SkiaSharp.SKBitmap.Decode(copy);
        Assert.Contains(picture.Pixels, pixel => pixel.IsNear(Red.ToSkia()));

        app.World.SetPaused(true);
        app.World.SetPaused(false);
        Assert.Empty(app.FilesOf("MyLumeskArtwork"));
        Assert.Equal(4, app.FilesOf(name).Count);

        // The export is made from the full picture and gives null when that is damaged. After the
        // restart it succeeds again, so the picture has been renewed by then.
        File.WriteAllText(Path.Combine(app.DataFolder, name + "_share.raw"), "damaged");
        Assert.Null(Export());
        app.Restart();
        Assert.Equal([name], app.Drawings);

        Assert.NotNull(Export());
        app.Close();
        Assert.Empty(Directory.GetFiles(Path.Combine(app.DataFolder, "cache"), "MyLumeskArtwork*"));
        // This copy appears while the app is closed, so neither a resume nor a quit can remove it,
        // and only the start is left to do so.
        var left = app.Home.Write("Lumesk/cache/MyLumeskArtwork9-app.lumesk.coloring_share.jpg", "from a run that was killed");
        app.Restart();
        Assert.False(File.Exists(left));
    }

    /// <summary>A folder in a file's place makes its write fail, also for a user whom no permission stops.</summary>
    private static List<string> Obstruct(AppDriver app, string name) =>
        [.. ((string[])["_clean.png", "_share.jpg"])
            .Select(ending => Directory.CreateDirectory(Path.Combine(app.DataFolder, name + ending)).FullName)];
}
