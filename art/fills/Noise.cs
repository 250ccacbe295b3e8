namespace Lumesk.Art.Fills;

/// <summary>Noise over the unit square that repeats at its edges.</summary>
internal static class Noise
{
    /// <summary>A fixed number from -1 to 1 for each lattice point.</summary>
    public static float At(int x, int y, int seed)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash = (hash ^ (hash >> 16)) * 2246822519;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Smooth hills from -1 to 1, so many across and down.</summary>
    public static float Smooth(float x, float y, int across, int down, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x * across), (int)MathF.Floor(y * down));
        var (tx, ty) = (Step(0, 1, x * across - column), Step(0, 1, y * down - row));
        float Corner(int dx, int dy) => At(Wrap(column + dx, across), Wrap(row + dy, down), seed);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), tx), float.Lerp(Corner(0, 1), Corner(1, 1), tx), ty);
    }

    /// <summary>Hills with ever finer hills on them.</summary>
    public static float Rough(float x, float y, int across, int down, int seed, int layers = 4)
    {
        var sum = 0f;
        for (var layer = 0; layer < layers; layer++)
        {
            sum += Smooth(x, y, across << layer, down << layer, seed + layer * 31) * MathF.Pow(0.6f, layer);
        }

        return sum * 0.7f;
    }

    /// <summary>Irregular cells: how far the point is from its cell's wall, and a number from -1 to 1 for that cell.</summary>
    public static (float ToWall, float Shade) Cells(float x, float y, int across, int down, int seed)
    {
        var (nearest, second, shade) = (9f, 9f, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (column, row) = ((int)MathF.Floor(x * across) + neighbour % 3 - 1, (int)MathF.Floor(y * down) + neighbour / 3 - 1);
            float Dice(int offset) => At(Wrap(column, across), Wrap(row, down), seed + offset);
            var distance = float.Hypot(column + 0.5f + 0.4f * Dice(0) - x * across, row + 0.5f + 0.4f * Dice(1) - y * down);
            second = Math.Min(second, Math.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, shade) = (distance, Dice(2));
            }
        }

        return (second - nearest, shade);
    }

    /// <summary>Rises smoothly from 0 at one edge to 1 at the other.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    private static int Wrap(int value, int period) => (value % period + period) % period;
}
