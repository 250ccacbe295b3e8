namespace Lumesk.Engine;

/// <summary>A coarse map of the color last filled in each part of a drawing. It works on the drawing record's own table and cells.</summary>
public sealed class ColorCells
{
    /// <summary>The side of a cell in canvas pixels.</summary>
    public const int CellSize = 5;

    /// <summary>Where in a cell the pixel lies that stands for it.</summary>
    private const int SampleOffset = 2;

    private const int MaxColors = byte.MaxValue + 1;

    private readonly List<SerializableColor> colors;
    private readonly byte[,] ids;
    private readonly int canvasWidth;

    /// <summary>Gives the record a table and cells if it has none, and drops what does not make sense in those it has.</summary>
    public ColorCells(CurrentDrawinSaveDataClass record, int canvasWidth, int canvasHeight)
    {
        this.canvasWidth = canvasWidth;
        var (columns, rows) = ((canvasWidth + CellSize - 1) / CellSize, (canvasHeight + CellSize - 1) / CellSize);
        var stored = record.EyeDropperColorIdsPerPixel;
        var fits = stored?.GetLength(0) == columns && stored.GetLength(1) == rows;
        ids = record.EyeDropperColorIdsPerPixel = fits ? stored! : new byte[columns, rows];
        colors = record.EyeDropperColorsOnID =
            [SerializableColor.GetSerializableColorFromColor(Color.White), .. record.EyeDropperColorsOnID?.Take(1..MaxColors) ?? []];
        DropBadIds();
    }

    /// <summary>The color of the cell under a pixel, or null if it is not colored.</summary>
    public Color? PaintAt(int x, int y) => PaintOfCell(x / CellSize, y / CellSize);

    /// <summary>Like <see cref="PaintAt"/>, but a colored cell next to that one will do.</summary>
    public Color? PaintNear(int x, int y)
    {
        var found = PaintAt(x, y);
        for (var neighbour = 0; neighbour < 9 && found is null; neighbour++)
        {
            found = PaintOfCell(x / CellSize + neighbour / 3 - 1, y / CellSize + neighbour % 3 - 1);
        }

        return found;
    }

    /// <summary>Gives a color to the cells in a box whose sample pixel, an index into the canvas, is wanted.</summary>
    public void Write(PixelBox box, Func<int, bool> isWanted, Color color)
    {
        var id = IdOf(color);
        for (var row = box.MinY / CellSize; row * CellSize + SampleOffset <= box.MaxY; row++)
        {
            var samples = (row * CellSize + SampleOffset) * canvasWidth + SampleOffset;
            for (var column = box.MinX / CellSize; column * CellSize + SampleOffset <= box.MaxX; column++)
            {
                if (isWanted(samples + column * CellSize))
                {
                    ids[column, row] = id;
                }
            }
        }
    }

    private static Vector4 Channels(SerializableColor color) => new(color.r, color.g, color.b, color.a);

    private Color? PaintOfCell(int column, int row) =>
        column >= 0 && row >= 0 && column < ids.GetLength(0) && row < ids.GetLength(1) && ids[column, row] != 0
            ? SerializableColor.GetColorFromSerializableColor(colors[ids[column, row]])
            : null;

    private byte IdOf(Color color)
    {
        var entry = SerializableColor.GetSerializableColorFromColor(color);
        var id = colors.FindIndex(known => Channels(known) == Channels(entry));
        if (id < 0 && colors.Count < MaxColors)
        {
            id = colors.Count;
            colors.Add(entry);
        }

        // A full table answers with its nearest color; never with white, which would make the area look erased.
        float Difference(int other) => Vector4.Distance(Channels(colors[other]), Channels(entry));
        return (byte)(id >= 0 ? id : Enumerable.Range(1, MaxColors - 1).MinBy(Difference));
    }

    private void DropBadIds()
    {
        var isSound = colors.ConvertAll(color => float.IsFinite(Channels(color).Length()));
        for (var column = 0; column < ids.GetLength(0); column++)
        {
            for (var row = 0; row < ids.GetLength(1); row++)
            {
                if (ids[column, row] >= colors.Count || !isSound[ids[column, row]])
                {
                    ids[column, row] = 0;
                }
            }
        }
    }
}
