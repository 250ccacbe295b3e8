namespace Lumesk.Objects;

/// <summary>Finds the largest letters with which a text fits a box.</summary>
public static class TextFit
{
    private const int Halvings = 20;
    private const float Slack = 1.0001f;

    /// <summary>Lines wrap only where that makes the letters larger. A box shrunk to the result gives the same result again.</summary>
    public static TextBlock Largest(string text, Font font, Vector2 room)
    {
        var unwrapped = new TextBlock(text, font, 1, float.MaxValue).Size;
        var tooLarge = room.Y / unwrapped.Y;
        var best = new TextBlock(text, font, Math.Min(room.X / unwrapped.X, tooLarge), room.X);
        for (var step = 0; step < Halvings && tooLarge > best.FontSize * Slack; step++)
        {
            var trial = new TextBlock(text, font, (best.FontSize + tooLarge) / 2, room.X);
            if (trial.Size.X <= room.X * Slack && trial.Size.Y <= room.Y * Slack)
            {
                best = trial;
            }
            else
            {
                tooLarge = trial.FontSize;
            }
        }

        return best;
    }
}
