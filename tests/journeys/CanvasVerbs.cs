using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using SkiaSharp;
using VazovorGUI;

namespace Lumesk.Tests.Journeys;

/// <summary>Opening pages and drawing on them. Tools and colors are set directly; every touch goes through the real input.</summary>
internal static class CanvasVerbs
{
    public const string GridPage = "grid";
    public const int GridSide = 11;
    private const int ArtSide = 1024;
    private const int CellSide = 90;
    private const int GridStart = (ArtSide - GridSide * CellSide) / 2;

    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 0.6f, 0);
    public static readonly Color Blue = new(0, 0, 1);

    extension(AppDriver app)
    {
        public float Zoom => app.Call(() => ZoomController.Instance.CurrentZoomFactor.X / ZoomController.MinZoomFactor);

        public int UndoSteps => app.Call(() => DrawerMain.Instance.UndoStack.Count);

        /// <summary>Opens a shipped page, or a saved drawing by its name, and waits until it can be drawn on.</summary>
        public void OpenPage(string name, ColoringPageTypes type = ColoringPageTypes.CleanColoringPage)
        {
            app.Call(() => Coloring.Instance.StartNormalColoring(new ColoringPageModel(name, null, type), false, true));
            app.StepUntil(() => !Coloring.Instance.BusyLoadingColoringPage);
            app.Pause();
        }

        /// <summary>Opens a page of 11 by 11 square cells.</summary>
        public void OpenGridPage()
        {
            app.InstallGridPage();
            app.OpenPage(GridPage);
        }

        public void InstallGridPage()
        {
            using var art = new SKBitmap(ArtSide, ArtSide);
            using var canvas = new SKCanvas(art);
            using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 6, IsAntialias = true };
            canvas.Clear();
            for (var cell = 0; cell < GridSide * GridSide; cell++)
            {
                canvas.DrawRect(GridStart + cell % GridSide * CellSide, GridStart + cell / GridSide * CellSide, CellSide, CellSide, pen);
            }

            art.SavePng(Path.Combine(app.DataFolder, GridPage + ".png"));
        }

        /// <summary>Where the middle of a grid cell is on the screen now. Cells count in rows from the bottom left.</summary>
        public Vector2 Cell(int number)
        {
            var fromCenter = (new Vector2(number % GridSide, number / GridSide) - new Vector2(GridSide / 2)) * CellSide;
            return app.Call(() => CanvasBackground.Instance.zoomContainer.ToWorld(fromCenter));
        }

        /// <summary>Fills with the plain look.</summary>
        public void Fill(Vector2 point, Color color)
        {
            app.Call(() =>
            {
                DrawerMain.Instance.ChangeDrawingModeToFill();
                DrawerMain.Instance.ChangeCurColor(color);
                FillDrawer.Instance.CurrentFloodFillEffectValues = new FloodFillEffectModel();
                FillDrawer.Instance.CurrentFloodFillPatternValues = new FloodFillPatternModel();
            });
            app.Click(point);
        }

        public void PickBrush(Color color) => app.Call(() =>
        {
            DrawerMain.Instance.ChangeDrawingModeToLine();
            DrawerMain.Instance.ChangeCurColor(color);
            LineDrawer.Instance.SetMaterial("ThickLine");
        });

        public void Stroke(Vector2 from, Vector2 to, Color color)
        {
            app.PickBrush(color);
            app.Pause();
            app.Drag(from, to);
        }

        /// <summary>Long enough for fills to fade in, and for the next touch not to count as one of a series of rapid taps.</summary>
        public void Pause() => app.StepSeconds(0.7);

        public void Undo(int steps = 1)
        {
            for (var step = 0; step < steps; step++)
            {
                app.Call(() => DrawerMain.Instance.UndoLastDraw());
                app.Step();
            }
        }
    }
}
