using System.Numerics;
using System.Text.RegularExpressions;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Storage;
using SkiaSharp;

namespace Lumesk.Tests.Journeys;

/// <summary>What the journeys through a real program, in step with its twin, have in common.</summary>
internal static class RealProgramVerbs
{
    /// <param name="afterTwin">Runs after the twin's work of each step, as a busy machine that holds the twin up would.</param>
    public static Rehearsed Rehearse(string? programFile = null, Action? afterTwin = null) => new(
        twin =>
        {
            twin.StepUntil(() => !Coloring.Instance.BusyLoadingColoringPage);
            twin.Call(() => SaveLoad.Instance.FinishPendingSaves());
            afterTwin?.Invoke();
        },
        programFile);

    extension(Rehearsed user)
    {
        public void AwaitColor(Vector2 point, SKColor color) =>
            user.Window.WaitUntil(() => user.Window.Pixel(point).IsNear(color, 60), $"{color} at {point}");

        /// <summary>Closes both; the real program must end well and log no exception.</summary>
        public void Quit()
        {
            var (exitCode, output, errors) = user.Close();
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain("Exception", output + errors);
        }

        /// <summary>The real program's files of a page must be those of the twin, numbers aside.</summary>
        public void AssertSameFilesAsTwin(string page) => Assert.Equal(SavedFiles(user.Twin.Home, page), SavedFiles(user.Home, page));

        /// <summary>A picture hardly tells one text from another, so the twin opens the files that the real program wrote.</summary>
        public List<string> PlacedAsWritten()
        {
            var twin = user.Twin;
            Directory.Delete(twin.DataFolder, recursive: true);
            Directory.Move(user.Home["Lumesk"], twin.DataFolder);
            twin.Restart().OpenNewestDrawing();
            return twin.Placed;
        }
    }

    private static List<string> SavedFiles(TempFolder home, string page) =>
        [.. Directory.GetFiles(home["Lumesk"], page + "*", SearchOption.AllDirectories)
            .Where(file => new FileInfo(file).Length > 0)
            .Select(file => Regex.Replace(Path.GetRelativePath(home.Path, file), @"\d+", "#")).Order(StringComparer.Ordinal)];
}
