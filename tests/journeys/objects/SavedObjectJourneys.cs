/*
 * Checks that stamps and texts on a page are saved and loaded faithfully. Each test starts on the
 * grid page in its own app. Objects are placed through the pickers or passed as records to
 * Coloring.AddStampsAndTextsToTheScene, then compared through Placed, the collected records,
 * rendered pixels or the container's children. Placed rounds positions and sizes, so tiny float
 * differences after loading do not count.
 */
using System.Globalization;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Objects;
using Lumesk.Runtime;
using Lumesk.Storage;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.ObjectVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class SavedObjectJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public SavedObjectJourneys() => app.OpenGridPage();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Stamps_and_texts_saved_while_zoomed_return_the_same_under_a_decimal_comma()
    {
        // Zooming first shows whether positions and sizes are stored independently of the zoom.
        app.Wheel(app.Cell(60), 3);
        app.PlaceStamp();
        app.Click("StampFlip");
        app.DragBy(app.Find("ObjectHandle"), 60, 140);
        app.StartText("Café\nau lait", "Script");
        app.Back();
        app.Call(() => DrawerMain.Instance.ChangeCurColor(Green));
        app.Click("TextBold");
        app.Click("TextUnderline");
        app.DragBy(app.Find("ObjectHandle"), -40, -90);
        app.PlaceStamp();
        // A deleted stamp must stay out of the save, which leaves three objects.
        app.Click("ObjectDelete");
        app.PlaceStamp("hearts_2");
        app.DragBy(app.FrontObject, 100, -300);
        app.Call(() => SaveLoad.Instance.SaveTotalDrawing(SaveLoad.SaveMode.Normal, true, false));
        var (saved, name) = (app.Placed, app.Call(() => Path.GetFileName(Coloring.Instance.CurrentDrawing!.FullPathFilename!)));

        // Set after saving and before loading, so numbers written with a point are read where the
        // comma is the decimal sign.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        app.Restart();
        app.OpenPage(name, ColoringPageTypes.LoadedColoringPage);

        Assert.Equal(3, saved.Count);
        Assert.Equal(saved, app.Placed);
        // Loaded objects are part of the page and must not be undoable.
        Assert.Equal(0, app.UndoSteps);
    }

    [Fact]
    public void An_emptied_box_is_saved_only_once_undo_has_brought_its_text_back()
    {
        app.StartText(" ");
        app.Back();
        app.Undo();
        Assert.Empty(app.Call(() => PlacedRecords.Collect().Texts));

        app.Undo();
        Assert.Single(app.Call(() => PlacedRecords.Collect().Texts));
    }

    [Fact]
    public void The_saved_picture_shows_an_object_that_was_being_edited_without_its_frame()
    {
        app.PlaceStamp();
        app.Call(() =>
        {
            var (storage, drawing) = (SaveLoad.Instance, Coloring.Instance.CurrentDrawing!);
            storage.GetScreenshotSavingCamera(drawing, SaveLoad.SaveMode.Normal, false, true);
            // Removing the editing tools by hand gives a frameless picture to compare with the one
            // saved during editing.
            StampManager.Instance.StampContainerParent.GetBelow<Toolset>(includeInactive: true).Single().Node.DestroyNow();
            using var frameless = storage.RenderCanvas(withLineArt: true, withStampsAndTexts: true);
            using var bare = storage.RenderCanvas(withLineArt: true, withStampsAndTexts: false);

            Assert.True(frameless.Bytes.SequenceEqual(drawing.ScreenshotFullColoring!.Bytes));
            // Guards the comparison above: it would also hold if the stamp were missing from both
            // pictures.
            Assert.False(frameless.Bytes.SequenceEqual(bare.Bytes));
        });
    }

    [Fact]
    public void Wide_and_older_records_load_at_their_size_and_damaged_ones_are_skipped() => app.Call(() =>
    {
        var (container, page) = (StampManager.Instance.StampContainerParent, CanvasBackground.Instance.BackgroundImage.Node.Size);
        var older = new StampSaveObject { relPosX = 0.5f, relPosY = 0.5f, width = 100, height = 100, spriteName = Heart };
        var nowhere = new StampSaveObject { width = 300, height = 300, rotZ = 0, spriteName = Heart, sortingOrder = 1 };
        // The last value orders the objects across both lists, so the wide text with 2 becomes the
        // third child. Three records drop out: a position that is not a number, a sprite path
        // leading out of its folder and an infinite rotation.
        Coloring.AddStampsAndTextsToTheScene(
            [
                new(0.5f, 0.5f, 1.2f, 1, 0, Red, "../Rounded", "Normal", "Wide", false, 2),
                new(float.NaN, 0.5f, 0.4f, 0.1f, 0, Red, "Rounded", "Normal", "Lost", false, 3),
            ],
            [
                older, nowhere,
                new(0.5f, 0.5f, 0.3f, 0.3f, 0, 1, 1, "../../../Icons/tick", 4),
                new(0.5f, 0.5f, 0.3f, 0.3f, float.PositiveInfinity, 1, 1, Heart, 5),
            ]);

        Assert.Equal(3, container.Children.Count);
        // An older record's width of 100 loads as 360, a factor of 3.6.
        Assert.Equal(360, container.Children[0].Size.X, 0.01f);
        Assert.Equal(container.Children[1].LocalPosition.Y / 3, container.Children[1].LocalPosition.X, 0.01f);
        Assert.Equal(1.2f * page.X, container.Children[2].Size.X, 0.5f);
        // A relative position of 0.5 on both axes is the middle of the page, local zero.
        Assert.True(container.Children[0].LocalPosition.Length() < 0.01f);
    });
}
