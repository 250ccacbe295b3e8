using System.Numerics;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.CatalogueVerbs;
using static Lumesk.Tests.Journeys.CreatorVerbs;

namespace Lumesk.Tests.Journeys;

/// <summary>Components that sleep while they have nothing to do must look exactly as if they had been called every frame.</summary>
public sealed class SleepingJourneys
{
    // Every screen once: home, the overview, a category, a page with a fill, a stamp and a text, seen close up after a pinch,
    // the finishing screen with a filter, the gallery, the settings and the mandala creator.
    private static readonly (string Name, Action<AppDriver> Act)[] Tour =
    [
        ("home", _ => { }),
        ("overview", app => app.Click("HomePages")),
        ("category", app => app.Click("Overview/Animals")),
        ("page", app => app.OpenTile(Lion)),
        ("fill", app => app.Click(LeftRay)),
        ("stamp", app => app.Choose("ToolStamp", "common_sheet_0", "ObjectConfirm")),
        ("text", app =>
        {
            app.Choose("ToolText", "FontRounded");
            app.Type("Hello");
            app.Choose("KeyboardDone", "ObjectConfirm");
        }),
        ("pinched", app => app.Pinch(new Vector2(600, 900), 6)),
        ("finishing", app => app.Finish()),
        ("filter", app => app.Choose("FinishFilters", "Filter-pastel")),
        ("finished", app => app.Choose("FinishContinue", "FinishDone")),
        ("gallery", app => app.Click("HomeGallery")),
        ("back home", app => app.Click("CatalogueBack")),
        ("settings", app => app.Click("HomeSettings")),
        ("settings closed", app => app.Back()),
        ("mandala creator", app => app.Click("HomeMandala")),
    ];

    [Fact]
    public void A_tour_of_every_screen_shows_the_same_pixels_with_sleeping_switched_off()
    {
        using var sleeping = new AppDriver(new AppOptions { Sleeps = true }).Launch().ReachHome();
        using var awake = new AppDriver(new AppOptions { Sleeps = false }).Launch().ReachHome();
        foreach (var (name, act) in Tour)
        {
            var (asleep, called) = (Visit(sleeping, act), Visit(awake, act));
            var differing = Enumerable.Range(0, asleep.Length).Count(pixel => asleep[pixel] != called[pixel]);
            if (differing > 0)
            {
                var failures = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "failures")).FullName;
                sleeping.Screenshot(Path.Combine(failures, "sleeping.png"));
                awake.Screenshot(Path.Combine(failures, "awake.png"));
                Assert.Fail($"At \"{name}\", {differing} pixels differ from those of a run that never sleeps; see {failures}.");
            }
        }
    }

    /// <summary>A save that failed is tried again at the next change of screen, and the gallery shows it without a restart.</summary>
    [Fact]
    public void A_save_retried_at_a_change_of_screen_shows_in_the_gallery_at_once()
    {
        using var app = AppDriver.Start();
        var name = app.ColorLion(Red);
        app.WriteSettings("""{ "remote": { "save_as_raw": false } }""");
        app.Restart();
        app.OpenNewestDrawing();
        app.Fill(LeftRay, Blue);

        // A folder in a file's place makes its write fail, whatever the user may write to.
        List<string> obstacles = [.. ((string[])["_clean.png", "_share.jpg"])
            .Select(ending => Directory.CreateDirectory(Path.Combine(app.DataFolder, name + ending)).FullName)];
        app.LeaveCanvas();
        app.Click("MessageOk");
        app.Click("HomeGallery");
        app.StepSeconds(2);
        Assert.False(Shows(app, "SavedList/" + name, IsBlue), "The gallery shows a drawing that is not on the disk.");

        obstacles.ForEach(Directory.Delete);
        app.Click("CatalogueBack");
        app.StepSeconds(2);
        app.Click("HomeGallery");
        app.StepSeconds(2);
        Assert.True(Shows(app, "SavedList/" + name, IsBlue), "The gallery still shows the drawing as it was before the retried save.");

        static bool IsBlue(SKColor pixel) => pixel.Blue > 150 && pixel is { Red: < 90, Green: < 90 };
    }

    /// <summary>The tile of one's own designs, shown once, must show the next design when the overview comes back.</summary>
    [Fact]
    public void The_tile_of_own_designs_shows_the_newest_design()
    {
        using var app = AppDriver.Start();
        MakeDesign(app, 120);
        var first = TilePicture(app);
        MakeDesign(app, 450);
        var second = TilePicture(app);
        app.Restart();

        var afterRestart = TilePicture(app);

        // The tile's corners show what lies behind it, and it has another place after a restart.
        Assert.True(ShareDiffering(afterRestart, second) < 0.01, "The tile does not show what it shows after a restart.");
        Assert.True(ShareDiffering(first, second) > 0.01, "The two designs look too much alike to tell their tiles apart.");

        static double ShareDiffering(SKColor[] one, SKColor[] other) =>
            one.Zip(other).Count(pair => !pair.First.IsNear(pair.Second, 24)) / (double)one.Length;
    }

    private static void MakeDesign(AppDriver app, int radius)
    {
        app.OpenCreator(segments: 6);
        app.Click("CreatorEllipse");
        app.TraceLine(new Vector2(20, 10), new Vector2(radius));
        app.Choose("DrawingDone", "MakePageYes");
        app.WaitForCanvas();
        app.LeaveCanvas();
    }

    private static SKColor[] TilePicture(AppDriver app)
    {
        app.Click("HomePages");
        app.StepSeconds(2);
        var picture = Pixels(app, "Overview/OwnDesign", inset: 0.12f);
        app.Click("CatalogueBack");
        return picture;
    }

    private static bool Shows(AppDriver app, string node, Func<SKColor, bool> what) => Pixels(app, node).Any(what);

    /// <summary>The screen's pixels over a node, but for a share of its size at each edge.</summary>
    private static SKColor[] Pixels(AppDriver app, string node, float inset = 0)
    {
        var whole = app.Call(() => app.Find(node).WorldBounds);
        var bounds = new Rect(whole.Min + (whole.Size * inset), whole.Size * (1 - (2 * inset)));
        var screen = app.Look();
        return [.. from y in Enumerable.Range((int)bounds.Min.Y, (int)bounds.Height)
                   from x in Enumerable.Range((int)bounds.Min.X, (int)bounds.Width)
                   select screen.GetPixel(x, screen.Height - 1 - y)];
    }

    private static SKColor[] Visit(AppDriver app, Action<AppDriver> act)
    {
        act(app);
        app.StepSeconds(2);
        app.Call(() => SaveLoad.Instance.FinishPendingSaves());
        app.Call(() => KettarTools.DraskelIO.WaitForWriters());
        app.StepSeconds(1);
        return app.Look().Pixels;
    }
}
