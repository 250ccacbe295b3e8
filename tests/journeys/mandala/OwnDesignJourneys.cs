/*
 * Takes designs from the mandala creator to coloring pages and checks what is saved, when the user
 * is asked and what survives a restart. DrawRings supplies closed shapes, the tests leave the
 * creator through its buttons, by going back or by closing the window, and Designs then reads the
 * folder on disk. Fills and area counts show whether the lines really close. Loading a page takes
 * time, so tests that color it first wait for the canvas screen and for loading to end.
 */
using System.Numerics;
using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Mandala;
using Lumesk.Runtime;
using SkiaSharp;
using static Lumesk.App.WindowManager;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.CreatorVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class OwnDesignJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    private string DesignFolder => Path.Combine(app.DataFolder, "createdMandala");

    private ScreenType Screen => app.Call(() => WindowManager.Instance.ActiveScreen);

    /// <summary>
    /// Read from disk at each use. Only names ending in a digit count, which leaves out pictures
    /// with a suffix after the number; a missing folder, or a file in its place, gives an empty
    /// list.
    /// </summary>
    private List<string> Designs => Directory.Exists(DesignFolder)
        ? [.. Directory.GetFiles(DesignFolder, "mandala_*.png")
            .Select(file => Path.GetFileNameWithoutExtension(file)).Where(name => char.IsDigit(name[^1]))]
        : [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_design_becomes_a_page_that_fills_without_leaks_and_outlives_a_restart()
    {
        app.OpenCreator(segments: 6);
        DrawRings(150, 400);
        app.Click("CreatorStraight");
        // Both ends stop 8 short of the rings at 150 and 400, so the pieces are closed only if the
        // ends snap.
        app.TraceLine(Polar(158, 10), Polar(392, 10));
        // Would cut each piece in two at 40 degrees if the undo did not reach the saved page.
        app.TraceLine(Polar(100, 40), Polar(450, 40));
        app.Click("Undo");
        app.Click("DrawingDone");
        app.Click("MakePageYes");
        app.StepUntil(() => WindowManager.Instance.ActiveScreen == ScreenType.canvas && !Coloring.Instance.BusyLoadingColoringPage);
        app.Pause();

        // Six pieces of the ring, the disc inside it and the sheet around it: helper lines or the undone stroke would make more.
        var design = Assert.Single(Designs);
        Assert.Equal(8, app.Call(() => AreaCounter.GetAreaCount(design)));
        using (var art = SKBitmap.Decode(Path.Combine(DesignFolder, design + ".png")))
        {
            // The middle has no line, so it must be transparent in the saved art.
            Assert.Equal(0, art.GetPixel(art.Width / 2, art.Height / 2).Alpha);
        }

        // Spokes stand at 10, 70 and 130 degrees. A fill at 25 must therefore reach 55, in the
        // same piece, and stop before 85.
        app.Fill(app.OnScreen(Polar(280, 25)), Red);
        app.Pause();
        app.AssertColor(app.OnScreen(Polar(280, 55)), Red);
        app.AssertColor(app.OnScreen(Polar(280, 85)), Color.White);
        app.Click("DrawingHome");
        app.Click("QuestionYes");
        app.Pause();

        app.Close();
        app.Restart();
        app.Click("HomePages");
        app.Click("OwnDesign");
        app.StepUntil(() => app.IsShown(design));
        app.Click("CatalogueBack");
        app.Click("CatalogueBack");
        app.Click("HomeGallery");
        app.Pause();
        // The gallery's node has a name that begins with the design's but goes on, so an exact
        // match is passed over.
        app.Click(app.Call(() => app.World.Scenes.Nodes()
            .First(node => node.Name.StartsWith(design, StringComparison.Ordinal) && node.Name != design)));
        app.StepUntil(() => WindowManager.Instance.ActiveScreen == ScreenType.canvas && !Coloring.Instance.BusyLoadingColoringPage);
        app.Pause();
        app.AssertColor(app.OnScreen(Polar(280, 25)), Red);
    }

    // Quick strokes, each right after a tap, and short of the threshold for a touch that follows two fingers.
    [Theory]
    [InlineData("Straight", 6, 0)]
    [InlineData("Freehand", 8, 0)]
    [InlineData("Mirrored", 5, 0)]
    [InlineData("Mirrored", 12, 2)]
    [InlineData("Ellipse", 1, 0)]
    [InlineData("Diamond", 4, 0)]
    [InlineData("Triangle", 3, 2)]
    public void Quick_strokes_of_every_tool_close_the_page_where_they_run(string tool, int segments, int notches)
    {
        var half = 180f / segments;
        // Inside lies in the area the stroke should close, outside just beyond it. With six
        // segments, straight strokes stand at 15 and 75 degrees, so the points are at -15 and 45.
        // The mirrored stroke closes a wedge around 0 degrees with its own reflection.
        var (path, inside, outside) = tool switch
        {
            "Ellipse" => (Line(new(20, 10), new(120, 120)), Polar(60, 0), Polar(200, 0)),
            "Diamond" => (Line(new(20, 10), new(130, 130)), Polar(50, 45), Polar(160, 45)),
            "Triangle" => (Line(new(20, 10), new(90, 70)), Polar(30, 90), Polar(200, 90)),
            "Mirrored" => (Line(Polar(130, 0), Polar(262, 10)), Polar(200, 0), Polar(200, half)),
            _ => (Line(Polar(140, 15), Polar(262, 15)), Polar(200, 15 - half), Polar(200, 15 + half)),
        };
        app.OpenCreator(segments);
        // Closed shapes need just an outer ring to bound the outside point; line tools need two
        // rings to run between, and their paths overshoot both.
        DrawRings(tool is "Ellipse" or "Diamond" or "Triangle" ? [250] : [150, 250]);
        if (notches > 0)
        {
            app.Wheel(app.OnScreen(Vector2.Zero), notches);
            app.Pause();
        }

        app.Click($"Creator{tool}");
        // A tap beyond the outer ring, directly followed by Drag. Trace would wait 0.4 seconds
        // first and so hide trouble with quick strokes.
        app.Click(app.OnScreen(new Vector2(0, -290)));
        app.Drag([.. path.Select(app.OnScreen)]);
        app.Click("DrawingDone");
        app.Click("MakePageYes");
        app.StepUntil(() => WindowManager.Instance.ActiveScreen == ScreenType.canvas && !Coloring.Instance.BusyLoadingColoringPage);
        app.Pause();

        app.Fill(app.OnScreen(inside), Red);
        app.Pause();
        app.AssertColor(app.OnScreen(inside), Red);
        // A gap in the lines would let the fill leak out to here.
        app.AssertColor(app.OnScreen(outside), Color.White);

        static List<Vector2> Line(Vector2 from, Vector2 to) => [.. Enumerable.Range(0, 11).Select(step => Vector2.Lerp(from, to, step / 10f))];
    }

    [Theory]
    [InlineData("KeepDesignYes", 1)]
    [InlineData("KeepDesignNo", 0)]
    public void The_way_home_asks_only_about_a_design_and_the_next_visit_starts_empty(string answer, int kept)
    {
        app.OpenCreator(segments: 6);
        DrawRings(300);
        app.Back();
        app.Click(answer);
        Assert.Equal((ScreenType.index, kept), (Screen, Designs.Count));

        app.OpenCreator(segments: 6);
        Assert.False(app.HasInk(Polar(300, 15)));
        // With nothing drawn, home is reached without a question.
        app.Click("DrawingHome");
        Assert.Equal(ScreenType.index, Screen);
    }

    /// <summary>
    /// The first case clicks nothing, so closing itself must save. In the last the page is already
    /// made, and closing must not save it again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0, "Undo")]
    [InlineData(0, "DrawingHome", "KeepDesignNo")]
    [InlineData(1, "DrawingDone", "MakePageYes")]
    public void Closing_the_window_keeps_a_design_once_unless_it_was_given_up(int kept, params string[] clicks)
    {
        app.OpenCreator(segments: 6);
        DrawRings(300);
        Array.ForEach(clicks, app.Click);
        app.Close();
        Assert.Equal(kept, Designs.Count);

        app.Restart();
        // Passes without a check when no design was kept, as the count above has settled that
        // case.
        Assert.All(Designs, design =>
        {
            app.Click("HomePages");
            app.Click("OwnDesign");
            app.StepUntil(() => app.IsShown(design));
            // One ring gives two areas, the disc and the sheet around it.
            Assert.Equal(2, app.Call(() => AreaCounter.GetAreaCount(design)));
        });
    }

    [Fact]
    public void A_cancelled_stroke_does_not_keep_an_empty_design_ready()
    {
        app.OpenCreator(segments: 6);
        app.Call(() =>
        {
            // Calls the tool directly, so that begin, move and cancel happen with no frame between
            // them.
            var tool = MandalaCreator.Instance.ActiveCreatorDrawingTool!;
            tool.DrawBegin(new Vector2(700, 900), 0);
            tool.DrawMove(new Vector2(750, 900));
            tool.CancelCurrentDrawingAction();
        });
        DrawRings(300);
        // One undo must empty the design; anything left by the cancelled stroke would keep it
        // ready.
        app.Click("Undo");

        Assert.False(app.Call(() => MandalaCreator.Instance.IsMandalaAvailableForColoring));
    }

    [Theory]
    [InlineData("DrawingDone", "MakePageYes")]
    [InlineData("DrawingHome", "KeepDesignYes")]
    public void A_design_that_cannot_be_saved_stays_and_can_be_saved_later(string control, string answer)
    {
        app.OpenCreator(segments: 6);
        DrawRings(300);
        if (Directory.Exists(DesignFolder))
        {
            // Not recursive, so this throws if the folder already holds something.
            Directory.Delete(DesignFolder);
        }

        // A file with the folder's name stops the folder from being created, which makes the save
        // fail.
        File.WriteAllText(DesignFolder, "in the way");
        app.Click(control);
        app.Click(answer);
        app.Click("MessageOk");
        app.Pause();
        Assert.Equal(ScreenType.MandalCreator, Screen);
        Assert.True(app.HasInk(Polar(300, 15)));

        // Once the file is gone the same two clicks must work, and leave one design rather than
        // one per attempt.
        File.Delete(DesignFolder);
        app.Click(control);
        app.Click(answer);
        Assert.Single(Designs);
    }

    [Theory]
    [InlineData(-3, "1")]
    [InlineData(7, "7")]
    [InlineData(5000, "24")]
    public void The_remote_segment_count_is_held_within_the_slider(int remote, string shown)
    {
        // The doubled dollar sign makes {{remote}} the inserted value and leaves single braces to
        // the JSON. This test needs its own settings, hence a second app.
        using var configured = AppDriver.Start($$"""{ "remote": { "defaultNoOfSegmentsForMandalaCreator": {{remote}} } }""");
        configured.Click("HomeMandala");
        configured.Pause();
        Assert.Equal(shown, configured.TextOf("SegmentCount"));
        Assert.Equal(shown, $"{configured.Call(() => MandalaCreator.Instance.NumberOfSegments)}");
    }

    private void DrawRings(params int[] radii)
    {
        app.Click("CreatorEllipse");
        // Dragging to (300, 300) gives a ring of radius 300 around the centre, although the drag
        // starts slightly off it at (20, 10).
        Array.ForEach(radii, radius => app.TraceLine(new Vector2(20, 10), new Vector2(radius)));
    }
}
