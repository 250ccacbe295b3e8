using System.Numerics;
using Lumesk.App;
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using SkiaSharp;

namespace Lumesk.Tests.Journeys;

/// <summary>Finding pages and drawings by their tiles.</summary>
internal static class CatalogueVerbs
{
    public const string Lion = "wild_proud_lion_01";

    /// <summary>Two separate areas of the lion's page.</summary>
    public static readonly Vector2 LeftRay = new(150, 885), RightRay = new(1050, 885);

    extension(AppDriver app)
    {
        /// <summary>The names of the saved drawings, newest first.</summary>
        public List<string> Drawings => app.PagesOf(ColoringPageCategoryType.Saved);

        public bool IsOnCanvas => app.Call(() => WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.canvas);

        public List<string> PagesOf(ColoringPageCategoryType type) => app.Call(() =>
            InitColoringpageIndex.Instance.GetSortedColoringPagesOfCategory(type)
                .Where(page => page.IsVisible).Select(page => page.Name).ToList());

        /// <summary>The files whose name starts with a text, relative to the data folder and in order.</summary>
        public List<string> FilesOf(string name)
        {
            app.Call(() => KettarTools.DraskelIO.WaitForWriters());
            return [.. Directory.GetFiles(app.DataFolder, name + "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(app.DataFolder, file)).Order(StringComparer.Ordinal)];
        }

        public void OpenCategory(string name)
        {
            app.Click("HomePages");
            app.Click("Overview/" + name);
        }

        public void OpenTile(string name)
        {
            app.Click(name);
            app.WaitForCanvas();
        }

        public void WaitForCanvas()
        {
            app.StepUntil(() =>
                WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.canvas && !Coloring.Instance.BusyLoadingColoringPage);
            app.Pause();
        }

        public void OpenNewestDrawing()
        {
            app.Click("HomeGallery");
            app.OpenTile("SavedList/" + app.Drawings[0]);
        }

        /// <summary>Goes home, and waits for the save that this brings about.</summary>
        public void LeaveCanvas()
        {
            app.Call(() => WindowManager.Instance.GotoIndexScreen());
            app.Step(2);
            app.Call(() => SaveLoad.Instance.FinishPendingSaves());
            app.Pause();
        }

        /// <summary>A grid of the page's pixels on the canvas, by which a drawing is told from another.</summary>
        public List<SKColor> PagePixels() =>
            [.. from x in Enumerable.Range(10, 45) from y in Enumerable.Range(45, 80) select app.Pixel(new(x * 10, y * 10))];

        /// <summary>How many pixels of the grid the canvas shows otherwise than it did.</summary>
        public int Differences(List<SKColor> looked) => looked.Zip(app.PagePixels()).Count(pair => !pair.First.IsNear(pair.Second, 12));

        /// <summary>Leaves a new drawing of the lion in the gallery and gives its name.</summary>
        public string ColorLion(Color color)
        {
            app.OpenPage(Lion);
            app.Fill(LeftRay, color);
            app.LeaveCanvas();
            return app.Drawings[0];
        }
    }
}
