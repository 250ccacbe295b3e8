namespace Lumesk.Objects;

/// <summary>The places at which tapped stamps appear: three rows about two thirds up the screen, filled in reading order.</summary>
public sealed class SpawnGrid(int screenWidth, int screenHeight)
{
    private const int Rows = 3;
    private const float ShareOfWidth = 0.6f;

    private readonly float cell = screenHeight / 10f;
    private int stampSpawnIndex;

    public Vector2 Next()
    {
        var columns = Math.Max((int)(ShareOfWidth * screenWidth / cell), 1);
        var (row, column) = Math.DivRem(stampSpawnIndex, columns);
        stampSpawnIndex = (stampSpawnIndex + 1) % (Rows * columns);
        return new Vector2((screenWidth / 2f) + (cell * (column - ((columns - 1) / 2f))), (2 * (screenHeight / 3)) + (cell * (1 - row)));
    }
}
