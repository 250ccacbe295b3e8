/*
 * Checks the coarse grid that remembers which color was painted where, for the eyedropper.
 * ColorCells works on a save record that holds a color table and one byte per cell pointing into
 * it. The tests either write boxes and ask for colors, or fill the record by hand first and see
 * whether it is accepted.
 */
using Lumesk.Engine;
using Lumesk.Runtime;

namespace Lumesk.Tests.Engine;

public class ColorCellsTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Func<int, bool> Everywhere = _ => true;

    [Fact]
    public void ACellNextToAColoredOneFindsItsColor()
    {
        var cells = new ColorCells(new CurrentDrawinSaveDataClass(), 30, 30);
        cells.Write(new PixelBox(0, 4, 0, 4), Everywhere, Red);

        // Cells are 5 pixels wide here, so 9 lies in the cell next to the painted one and 10 one
        // cell further, where PaintNear finds nothing.
        Assert.Equal([Red, null, Red, null], new[] { cells.PaintAt(4, 4), cells.PaintAt(5, 5), cells.PaintNear(9, 9), cells.PaintNear(10, 9) });
    }

    [Fact]
    public void AFullTableAnswersWithItsNearestColor()
    {
        var record = new CurrentDrawinSaveDataClass();
        var cells = new ColorCells(record, 30, 30);
        // Steps 0 to 254 fill the table, 7 is already in it, and 300 comes when there is no room
        // left, so it is answered with the nearest color, 254.
        foreach (var step in Enumerable.Range(0, 255).Append(7).Append(300))
        {
            cells.Write(new PixelBox(0, 29, 0, 29), Everywhere, new Color(step / 300f, 0, 0));
        }

        Assert.Equal(256, record.EyeDropperColorsOnID!.Count);
        Assert.Equal(new Color(254 / 300f, 0, 0), cells.PaintAt(12, 12));
    }

    /// <summary>
    /// A 30 pixel picture needs 6 columns, so 3 do not fit. Id 2 points to a color with NaN, and
    /// 200 lies past the three entries.
    /// </summary>
    [Theory]
    [InlineData(6, 1, true)]
    [InlineData(6, 2, false)]
    [InlineData(6, 200, false)]
    [InlineData(3, 1, false)]
    public void StoredCellsThatMakeNoSenseAreDropped(int columns, byte id, bool isKept)
    {
        Color[] table = [Color.White, Red, new(float.NaN, 0, 0)];
        var record = new CurrentDrawinSaveDataClass
        {
            EyeDropperColorsOnID = [.. table.Select(SerializableColor.GetSerializableColorFromColor)],
            EyeDropperColorIdsPerPixel = new byte[columns, 6],
        };
        // Cell 2, 2 covers the pixel at 12, 12 that is asked for below.
        record.EyeDropperColorIdsPerPixel[2, 2] = id;

        Assert.Equal(isKept ? Red : null, new ColorCells(record, 30, 30).PaintAt(12, 12));
    }
}
