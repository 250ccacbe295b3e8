using System.Numerics;
using Lumesk.Engine;
using Lumesk.Finishing;
using Lumesk.Harness;
using Lumesk.Runtime;
using SkiaSharp;

namespace Lumesk.Tests.Journeys;

/// <summary>Getting to the finishing screen, and getting a picture out of it.</summary>
internal static class FinishingVerbs
{
    extension(AppDriver app)
    {
        /// <summary>Opens the grid page and fills its middle cell red.</summary>
        public void ColorGridPage()
        {
            app.OpenGridPage();
            app.Pause();
            app.Fill(app.Cell(60), CanvasVerbs.Red);
            app.Pause();
        }

        public void Finish()
        {
            app.Click("DrawingDone");
            app.StepUntil(() => PostProcessPreviewManager.Instance.IsShown);
            app.Step(3);
        }

        public void Choose(params string[] controls)
        {
            foreach (var control in controls)
            {
                app.Click(control);
            }
        }

        /// <summary>Clicks the vignette's slider: -1 is its white end, 1 its black one.</summary>
        public void SetVignette(float share)
        {
            app.Click("FinishVignette");
            var slider = app.Find("VignetteSlider");
            app.Click(app.Call(() => slider.WorldBounds.Center + new Vector2(share * 0.49f * slider.WorldBounds.Width, 0)));
        }

        /// <summary>Clicks a share button and gives the file that was handed to another program.</summary>
        public string Export(string button)
        {
            var (opened, before) = (app.Opened, app.Opened.Count);
            app.Click(button);
            app.StepUntil(() => opened.Count > before);
            app.Click("NoticeCard");
            return opened.Last();
        }

        /// <summary>The largest difference in a channel between the screen and an exported picture, on a lattice that takes in the frame.</summary>
        public int DifferenceFromScreen(string exportedFile)
        {
            const int Points = 48;
            var (page, reach) = app.Call(() => (CanvasBackground.Instance.zoomContainer.WorldBounds, PictureFrameView.PercentOutsideCanvas));
            var shown = Rect.Around(page.Center, page.Size / (1 - ((reach + 5) / 100)));
            using var exported = SKBitmap.Decode(exportedFile);
            var screen = app.Look();
            using var expected = Shrunk(screen, SKRect.Create(shown.Min.X, screen.Height - shown.Max.Y, shown.Width, shown.Height));
            using var actual = Shrunk(exported, exported.Info.Rect);
            return expected.Bytes.Zip(actual.Bytes, (a, b) => Math.Abs(a - b)).Max();

            static SKBitmap Shrunk(SKBitmap picture, SKRect part)
            {
                const int Fine = Points * 16;
                using var fine = new SKBitmap(Fine, Fine);
                using var canvas = new SKCanvas(fine);
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, part, fine.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
                return fine.Resize(new SKSizeI(Points, Points), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
    }
}
