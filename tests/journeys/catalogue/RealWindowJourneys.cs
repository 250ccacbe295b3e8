/*
 * Colors a page through the in-process driver, then runs the built program in a real window on the
 * same home folder and checks that a fill made there survives a stop or a destroyed window. The
 * driver is closed before the program starts, and the program has exited before the driver reads
 * the folder again.
 */
using Lumesk.Harness;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class RealWindowJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fill_in_a_resized_window_survives_being_terminated_or_having_its_window_destroyed(bool destroyed)
    {
        using var app = AppDriver.Start();
        app.ColorLion(Red);
        // The real window is clicked by position, so the middles are read here, while controls can
        // still be found by name.
        var galleryButton = app.CenterOf(app.Find("HomeGallery"));
        app.Click("HomeGallery");
        app.Pause();
        var tile = app.CenterOf(app.Find(app.Drawings[0]));
        app.Close();

        using var display = new VirtualDisplay(1000, 700);
        using var program = new RealProgram(Repository.BuiltProgram, display, app.Home.Path);
        var window = new RealWindow(display, program);
        window.Resize(900, 600);
        window.ClickUntil(galleryButton, () => window.Pixel(new(900, 1570)).IsNear(SKColors.White, 2), "the gallery's bar");
        window.ClickUntil(tile, () => window.Pixel(LeftRay).IsNear(SKColors.Red), "the drawing");
        window.ClickUntil(RightRay, () => !window.Pixel(RightRay).IsNear(SKColors.White, 30), "a fill");
        if (destroyed)
        {
            window.Destroy();
        }

        Assert.Equal(0, (destroyed ? program.WaitForExit() : program.Stop()).ExitCode);

        app.Restart();
        app.OpenNewestDrawing();
        app.AssertColor(LeftRay, Red);
        Assert.False(app.Pixel(RightRay).IsNear(SKColors.White, 30));
    }
}
