using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Mandala;

namespace Lumesk.Tests.Journeys;

/// <summary>Working in the mandala creator. Points are canvas pixels from the centre, whatever the zoom.</summary>
internal static class CreatorVerbs
{
    public static Vector2 Polar(float radius, float degrees) => Turned(new Vector2(radius, 0), degrees);

    public static Vector2 Turned(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    extension(AppDriver app)
    {
        public void OpenCreator(int segments)
        {
            app.Click("HomeMandala");
            app.StepSeconds(1);
            app.SetSegments(segments);
        }

        public void SetSegments(int segments) => app.Call(() =>
        {
            MandalaCreator.Instance.SetNumberOfSegmentsFromSlider(segments);
            MandalaCreator.Instance.SetNumberOfSegmentsFromSliderEndDrag();
        });

        public Vector2 OnScreen(Vector2 point) => app.Call(() => CanvasBackground.Instance.zoomContainer.ToWorld(point));

        public bool HasInk(Vector2 point) => app.Pixel(app.OnScreen(point)).Red < 100;

        /// <summary>Drags through the points, a frame each, late enough not to count as a rapid tap.</summary>
        public void Trace(params IEnumerable<Vector2> path)
        {
            app.StepSeconds(0.4);
            app.Drag([.. path.Select(point => app.OnScreen(point))]);
        }

        public void TraceLine(Vector2 from, Vector2 to) => app.Trace(Enumerable.Range(0, 9).Select(step => Vector2.Lerp(from, to, step / 8f)));
    }
}
