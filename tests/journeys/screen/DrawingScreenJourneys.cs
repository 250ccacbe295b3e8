/*
 * Drives the app through its drawing page by clicking named controls and grid cells, then checks
 * which controls show, how many steps can be undone and which pictures reach the disk. xUnit
 * builds a new instance for every test case, so each case starts its own app in the field and ends
 * it in Dispose. Use pauses after each click and a bare Click does not, so steps that take time
 * need Use or an explicit Pause. Call reaches the app's own objects where no control shows or sets
 * the value.
 */
using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Screen;
using SkiaSharp;
using UI2020;

namespace Lumesk.Tests.Journeys;

public sealed class DrawingScreenJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    /// <summary>
    /// Lists the folder anew at each read, so the count depends on when it is asked for.
    /// </summary>
    private string[] SavedPictures => Directory.GetFiles(app.DataFolder, "*_share*");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("QuestionYes", 1)]
    [InlineData("QuestionNo", 0)]
    public void Leaving_asks_only_after_a_change_and_saves_only_on_yes(string answer, int pictures)
    {
        // An untouched page must lead straight home: DrawingHome is clicked without an answer, so
        // a question here would keep IsAtHome false.
        app.OpenGridPage();
        app.Use("DrawingHome");
        Assert.True(app.IsAtHome);

        app.OpenGridPage();
        Assert.False(app.IsShown("DrawingDone") || app.IsShown("Undo") || app.IsShown("ShowFramed"));
        app.Click(app.Cell(60));
        Assert.True(app.IsShown("DrawingDone") && app.IsShown("Undo") && app.IsShown("ShowFramed"));
        // Back raises the same question, and closing it must leave the drawing open. Otherwise the
        // DrawingHome click below would have no page to leave.
        app.Back();
        app.Use("QuestionClose");
        Assert.False(app.IsAtHome);

        app.Use("DrawingHome", answer);
        Assert.True(app.IsAtHome);
        // The pictures are counted only after the app has closed. The first, unchanged visit must
        // add none, so the total is 1 for yes and 0 for no.
        app.Close();
        Assert.Equal(pictures, SavedPictures.Length);
    }

    [Fact]
    public void The_finish_view_saves_first_and_takes_no_paint_until_it_is_left()
    {
        app.OpenGridPage();
        app.Click(app.Cell(60));
        app.Use("ShowFramed");
        // Compares the middle of the exported picture with the screen at cell 60, which works only
        // while that cell covers the middle of the page. IsNear allows a difference of 12 instead
        // of asking for equal colours.
        using var shared = SKBitmap.Decode(app.Export("FinishGeneralButton"));
        Assert.True(shared.GetPixel(shared.Width / 2, shared.Height / 2).IsNear(app.Pixel(app.Cell(60)), 12));
        Assert.Single(SavedPictures);

        // This click falls on the page while the finish view is open, so the undo count must stay
        // at the 1 step made by the first fill.
        app.Click(app.Cell(61));
        Assert.Equal((1, false, false), (app.UndoSteps, app.IsShown("ToolFill"), app.IsShown("Undo")));

        app.Back();
        app.Pause();
        // The same click paints once the view is left, which shows that it was the view that held
        // it back, and the zoom must be 1 again.
        app.Click(app.Cell(61));
        Assert.Equal((2, 1), (app.UndoSteps, app.Zoom));

        // A second visit to the finish view can end at home directly, with no question to answer
        // on the way.
        app.Use("ShowFramed", "DrawingDone");
        Assert.True(app.IsAtHome);
    }

    [Theory]
    [InlineData("ToolFill")]
    [InlineData("ToolBrush")]
    public void A_press_that_starts_on_a_control_draws_nothing_on_the_page(string tool)
    {
        app.OpenGridPage();
        app.Use(tool);
        // Both drags end on a cell that could take paint. The fill tool could act on the release
        // and the brush on the movement, so both tools are tried, from a colour cell and from a
        // tool button.
        app.Drag(app.CenterOf(app.Find("Cell_top_3")), app.Cell(60));
        app.Drag(app.CenterOf(app.Find("ToolText")), app.Cell(60));
        Assert.Equal(0, app.UndoSteps);
    }

    [Fact]
    public void A_blank_page_offers_no_way_to_the_fill_tool()
    {
        app.Use("HomeBlank", "ToolText");
        // Asks for the text tool's bar directly, because showing that bar must not bring
        // BackToFill onto a blank page either.
        app.Call(() => BottomBarController.Instance.ShowBarForTextTool("fontbar"));
        Assert.False(app.IsShown("ToolFill") || app.IsShown("BackToFill"));

        app.Use("DrawingHome");
        app.OpenGridPage();
        // The counterpart on a page with areas: here BackToFill can be clicked and chooses the
        // fill tool, so the check above does not pass merely because the control is missing
        // everywhere.
        app.Use("ToolStamp", "BackToFill");
        Assert.Equal(["ToolFill"], app.ChosenIn("Tools"));
    }

    [Fact]
    public void The_drawers_set_the_style_and_close_when_the_page_is_touched()
    {
        app.OpenGridPage();
        app.Use("FillStyle");
        Assert.Equal(["Effect1", "Pattern0"], app.ChosenIn("FillStyles"));
        app.Use("Effect2", "Pattern1");
        Assert.Equal("Metal Light", app.Call(() => FillDrawer.Instance.CurrentFloodFillEffectValues.Name));
        Assert.Equal(FloodFillPatternType.linnen, app.Call(() => FillDrawer.Instance.CurrentFloodFillPatternValues.patternType));

        app.Click(app.Cell(104));
        app.Pause();
        Assert.False(app.IsShown("FillStyles"));

        // Clearing the page also puts the style back to Effect1 and Pattern0, although Effect2 and
        // Pattern1 were chosen before.
        app.Use("ClearPage", "ClearYes", "FillStyle");
        Assert.Equal(["Effect1", "Pattern0"], app.ChosenIn("FillStyles"));

        // The drawer is closed and opened again, so the marks read next are those of a newly shown
        // drawer and not just left over from the clicks.
        app.Use("ToolBrush", "LineStyle", "Brush_hearts", "Width40", "LineStylesClose", "LineStyle");
        Assert.Equal(["Brush_hearts", "Width40"], app.ChosenIn("LineStyles"));
        // The control called Width40 gives a thickness of 48, so the number in its name is not the
        // value to compare with.
        Assert.Equal(("hearts", 48f), app.Call(() => (LineDrawer.Instance.CurrentBrush.Name, LineDrawer.Instance.LineThickness)));
    }

    /// <summary>
    /// With 19 areas the expected values fit (coloured + 1) / (19 + 1): none gives 0.05, three give
    /// 4/20 = 0.2 and two give 3/20 = 0.15.
    /// </summary>
    [Fact]
    public void The_progress_bar_follows_fill_erase_undo_clear_and_reopening()
    {
        float Shown() => app.Find("ProgressFill").AnchorMax.X;
        app.WriteSettings("""{ "remote": { "UseProgressBar2": true } }""");
        app.Restart();
        // Sets the count after the restart and before the page opens, so that the bar has a known
        // total to divide by.
        app.Call(() => AreaCounter.AreaCountBakedPages[CanvasVerbs.GridPage] = 19);
        app.OpenGridPage();
        // Colours one area first, so that the clear has something to take back and the bar must
        // return to 0.05.
        app.Click(app.Cell(50));
        app.Use("ClearPage", "ClearYes");
        Assert.Equal(0.05, Shown(), 0.001);

        Array.ForEach([60, 61, 62], cell => app.Click(app.Cell(cell)));
        Assert.Equal(0.2, Shown(), 0.001);
        app.Use("Eraser");
        app.Click(app.Cell(60));
        Assert.Equal(0.15, Shown(), 0.001);
        // The first undo brings back the erased area, making three, and the second removes the
        // fill of cell 62, leaving two. The value therefore equals the one before the undos,
        // though other cells are coloured.
        app.Use("Undo", "Undo");
        Assert.Equal(0.15, Shown(), 0.001);

        app.Use("DrawingHome", "QuestionYes");
        var name = app.SavedName();
        // Opens a blank page in between, which must hide the bar. The value read after reopening
        // then has to come from the saved drawing and not from a bar left standing.
        app.Use("HomeBlank");
        Assert.False(app.IsShown("Progress"));
        app.Use("DrawingHome");
        app.OpenPage(name, ColoringPageTypes.LoadedColoringPage);
        Assert.Equal((true, 0.15f), (app.IsShown("Progress"), MathF.Round(Shown(), 3)));
    }

    [Fact]
    public void A_page_whose_areas_were_never_counted_shows_no_bar_and_stores_no_count()
    {
        app.WriteSettings("""{ "remote": { "UseProgressBar2": true } }""");
        app.Restart();
        app.Call(() => AreaCounter.AreaCountBakedPages.Remove(CanvasVerbs.GridPage));
        app.OpenGridPage();
        app.Click(app.Cell(60));
        Assert.False(app.IsShown("Progress"));
        // One cell was coloured, yet both numbers must stay 0: without a known total the coloured
        // areas are not recorded either. The var pattern serves to name the record inside the
        // expression.
        Assert.Equal((0, 0), app.Call(() => Coloring.Instance.CurrentDrawing!.CurrentDrawinSaveData is var record
            ? (record.FillAreasColored, record.FillAreas)
            : default));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_pattern_scenario_that_does_not_exist_offers_the_first(long scenario)
    {
        // The doubled dollar sign makes double braces the placeholder, so the single braces stay
        // plain JSON.
        app.WriteSettings($$"""{ "remote": { "patternScenario": {{scenario}} } }""");
        app.Restart();
        app.OpenGridPage();
        app.Use("FillStyle", "Pattern1");
        Assert.Equal(["Effect1", "Pattern1"], app.ChosenIn("FillStyles"));
        var (first, chosen) = app.Call(() => (Settings.SettingsTheme.FillPatterns[0][1], FillDrawer.Instance.CurrentFloodFillPatternValues));
        // Compares references: the chosen pattern must be the very entry at index 1 of scenario 0,
        // whether the setting was below or above the range.
        Assert.Same(first, chosen);
    }

    [Fact]
    public void The_tool_menu_offers_the_other_tools_and_folds_on_a_choice()
    {
        app.OpenGridPage();
        app.Call(() =>
        {
            // Builds the menu by hand inside the running app. Out keeps each button in a local
            // variable for the checks, and the panel starts hidden so that expanding it has a
            // visible effect.
            static Node Tool(string picture) => new(picture, new Image($"Tools/{picture}"));
            var menu = new ToolSelectorView
            {
                fillButton = Tool("fill").Out(out var fill),
                lineButton = Tool("line").Out(out var line),
                stampButton = Tool("stamp").Out(out var stamp),
                textButton = Tool("text").Out(out var text),
                expandedPanel = new Node("Menu", fill, line, stamp, text).Hidden(),
                activeToolImage = new Image(),
            };
            DrawingCanvasUILoader.Instance.GUIParent.AddChild(menu.Containing(menu.expandedPanel));

            // The eraser is switched on first, so that the check below can show that expanding the
            // menu switches it off.
            BottomBarController.Instance.ActivateEraser();
            menu.ExpandToolsMenu();
            // Fill is the tool in use, so its button is left out. The others must come in the
            // order of allToolsButton.
            Assert.Equal([line, stamp, text], menu.allToolsButton.Where(button => button.IsActive));
            Assert.False(BottomBarController.Instance.EraserActivated);

            // The controller is not handed the menu, yet the menu must fold, offer fill again,
            // drop line and show the line picture.
            new ToolSelectorController().ChangeDrawingModeToLine();
            Assert.Equal((false, true, false), (menu.isExpanded, fill.Active, line.Active));
            Assert.Same(Assets.Picture("Tools/line"), menu.activeToolImage.Texture);
        });
    }
}
