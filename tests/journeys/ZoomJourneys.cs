/*
 * Zooms and drags a page by simulated touches and checks the line threshold, the rendered picture
 * and where the page comes to rest. Input takes effect as frames are stepped, so the places of
 * Step and Pause are part of what is tested.
 */
using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Storage;
using VazovorGUI;

namespace Lumesk.Tests.Journeys;

public sealed class ZoomJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_hard_lines_of_a_close_view_reach_neither_the_saved_picture_nor_the_next_view()
    {
        // The bytes are copied out because the picture is disposed when the call ends.
        byte[] Picture() => app.Call(() =>
        {
            using var picture = SaveLoad.Instance.RenderCanvas(withLineArt: true, withStampsAndTexts: true);
            return picture.Bytes.ToArray();
        });
        float Treshold() => app.Call(() => CanvasBackground.Instance.CleanColoringPageRenderer.Material!.GetFloat("_Treshold"));

        app.OpenPage("wild_night_owl_02");
        var fromAfar = Picture();
        app.Pinch(new Vector2(600, 900), 6);
        Assert.True(fromAfar.SequenceEqual(Picture()));
        // The threshold of the close view is in place after one more frame; the picture was
        // compared before that.
        app.Step();
        Assert.Equal(0.76f, Treshold());

        app.Call(() => ZoomController.Instance.AnimateToZoomOut(bumpAtEnd: false, afterAnimation: null));
        app.Pause();
        Assert.Equal(0.305f, Treshold(), 0.001);
    }

    [Fact]
    public void A_dragged_page_glides_on_after_the_release_fills_nothing_and_comes_to_rest()
    {
        app.OpenGridPage();
        app.Pinch(app.Cell(60), 4);
        app.Pause();
        var start = app.Cell(60);
        app.World.Input.Press(1, start);
        // Five moves of 40 make 200. The first 80 pass before the pan takes hold, which leaves the
        // 120 in the check below.
        for (var frame = 1; frame <= 5; frame++)
        {
            app.Step();
            app.World.Input.Move(1, start + new Vector2(40 * frame, 0));
        }

        app.World.Input.Release(1, start + new Vector2(200, 0));
        app.Pause();

        // The pan takes hold after the second step; the glide adds 40 x (1 + 0.68 + 0.68 x 0.68 + ...).
        Assert.Equal(120 + 123, app.Cell(60).X - start.X, 2.0);
        // A fill would have left an undo step, so zero shows that the drag was not taken for a
        // tap.
        Assert.Equal(0, app.UndoSteps);
    }
}
