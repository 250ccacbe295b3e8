/*
 * Takes a first drawing through the built program, from the privacy question to the printed page
 * and back from the gallery after a restart. Each action goes to a twin as well as to the real
 * window, and the twin tells what the window should come to show. The steps build on each other:
 * the drawing must be filled and stroked before it is finished, and the first run must quit before
 * the second starts on its files. At the end the saved files of both are compared.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Lumesk.Harness;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

/// <summary>A new user's whole road through the built program, with the X server's mouse and keys. Every step waits for its picture.</summary>
public sealed class FirstDrawingJourney : IDisposable
{
    private const string Stamp = "common_sheet_0";

    private static readonly SKColor Pink = new(0xF0, 0x50, 0x8F), Blue = new(0x3A, 0x45, 0xB0);
    private static readonly Vector2 OnStroke = new(600, 368);

    // A notice stays for some seconds only, and a twin held up for longer by a busy machine must not make the window's one missed.
    private static readonly TimeSpan LongerThanANotice = TimeSpan.FromSeconds(10);

    private readonly Rehearsed user;
    /// <summary>
    /// Read anew after each action of the twin, because the callback captures the field; a test can
    /// thus slow down a single step by setting it around that step.
    /// </summary>
    private TimeSpan twinHeldUp;

    public FirstDrawingJourney() => user = RealProgramVerbs.Rehearse(afterTwin: () => Thread.Sleep(twinHeldUp));

    private RealWindow Window => user.Window;

    public void Dispose() => user.Dispose();

    [Fact]
    public void A_first_drawing_is_colored_finished_printed_and_found_again_after_a_restart()
    {
        user.Start("AcceptPrivacy");
        user.Click("AcceptPrivacy", "HomePages", "Overview/Animals", Lion);
        FillDrawAndZoom();
        user.Click("ToolStamp", Stamp, "ObjectConfirm", "ToolText", "FontRounded");
        user.Type("Hello, lion");
        user.Click("KeyboardDone", "ObjectConfirm");
        FinishAndPrint();
        user.Quit();

        user.Start("HomeGallery");
        // The saved drawing's name isn't known beforehand, so it is taken from the twin, which
        // must have exactly one.
        user.Click("HomeGallery", "SavedList/" + Assert.Single(user.Twin.Drawings));
        user.AwaitColor(LeftRay, Pink);
        user.AwaitColor(OnStroke, Blue);
        user.Escape();
        user.Quit();

        user.AssertSameFilesAsTwin(Lion);
        // The stamp and the text must be saved in the order in which they were placed, and the
        // text with what was typed.
        Assert.Collection(user.PlacedAsWritten(), stamp => Assert.StartsWith(Stamp, stamp), text => Assert.StartsWith("Hello, lion ", text));
    }

    /// <summary>
    /// The stroke runs from x = 300 to x = 900 through OnStroke, so its middle is a sure place to
    /// look for its color.
    /// </summary>
    private void FillDrawAndZoom()
    {
        user.Click(LeftRay);
        user.AwaitColor(LeftRay, Pink);

        user.Click("ToolBrush", "Cell_bottom_4");
        user.Drag(OnStroke - new Vector2(300, 0), OnStroke + new Vector2(300, 0));
        user.AwaitColor(OnStroke, Blue);

        // The wheel turns about LeftRay, so that point keeps its color while the page grows.
        // Turning back twice as far reaches the smallest zoom, which puts the stroke under
        // OnStroke again.
        user.Wheel(LeftRay, 4);
        user.AwaitColor(LeftRay, Pink);
        user.Wheel(LeftRay, -8);
        user.AwaitColor(OnStroke, Blue);
    }

    private void FinishAndPrint()
    {
        user.Click("DrawingDone", "FinishFilters", "Filter-pastel", "FinishContinue");
        // Holds up the twin for this one click only, as printing brings a notice that the window
        // must still get to show.
        twinHeldUp = LongerThanANotice;
        user.Click("FinishPPPrintButton");
        twinHeldUp = TimeSpan.Zero;
        Window.WaitUntil(() => user.Opened.Length > 0, "the printable page");
        var printed = File.ReadAllText(Assert.Single(user.Opened));
        // The word boundary keeps /Type /Pages, the PDF's page tree, from being counted, so one
        // match means one page.
        Assert.Single(Regex.Matches(printed, @"/Type /Page\b"));
        Assert.Contains("/Subtype /Image", printed);

        using var finished = SKBitmap.Decode(Directory.GetFiles(user.Home["Lumesk"], "*_share.jpg", SearchOption.AllDirectories)[0]);
        var pixels = finished.Pixels;
        // A clearly blue pixel proves that the stroke is there, and the lack of any pixel near the
        // original Blue proves that the filter was applied. Either check alone would miss one of
        // the two faults.
        Assert.True(pixels.Any(pixel => pixel.Blue > pixel.Red + 30), "The stroke is in the finished picture.");
        Assert.False(pixels.Any(pixel => pixel.IsNear(Blue, 15)), "The filter has paled the stroke.");
    }
}
