using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// The real program's resident memory, through software OpenGL, after the gallery of 300 drawings was scrolled to its end and back
/// four times and then left alone for 20 s. Tiles that scroll out of view let their pictures go, so the goal is at most 10 % above
/// what it was after the first pass.
/// </summary>
/// <remarks>The drawings are copies of one, whose thumbnails are cached: making a thumbnail from a drawing is not in it.</remarks>
internal sealed class GalleryRss : IBenchmark
{
    private const int Drawings = 300;
    private const int Passes = 4;

    // More than the whole list at the wheel's step, in either direction.
    private const int NotchesToTheEnd = 700;

    private static readonly Vector2 MiddleOfList = new(600, 900);

    public string Name => "gallery_rss_mb";

    public string Summary => $"after {Passes} passes through {Drawings} drawings and 20 s at rest; copies of one drawing, thumbnails cached";

    public double Measure()
    {
        var galleryButton = FindGalleryButton();
        using var install = new UsedInstall(app => FullGallery.Fill(app, Drawings));
        using var program = install.Launch();
        var window = new RealWindow(install.Display, program);
        Thread.Sleep(TimeSpan.FromSeconds(8));
        window.Click(galleryButton);
        Thread.Sleep(TimeSpan.FromSeconds(5));
        var afterPass = new List<double>();
        for (var pass = 0; pass < Passes; pass++)
        {
            window.Wheel(MiddleOfList, -NotchesToTheEnd);
            window.Wheel(MiddleOfList, NotchesToTheEnd);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            afterPass.Add(Resident(program));
        }

        Thread.Sleep(TimeSpan.FromSeconds(20));
        var atRest = Resident(program);
        Console.Error.WriteLine($"{Name}: after each pass, MB: {string.Join(", ", afterPass.Select(mb => $"{mb:0}"))}; at rest {atRest:0}, "
            + $"{100 * ((atRest / afterPass[0]) - 1):+0;-0} % since the first pass");
        Console.Error.WriteLine($"{Name}: resident by mapping, MB: {ResidentParts.Describe(program.Process.Id)}");
        return program.Stop().ExitCode == 0 ? atRest : throw new InvalidOperationException("The program did not end cleanly.");
    }

    private static double Resident(RealProgram program)
    {
        program.Process.Refresh();
        return program.Process.WorkingSet64 / 1e6;
    }

    // The real window has no names, so a rehearsal without one finds out where to click.
    private static Vector2 FindGalleryButton()
    {
        using var app = AppDriver.Start();
        app.StepUntil(() => app.CanClick("HomeGallery"));
        return app.CenterOf(app.Find("HomeGallery"));
    }
}
