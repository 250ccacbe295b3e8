using SkiaSharp;

namespace Lumesk.Mandala;

/// <summary>A kept picture of the finished strokes in an area of the canvas. Its last few states are kept too, for quick undos.</summary>
internal sealed class DesignPicture : IDisposable
{
    private const int KeptStates = 4;

    private readonly List<(Texture Texture, int Strokes, SymmetricStroke Newest)> states = [];
    private (Rect Area, float Density) view;

    /// <param name="canvas">In the space of the creator's canvas.</param>
    /// <param name="paint">Lent for this call.</param>
    /// <param name="strokes">At least one; oldest first.</param>
    /// <param name="area">What the picture covers.</param>
    /// <param name="density">Its pixels per canvas pixel.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, List<SymmetricStroke> strokes, Rect area, float density)
    {
        if (view != (area, density))
        {
            Dispose();
            view = (area, density);
        }

        while (states.Count > 0 && states[^1].Newest.IsUndone)
        {
            Drop(states.Count - 1);
        }

        if (states.Count == 0 || states[^1].Strokes < strokes.Count)
        {
            states.Add((Paint(strokes), strokes.Count, strokes[^1]));
        }

        if (states.Count > KeptStates)
        {
            Drop(0);
        }

        canvas.DrawTexture(states[^1].Texture, area, paint, Color.White);
    }

    public void Dispose()
    {
        states.ForEach(state => state.Texture.Dispose());
        states.Clear();
    }

    private void Drop(int state)
    {
        states[state].Texture.Dispose();
        states.RemoveAt(state);
    }

    /// <summary>The newest state, with the strokes that it lacks.</summary>
    private Texture Paint(List<SymmetricStroke> strokes)
    {
        var (before, painted, _) = states.LastOrDefault();
        var size = Vector2Int.Round(Vector2.Max(view.Area.Size * view.Density, Vector2.One));
        return Offscreen.Keep(size.X, size.Y, canvas =>
        {
            using var paint = new SKPaint();
            if (before is not null)
            {
                canvas.DrawImage(before.Image, 0, 0, SKSamplingOptions.Default);
            }

            var toPicture = Matrix3x2.CreateTranslation(-view.Area.Min) * Matrix3x2.CreateScale(size / view.Area.Size);
            foreach (var stroke in strokes.Skip(painted))
            {
                canvas.SetMatrix((Matrix3x2.CreateScale(stroke.Node.Scale) * toPicture).ToSkia());
                stroke.Draw(canvas, paint, opacity: 1);
            }
        });
    }
}
