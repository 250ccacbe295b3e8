/*
 * Runs the built program as a separate process and judges it by its exit code, its error output
 * and the pixels on a virtual display. Tests that need a window wait for certain pixels before
 * they act, since a started process may not have drawn yet. Starts that must fail go through
 * AssertRefused, and the others end with a stop that must give exit code 0. The program keeps its
 * data in the Lumesk folder under the home that a test passes in, which is where tests put
 * obstacles before the start.
 */
using System.Numerics;
using Lumesk.Harness;
using Lumesk.Runtime;
using SkiaSharp;

namespace Lumesk.Tests.Desktop;

/// <summary>The real program as a process, on a display that has no window manager.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each case, so no data or lock file carries over from one case
    /// to the next.
    /// </summary>
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData("{}", "", "no display")]
    [InlineData("{}", "--fullscreen", "unknown argument \"--fullscreen\"")]
    [InlineData("{}", "--data-root", "--data-root needs a path")]
    [InlineData("{ debug", "", "not valid JSON")]
    [InlineData("""{ "adverts": 1 }""", "", "\"adverts\" must be true or false")]
    public void A_refused_start_says_one_line_and_changes_nothing(string settings, string argument, string complaint)
    {
        var settingsPath = home.Write("settings.json", settings);

        // No display is given, so a start with good settings and no argument fails at the display,
        // while the other rows must name their own fault instead. An empty argument splits into
        // none at all, not into one empty argument.
        using var program = new RealProgram(
            Repository.BuiltProgram, null, home.Path, ["--settings", settingsPath, .. argument.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        AssertRefused(program, complaint);
        // Only the settings file is there, so the refused start did not even make its data folder.
        Assert.Equal([settingsPath], Directory.GetFileSystemEntries(home.Path));
    }

    [Theory]
    [InlineData(true, "TERM")]
    [InlineData(false, "HUP")]
    public void It_draws_keeps_a_second_copy_out_and_closes_cleanly(bool openGl, string signal)
    {
        using var display = new VirtualDisplay(800, 700, openGl);
        using var program = new RealProgram(Repository.BuiltProgram, display, home.Path);
        var window = new RealWindow(display, program);

        window.WaitUntil(() => !window.Pixel(new(20, 20)).IsNear(SKColors.Black), "a drawn frame");

        // A tool that clears stray files must not let a second copy in, whose saves would overwrite the first one's.
        File.Delete(Path.Combine(home.Path, "Lumesk", Host.LockFileName));
        using var second = new RealProgram(Repository.BuiltProgram, display, home.Path);
        AssertRefused(second, "already running");

        // A signal that is not caught would end the process by the system's default action,
        // without a clean close, so this is checked before the signal is sent.
        Assert.True(program.Catches(signal), $"It does not take {signal} to close.");
        var (exitCode, _, errors) = program.Stop(signal);
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", errors);
    }

    [Fact]
    public void Started_under_nohup_it_outlives_a_hangup_and_still_closes_cleanly()
    {
        using var display = new VirtualDisplay(800, 700, openGl: false);
        // A process keeps ignoring the signals that were ignored when it was started, which is how
        // nohup works.
        using var program = RealProgram.StartedIgnoring(["HUP"], Repository.BuiltProgram, display, home.Path);
        var window = new RealWindow(display, program);
        window.WaitUntil(() => !window.Pixel(new(20, 20)).IsNear(SKColors.Black), "a drawn frame");

        // The system drops an ignored signal, so the hangup cannot start a close later.
        Assert.True(program.Ignores("HUP") && !program.Catches("HUP"), "It takes a hangup that it was asked to ignore.");
        program.Send("HUP");

        // TERM must still be handled, although HUP was left ignored.
        var (exitCode, _, errors) = program.Stop("TERM");
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", errors);
    }

    [Fact]
    public void A_resized_window_is_hit_tested_where_it_is_drawn()
    {
        using var rehearsal = AppDriver.Start();
        // A run inside the test process tells where the settings button is and which colours to
        // expect, so that the real window can be judged by its pixels alone.
        var (settingsButton, corner) = (rehearsal.CenterOf(rehearsal.Find("HomeSettings")), new Vector2(10, 10));
        var (button, ground) = (rehearsal.Pixel(settingsButton + new Vector2(40, 0)), rehearsal.Pixel(corner));
        rehearsal.Close();
        using var display = new VirtualDisplay(1000, 700);
        // The real program takes over the rehearsal's home folder, so it starts from the same data
        // and should show the same home screen.
        using var program = new RealProgram(Repository.BuiltProgram, display, rehearsal.Home.Path);
        var window = new RealWindow(display, program);

        window.Resize(990, 500);
        window.WaitUntil(IsHome, "the home screen");
        window.Click(settingsButton);
        // The wider tolerance of 30, in place of the usual 8, keeps a slight change of colour from
        // passing for the dimming.
        window.WaitUntil(() => !window.Pixel(corner).IsNear(ground, 30), "a popup that dims it");

        Assert.Equal(0, program.Stop().ExitCode);

        bool IsHome() => window.Pixel(corner).IsNear(ground) && window.Pixel(settingsButton + new Vector2(40, 0)).IsNear(button);
    }

    [Fact]
    public void Pipes_in_place_of_its_own_files_hold_up_neither_the_start_nor_the_end()
    {
        Directory.CreateDirectory(home["Lumesk"]);
        // Opening a named pipe normally blocks until the other end is opened too, so a plain read
        // or write of one of these files would hang the program.
        foreach (var file in new[] { "preferences.json", "startup.profile", "analytics.jsonl", "notifications.json" })
        {
            OddFile.Make(home[Path.Combine("Lumesk", file)], OddFile.Pipe);
        }

        using var display = new VirtualDisplay(800, 700);
        using var program = new RealProgram(Repository.BuiltProgram, display, home.Path);
        var window = new RealWindow(display, program);

        window.WaitUntil(() => !window.Pixel(new(20, 20)).IsNear(SKColors.Black), "a drawn frame");
        Assert.Equal(0, program.Stop().ExitCode);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_also_told_in_a_window()
    {
        // A file with the folder's name blocks it even for a user whom file permissions do not
        // stop.
        home.Write("Lumesk", "a file where the data folder should be");
        using var display = new VirtualDisplay(800, 700);
        using var program = new RealProgram(Repository.BuiltProgram, display, home.Path);

        // Without a window manager the message is all there is on the screen, and takes the keys where the pointer is.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        SKPointI? message;
        // The loop ends when a message is seen or when the program has exited, and the check after
        // it tells the two apart.
        while ((message = Shown()) is null && !program.Process.HasExited)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "No message was shown.");
            Thread.Sleep(50);
        }

        Assert.False(program.Process.HasExited, "It ended without a message.");
        display.Xdotool("mousemove", message!.Value.X, message.Value.Y, "key", "Return");
        AssertRefused(program, "cannot use the data folder");

        SKPointI? Shown()
        {
            using var screen = display.Capture();
            var points = from y in Enumerable.Range(0, screen.Height / 10) from x in Enumerable.Range(0, screen.Width / 10) select new SKPointI(10 * x, 10 * y);
            // The cast to a nullable point makes a black screen give null. Without it the result
            // would be the point (0, 0), which looks like a find.
            return points.Cast<SKPointI?>().FirstOrDefault(point => screen.GetPixel(point!.Value.X, point.Value.Y) != SKColors.Black);
        }
    }

    private static void AssertRefused(RealProgram program, string complaint)
    {
        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal(1, exitCode);
        // Only the line break at the end is trimmed, so a second line, such as a stack trace,
        // makes Single fail.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
