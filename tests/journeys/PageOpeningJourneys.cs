/*
 * Opens coloring pages from files planted in the data folder and checks pixels, undo state and the
 * files that remain. xUnit builds the class anew for each test case, so a case gets its own
 * running app with the grid page installed, and Dispose ends it. The files a test plants must be
 * written before OpenPage, because opening is what reads or moves them.
 */
using System.Numerics;
using KettarTools;
using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class PageOpeningJourneys : IDisposable
{
    private const string Saved = GridPage + "24_02_14_09_30_05";

    private readonly AppDriver app = AppDriver.Start();

    public PageOpeningJourneys() => app.InstallGridPage();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("", ColoringPageTypes.LoadedColoringPage)]
    [InlineData("mystery/", ColoringPageTypes.LoadedMysteryPage)]
    [InlineData("clear/", ColoringPageTypes.LoadedClearPage)]
    public void A_saved_drawing_opens_with_its_colors_and_undo_never_calls_it_clear(string folder, ColoringPageTypes type)
    {
        SaveColors(folder + Saved);
        // The picture has to be enough: the zip beside it cannot be unpacked, yet the drawing must
        // still open in red.
        File.WriteAllText(Path.Combine(app.DataFolder, folder + Saved + "_data.zip"), "damaged");
        app.OpenPage(Saved, type);
        app.AssertColor(app.Cell(60), Red);

        app.Stroke(app.Cell(58), app.Cell(62), Blue);
        app.AssertColor(app.Cell(60), Blue);
        // Cleared by hand, so that the true found at the end can only come from the undo.
        app.Call(() => DrawerMain.Instance.IsSaveNecessary = false);
        // One undo more than there are strokes; the second must stop at the loaded colors and not
        // go on to an empty canvas.
        app.Undo(2);

        app.AssertColor(app.Cell(60), Red);
        Assert.True(app.Call(() => DrawerMain.Instance is { IsCanvasClear: false, IsSaveNecessary: true }));
    }

    [Theory]
    [InlineData("unknown", ColoringPageTypes.CleanColoringPage)]
    [InlineData(Saved, ColoringPageTypes.LoadedColoringPage)]
    [InlineData(Saved, ColoringPageTypes.LoadedClearPage)]
    [InlineData("mandala_1", ColoringPageTypes.CleanLoadedMandala)]
    public void A_page_that_cannot_be_read_is_told_and_blocks_nothing(string name, ColoringPageTypes type)
    {
        // This test writes no files for Saved, so both of its cases ask for a drawing that is not
        // there.
        app.OpenPage(name, type);
        Assert.False(app.Call(() => WindowManager.Instance.BlockAllUserInputPanel.Active));
        Assert.True(app.Call(() => CanvasBackground.Instance.textAndStampContainer.Active));

        app.Click("MessageOk");
        app.StepUntil(() => app.CanClick("HomeGallery"));
        app.OpenPage(GridPage);
        app.Fill(app.Cell(60), Red);
        app.Pause();
        app.AssertColor(app.Cell(60), Red);
    }

    /// <summary>
    /// Three lists that count as unreadable: malformed XML, a document whose text comes from a DTD
    /// entity, and a path that holds no regular file.
    /// </summary>
    [Theory]
    [InlineData("<broken")]
    [InlineData("""<!DOCTYPE ArrayOfTextSaveObject [<!ENTITY big "0123456789">]><ArrayOfTextSaveObject><TextSaveObject><text>&big;</text></TextSaveObject></ArrayOfTextSaveObject>""")]
    [InlineData(OddFile.Pipe)]
    public void Older_stamp_lists_move_into_the_record_and_an_unreadable_list_is_left_alone(string textList)
    {
        var (stamps, texts) = (Path.Combine(app.DataFolder, Saved + ".xml"), Path.Combine(app.DataFolder, Saved + "_text.xml"));
        SaveColors(Saved);
        File.WriteAllText(stamps, "<ArrayOfStampSaveObject><StampSaveObject><width>120</width></StampSaveObject></ArrayOfStampSaveObject>");
        if (textList == OddFile.Pipe)
        {
            OddFile.Make(texts, OddFile.Pipe);
        }
        else
        {
            File.WriteAllText(texts, textList);
        }
        app.OpenPage(Saved, ColoringPageTypes.LoadedColoringPage);

        var record = app.Call(() => SaveLoad.ReadDrawingRecord(Saved, out ReadStatus _))!;
        Assert.Equal((120, null), (record.Stamps!.Single().width, record.Texts));
        // The stamp list may go because its content is now in the record; the text list stays, as
        // deleting it would lose what could not be read.
        Assert.Equal((false, true), (File.Exists(stamps), File.Exists(texts)));
    }

    [Fact]
    public void Colors_saved_at_a_screens_scale_are_resized_to_lie_under_their_lines()
    {
        // The art took up 90 % of this layer, so the grid's last cell was 1.76 times as large and as far from the middle.
        using var colors = new SKBitmap(2000, 2000);
        colors.Erase(SKColors.White);
        // The square's middle is 791 from the layer's middle both ways. Divided by 1.76 that is
        // about 449, and the side of 158 becomes about 90.
        colors.Erase(Red.ToSkia(), SKRectI.Create(1712, 130, 158, 158));
        colors.SavePng(Path.Combine(app.DataFolder, Saved + "_clean.png"));
        app.OpenPage(Saved, ColoringPageTypes.LoadedColoringPage);
        app.Fill(app.Cell(119), Blue);
        app.Pause();

        // Two opposite corners of the cell are sampled, since its middle alone could be red at a
        // wrong size too.
        app.AssertColor(app.Cell(120) - new Vector2(36), Red);
        app.AssertColor(app.Cell(120) + new Vector2(36), Red);
        app.AssertColor(app.Cell(119) + new Vector2(36), Blue);
    }

    /// <summary>
    /// Fills the whole layer with red, so that whichever cell a test samples shows it. The path is
    /// relative to the data folder and may begin with a subfolder.
    /// </summary>
    private void SaveColors(string path)
    {
        using var colors = new SKBitmap(1176, 1128);
        colors.Erase(Red.ToSkia());
        colors.SavePng(Path.Combine(app.DataFolder, path + "_clean.png"));
    }
}
