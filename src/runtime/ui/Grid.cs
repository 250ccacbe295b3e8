namespace Lumesk.Runtime;

/// <summary>Equal cells, filled row by row; or column by column when the number of rows is given.</summary>
public sealed class Grid : Layout
{
    public Vector2 Cell { get; set => Rearrange(ref field, value); }

    public Vector2 Gap { get; set => Rearrange(ref field, value); }

    /// <summary>0 means as many as fit.</summary>
    public int Columns { get; set => Rearrange(ref field, value); }

    public int Rows { get; set => Rearrange(ref field, value); }

    protected override void Arrange(List<Node> children)
    {
        var pitch = Cell + Gap;
        var perLine = Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max((int)((Room.X + Gap.X + 0.01f) / pitch.X), 1);
        var content = Vector2.Max((Cells(perLine, (children.Count + perLine - 1) / perLine) * pitch) - Gap, Vector2.Zero);
        Hug(content);
        var corner = AlignedCorner(content);
        for (var i = 0; i < children.Count; i++)
        {
            Place(children[i], corner + (Cells(i % perLine, i / perLine) * pitch), Cell);
        }
    }

    private Vector2 Cells(int inLine, int lines) => Rows > 0 ? new Vector2(lines, inLine) : new Vector2(inLine, lines);
}
