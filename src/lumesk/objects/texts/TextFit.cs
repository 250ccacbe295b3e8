namespace Lumesk.Objects;

/// <summary>Finds the largest letters with which a text fits a box.</summary>
public static class TextFit
{
    private const int Halvings = 22;

    /// <summary>By how much a wrapped line may be too long, as a share of the letter size.</summary>
    private const float Slack = 0.002f;

    /// <summary>Lines wrap only where that makes the letters larger. A box shrunk to the result gives the same result again.</summary>
    public static TextBlock Largest(string text, Font font, Vector2 room)
    {
        var unwrapped = new TextBlock(text, font, 1, float.MaxValue).Size;
        var tooLarge = room.Y / unwrapped.Y;
        var best = new TextBlock(text, font, Math.Min(room.X / unwrapped.X, tooLarge), room.X);
        for (var step = 0; step < Halvings && tooLarge > best.FontSize; step++)
        {
            var trial = new TextBlock(text, font, (best.FontSize + tooLarge) / 2, room.X);
            if (trial.Size.X <= room.X + (Slack * trial.FontSize) && trial.Size.Y <= room.Y)
            {
                best = trial;
            }
            else
            {
                tooLarge = trial.FontSize;
            }
        }

        return best.Size.X > room.X ? new TextBlock(text, font, best.FontSize * room.X / best.Size.X, room.X) : best;
    }
}
