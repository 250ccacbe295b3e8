/*
 * Checks what a fill does beyond its color: the count of colored areas, erasing, filling by
 * dragging, patterns, the eyedropper and the totals per page. The count is kept in the saved
 * record's set of marked areas and announced by events of FillDrawer, and both must agree. Most
 * tests use the grid page, whose cells give areas with known places, while others make or choose a
 * page of their own. Erase switches the tool and clicks, whereas app.Fill is the driver's way to
 * color.
 */
using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using Settings;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class FillJourneys : IDisposable
{
    /// <summary>
    /// Not readonly, because the drag test needs other settings and replaces the app; it disposes
    /// of the first one before it starts the second.
    /// </summary>
    private AppDriver app = AppDriver.Start();

    private int MarkedAreas => app.Call(() => Coloring.Instance.CurrentDrawing!.CurrentDrawinSaveData.AreasMarkedAsColoredPixelIDs!.Count);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_count_of_colored_areas_follows_every_fill_erasure_and_undo()
    {
        app.OpenGridPage();
        // The counter sits in an array so that both handlers and the returned function share it.
        // It starts at zero along with the blank page, which makes it comparable with MarkedAreas
        // after each step.
        var announced = app.Call(() =>
        {
            var count = new int[1];
            FillDrawer.OnNewAreaFill += () => count[0]++;
            FillDrawer.OnAreaErase += () => count[0]--;
            return new Func<int>(() => count[0]);
        });
        (Action Step, int Colored)[] story =
        [
            (() => app.Fill(app.Cell(0), Red), 1),
            (() => app.Fill(app.Cell(0), Green), 1),
            (() => app.Fill(app.Cell(1), Color.White), 1),
            (() => app.Fill(app.Cell(1), Blue), 2),
            (() => Erase(app.Cell(0)), 1),
            (() => Erase(app.Cell(2)), 1),
            (() => app.Undo(), 2),
            (() => app.Undo(2), 1),
            (() => app.Undo(2), 0),
            (() => app.Fill(app.Cell(0), Red), 1),

            // As the flattening does: the area stays colored, but has no region any more.
            (() => app.Call(() => FillDrawer.Instance.fillObjects[^1]!.Node.DestroyNow()), 1),
            (() => app.Fill(app.Cell(0), Green), 1),
            (() => app.Undo(), 1),
            (() => Erase(app.Cell(0)), 0),
            (() => app.Undo(), 1),
        ];

        foreach (var (index, (step, colored)) in story.Index())
        {
            step();
            // The index is compared with itself just to name the failing step in the message.
            Assert.Equal((index, colored, colored), (index, announced(), MarkedAreas));
        }
    }

    [Fact]
    public void A_speck_that_the_eyedropper_cannot_see_can_be_erased()
    {
        // The page is black line art with one transparent pixel, so its only area is that pixel.
        using (var art = new SKBitmap(1024, 1024))
        {
            art.Erase(SKColors.Black);
            art.SetPixel(512, 512, SKColors.Transparent);
            art.SavePng(Path.Combine(app.DataFolder, "speck.png"));
        }

        app.OpenPage("speck");
        var speck = app.Call(() => CanvasBackground.Instance.zoomContainer.ToWorld(new Vector2(0, -1)));
        app.Fill(speck, Red);
        Erase(speck);

        // One step for the fill and one for the erasure; an erasure that found nothing to erase
        // would leave no step.
        Assert.Equal(2, app.UndoSteps);
    }

    [Fact]
    public void One_drag_fills_each_area_once_and_leaves_the_next_tap_alone()
    {
        app.Dispose();
        app = AppDriver.Start("""{ "remote": { "enable_flood_fill_when_dragging": true } }""");
        app.OpenGridPage();
        app.Fill(app.Cell(59), Red);
        app.Pause();
        // The path crosses cells 58 to 61 several times. Cell 59 is red already, so 58, 60 and 61
        // add three steps to the first one, which makes 4.
        app.Drag([.. new[] { 58, 58, 60, 58, 59, 60, 61, 60 }.Select(cell => app.Cell(cell))]);
        Assert.Equal(4, app.UndoSteps);

        app.Pause();
        app.Call(() => FillDrawer.Instance.EraserActivated = true);
        app.Drag(app.Cell(57), app.Cell(60));
        // Cell 57 is blank and adds nothing, while 58, 59 and 60 are erased in one step each: 4 +
        // 3 = 7. Only cell 61 stays marked.
        Assert.Equal((7, 1), (app.UndoSteps, MarkedAreas));

        // Cell 60 was the last one erased by the drag; a tap must be able to fill it again at
        // once.
        app.Fill(app.Cell(60), Green);
        Assert.Equal(2, MarkedAreas);
    }

    [Fact]
    public void A_capture_during_a_fade_has_the_whole_fill_and_its_pattern_runs_on_across_regions()
    {
        app.OpenGridPage();
        app.Call(() =>
        {
            DrawerMain.Instance.ChangeCurColor(Green);
            FillDrawer.Instance.CurrentFloodFillEffectValues = SettingsTheme.FillEffects[0];
            FillDrawer.Instance.CurrentFloodFillPatternValues = new(FloodFillPatternType.DDD_Stars, 8, 0.5f, true);
        });

        // The first region is the margin around the grid, which is sampled at half resolution.
        foreach (var point in new[] { app.Cell(55) - new Vector2(75, 0), app.Cell(55), app.Cell(56), app.Cell(57) })
        {
            app.Click(point);
        }

        // There is no pause after the clicks, so the last fills are still fading in when the
        // picture is taken.
        app.Call(() =>
        {
            using var colors = SaveLoad.Instance.RenderCanvas(withLineArt: false, withStampsAndTexts: false);
            // The pattern repeats 8 times across the page, so a picture 1024 pixels wide has a
            // tile of 128. Columns with a line at either place are left out, since they have no
            // pattern to compare.
            var (tile, y, lines) = (colors.Width / 8, colors.Height / 2, Coloring.Instance.BoolReadingColor!);
            var columns = Enumerable.Range(0, 190).Where(x => !lines[x + y * colors.Width] && !lines[x + tile + y * colors.Width]).ToList();
            // More than five different colors show that there is a pattern at all; a flat fill
            // would pass the comparison of tiles below.
            Assert.True(columns.DistinctBy(x => colors[x, y]).Count() > 5);
            Assert.All(columns, x => Assert.InRange(colors[x, y].G - colors[x + tile, y].G, -3, 3));
        });
    }

    [Fact]
    public void A_long_press_picks_the_colors_it_passes_and_fills_nothing()
    {
        app.OpenGridPage();
        app.Fill(app.Cell(0), Red);
        app.Fill(app.Cell(1), Green);
        app.Fill(app.Cell(2), Blue);
        // Holding for 0.7 seconds turns the touch into a pick, where a short tap would have filled
        // the cell.
        app.Hold(app.Cell(0), 0.7);
        Assert.Equal(Red, app.Call(() => DrawerMain.Instance.CurrentColor));

        app.Pause();
        app.World.Input.Press(1, app.Cell(2));
        app.Pause();
        // From blue the finger passes to green and then to the blank cell 60, which must leave
        // green as the picked color.
        foreach (var cell in new[] { 1, 60 })
        {
            app.World.Input.Move(1, app.Cell(cell));
            app.Pause();
        }

        // The eyedropper's view shows the picked color 110 units away from the finger, where the
        // page itself is blank.
        app.AssertColor(app.Cell(60) + new Vector2(0, 110), Green);
        app.World.Input.Release(1, app.Cell(60));
        app.Pause();

        Assert.Equal((Green, 3), (app.Call(() => DrawerMain.Instance.CurrentColor), app.UndoSteps));
        Assert.False(app.IsShown(nameof(EyeDropperView)));
    }

    [Fact]
    public void Filling_every_area_of_a_page_reaches_its_baked_total()
    {
        // The page with the fewest areas keeps the test quick. Its baked total is compared with a
        // fresh count and then with the areas that a complete fill marks.
        var (page, total) = app.Call(() =>
            AreaCounter.AreaCountBakedPages.OrderBy(entry => entry.Value).Select(entry => (entry.Key, entry.Value)).First());
        Assert.Equal(total, app.Call(() => AreaCounter.CountAreasForPage(page, isCreatedMandala: false)));
        // A page added without a baked total, or a total left behind by a removed page, makes
        // these counts differ.
        Assert.Equal(app.Call(() => Assets.List("ColoringPages/1024").Count), app.Call(() => AreaCounter.AreaCountBakedPages.Count));

        app.OpenPage(page);
        app.Call(() =>
        {
            DrawerMain.Instance.ChangeCurColor(Green);
            FillDrawer.Instance.testFillAll();
        });
        app.StepUntil(() => DrawerMain.Instance.IsSaveNecessary);
        Assert.Equal(total, MarkedAreas);
    }

    [Fact]
    public void The_total_of_a_created_mandala_outlives_a_restart()
    {
        app.InstallGridPage();
        var folder = Directory.CreateDirectory(Path.Combine(app.DataFolder, "createdMandala"));
        File.Copy(Path.Combine(app.DataFolder, GridPage + ".png"), Path.Combine(folder.FullName, "mandala_1.png"));
        app.Call(() => AreaCounter.AddCreatedMandala("mandala_1"));
        app.Close();
        app.Restart();

        // The grid's cells and the margin around them make GridSide * GridSide + 1 areas. A
        // mandala that was never added has a total of 0.
        Assert.Equal(GridSide * GridSide + 1, app.Call(() => AreaCounter.GetAreaCount("mandala_1")));
        Assert.Equal(0, app.Call(() => AreaCounter.GetAreaCount("mandala_2")));
    }

    /// <summary>
    /// Leaves the eraser switched on. On an area without color the click changes nothing and adds
    /// no undo step.
    /// </summary>
    private void Erase(Vector2 point)
    {
        app.Call(() => FillDrawer.Instance.EraserActivated = true);
        app.Click(point);
    }
}
