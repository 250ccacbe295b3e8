using KettarTools;
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

/// <summary>A drawing keeps its look through the loss of its colors, as long as its full picture is whole.</summary>
public sealed class LostColorsJourneys : IDisposable
{
    private const string Missing = "missing", Damaged = "damaged", WrongSize = "of another size", Huge = "claiming a huge size";

    private readonly AppDriver app = AppDriver.Start();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Missing, true)]
    [InlineData(Damaged, true)]
    [InlineData(WrongSize, true)]
    [InlineData(Huge, true)]
    [InlineData(OddFile.Pipe, true)]
    [InlineData(Damaged, false)]
    public void Lost_colors_come_back_from_the_full_picture_and_a_stamp_is_never_there_twice(string loss, bool recordIsWhole)
    {
        var (name, heart) = ColorLionWithHeart();
        app.OpenNewestDrawing();
        var (looked, placed) = (app.PagePixels(), app.Placed);
        app.LeaveCanvas();
        Lose(name + "_clean.raw", loss);
        if (!recordIsWhole)
        {
            app.Home.Write($"Lumesk/{name}_data.zip", "damaged");
        }

        app.OpenNewestDrawing();

        // A stamp that only the picture still has lies under the lines now, which shows where they cross.
        Assert.False(app.IsShown("MessageOk"));
        Assert.InRange(app.Differences(looked), 0, recordIsWhole ? 0 : looked.Count / 50);
        Assert.Equal(recordIsWhole ? placed : [], app.Placed);
        app.Fill(RightRay, Blue);
        app.LeaveCanvas();

        // Whatever is an object again is gone from the colors, and what the record lost stays part of them.
        using var colors = app.Call(() => DraskelIO.ImportImageToTexture(name + "_clean", DraskelIO.ImageEncoding.RAW))!;
        // The heart's middle may lie on a line of the page, where the colors hold nothing of their own, so its neighbourhood counts.
        var paperUnderHeart = (from dx in Enumerable.Range(-4, 9)
                               from dy in Enumerable.Range(-4, 9)
                               select ((Color)colors[heart.X + (dx * 3), heart.Y + (dy * 3)]).ToSkia().IsNear(SKColors.White)).Count(isPaper => isPaper);
        Assert.InRange(paperUnderHeart, recordIsWhole ? 81 : 0, recordIsWhole ? 81 : 40);
        app.OpenNewestDrawing();
        Assert.Equal(recordIsWhole ? placed : [], app.Placed);
        Assert.InRange(app.Differences(looked), 0, recordIsWhole ? 0 : looked.Count / 50);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_drawing_whose_full_picture_is_the_framed_one_is_not_opened_from_it(bool recordIsWhole)
    {
        var (name, _) = ColorLionWithHeart();
        FinishInSepia();
        Assert.NotNull(app.Call(() => SaveLoad.ReadDrawingRecord(name, out _))?.CurrentPostProcessData);
        Lose(name + "_clean.raw", Missing);
        if (!recordIsWhole)
        {
            app.Home.Write($"Lumesk/{name}_data.zip", "damaged");
        }

        app.OpenPage(name, ColoringPageTypes.LoadedColoringPage);

        Assert.True(app.IsShown("MessageOk"));
    }

    [Fact]
    public void A_finished_drawing_last_saved_from_the_canvas_comes_back_from_its_plain_picture_and_its_effects_stay_chosen()
    {
        var (name, _) = ColorLionWithHeart();
        FinishInSepia();
        app.OpenNewestDrawing();
        app.Fill(RightRay, Blue);
        app.LeaveCanvas();
        app.OpenNewestDrawing();
        var (looked, placed) = (app.PagePixels(), app.Placed);
        app.LeaveCanvas();
        Lose(name + "_clean.raw", Missing);

        app.OpenNewestDrawing();

        // The canvas never shows the effects, so the plain picture has none to bake into the colors; the finish lays them on once.
        Assert.False(app.IsShown("MessageOk"));
        Assert.Equal(0, app.Differences(looked));
        Assert.Equal(placed, app.Placed);
        Assert.Equal("sepia", app.Call(() => SaveLoad.ReadDrawingRecord(name, out _))?.CurrentPostProcessData?.CurrentColorFilterData.LUTId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Colors_that_another_picture_was_copied_over_come_back_from_the_full_picture_and_a_picture_made_anew_keeps_its_place(
        bool raw)
    {
        using var pictures = AppDriver.Start($$"""{ "remote": { "save_as_raw": {{(raw ? "true" : "false")}} } }""");
        var older = pictures.ColorLion(Green);
        var newer = pictures.ColorLion(Blue);
        var folder = pictures.DataFolder;
        var full = Path.Combine(folder, older + (raw ? "_share.raw" : "_share.jpg"));

        // A full picture in the raw form has the canvas's size, and copied over colors it would pass for them.
        if (!raw)
        {
            File.Copy(full, Path.Combine(folder, newer + "_clean.png"), overwrite: true);
        }

        var date = File.GetLastWriteTimeUtc(full);
        File.WriteAllBytes(full, new byte[4096]);
        File.SetLastWriteTimeUtc(full, date);
        File.Delete(Path.Combine(folder, "cache", older + "_thumb_saved.raw"));

        pictures.Restart();
        pictures.Click("HomeGallery");
        pictures.StepSeconds(2);
        pictures.Call(DraskelIO.WaitForWriters);
        pictures.Restart();

        Assert.Equal([newer, older], pictures.Drawings);
        Assert.Equal(date, File.GetLastWriteTimeUtc(Path.Combine(folder, older + "_share.raw")), TimeSpan.FromSeconds(1));
        pictures.Click("HomeGallery");
        pictures.OpenTile("SavedList/" + newer);
        pictures.AssertColor(LeftRay, Blue);
    }

    [Fact]
    public void A_thumbnail_that_claims_another_size_is_made_anew_without_taking_its_memory()
    {
        var (name, _) = ColorLionWithHeart();
        var thumbnail = Path.Combine(app.DataFolder, "cache", name + "_thumb_saved.raw");
        File.WriteAllBytes(thumbnail, Raw(8192, 4096));

        app.Restart();
        app.Click("HomeGallery");
        app.StepSeconds(2);

        var (width, height) = app.Call(() => DraskelIO.GetBinaryTexture("cache/" + name + "_thumb_saved.raw", false) is { } raw
            ? (raw.Width, raw.Height)
            : (0, 0));
        Assert.Equal(app.Call(() => InitColoringpageIndex.Instance.ThumbnailSize), width);
        Assert.InRange(height, 1, width);
    }

    private static byte[] Raw(int width, int height) => RecordFormat.Encode(new DraskelIO.RawTexture
    {
        Width = width,
        Height = height,
        RawTextureFormat = DraskelIO.RawTexture.RGBA32,
        TextureRaw = Compression.Compress(new byte[4 * width * height], 9),
        compressed = true,
    });

    /// <summary>Finishes the newest drawing with a filter, which saves it as the finished picture in its frame.</summary>
    private void FinishInSepia()
    {
        app.OpenNewestDrawing();
        app.Finish();
        app.Choose("FinishFilters", "Filter-sepia");
        app.LeaveCanvas();
    }

    /// <summary>Gives the drawing's name and the canvas pixel in the heart's middle.</summary>
    private (string Name, Vector2Int Heart) ColorLionWithHeart()
    {
        app.OpenPage(Lion);
        app.Fill(LeftRay, Red);
        var at = app.PlaceStamp();
        var heart = app.Call(() => Coloring.Instance.getPositionOnCanvasFromScreenPosition(at));
        app.Confirm();
        app.LeaveCanvas();
        return (app.Drawings[0], heart);
    }

    private void Lose(string file, string loss)
    {
        var path = Path.Combine(app.DataFolder, file);
        File.Delete(path);
        switch (loss)
        {
            case Damaged:
                File.WriteAllText(path, "damaged");
                break;
            case WrongSize:
                File.WriteAllBytes(path, Raw(1128, 300));
                break;
            case Huge:
                File.WriteAllBytes(path, Raw(4096, 8192));
                break;
            case OddFile.Pipe:
                OddFile.Make(path, loss);
                break;
        }
    }
}
