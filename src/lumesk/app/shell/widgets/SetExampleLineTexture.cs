namespace Lumesk.App;

/// <summary>The sample of a line style: its width, its texture and, unless it is the rainbow, its color.</summary>
public sealed class SetExampleLineTexture(Image sample) : Component
{
    private Color prevColor = Color.Clear;

    public void setLineWidth(float width) => Node.Size = Node.Size with { Y = width };

    public void setTexture(Image source)
    {
        sample.Texture = source.Texture;
        var isWhite = sample.Color.IsCloseTo(Color.White);
        if (source.Node.Name == "rainbow")
        {
            (prevColor, sample.Color) = (isWhite ? prevColor : sample.Color, Color.White);
        }
        else if (isWhite)
        {
            sample.Color = prevColor;
        }
    }
}
