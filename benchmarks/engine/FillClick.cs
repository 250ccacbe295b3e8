using Lumesk.Engine;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>The median time of a whole click of the fill tool, with the default look, on a canvas of about 1.3 million pixels.</summary>
/// <remarks>It ends when the look is submitted. The graphics device paints it during the next frame.</remarks>
internal abstract class FillClick(string name, int roomSide) : IBenchmark
{
    private const int ArtSide = 1024;
    private const int Clicks = 101;

    public string Name => name;

    public double Measure()
    {
        using var app = AppDriver.Start();
        using var art = new SKBitmap(ArtSide, ArtSide);
        var room = SKRectI.Create((ArtSide - roomSide) / 2, (ArtSide - roomSide) / 2, roomSide, roomSide);
        art.Erase(SKColors.Transparent);
        art.Erase(SKColors.Black, SKRectI.Inflate(room, 5, 5));
        art.Erase(SKColors.Transparent, room);
        art.SavePng(Path.Combine(app.DataFolder, "room.png"));
        app.OpenPage("room");

        return Timing.Median(Clicks, () =>
        {
            app.Step();
            return app.Call(() =>
            {
                DrawerMain.Instance.BtnConfirmedClearTheCanvas();
                DrawerMain.Instance.ChangeCurColor(CanvasVerbs.Red);
                FillDrawer.Instance.DrawBegin(CanvasBackground.Instance.zoomContainer.Position + new Vector2(10, 5), sortingOrder: 0);
                var time = Timing.Milliseconds(FillDrawer.Instance.DrawEnd);
                return DrawerMain.Instance.UndoStack.Count == 1 ? time : throw new InvalidOperationException("The click filled nothing.");
            });
        });
    }
}

/// <summary>An empty canvas. The goal is at most 5.</summary>
internal sealed class FillLarge() : FillClick("fill_large_ms", roomSide: 1024);

/// <summary>An area of 3,000 pixels. The goal is at most 0.5.</summary>
internal sealed class FillSmall() : FillClick("fill_small_ms", roomSide: 55);
