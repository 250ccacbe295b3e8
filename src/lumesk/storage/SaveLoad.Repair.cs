using SkiaSharp;

namespace Lumesk.Storage;

// The gallery lists a drawing by its full picture, but opens it from its colors. Losing the first must not cost the drawing.
public sealed partial class SaveLoad
{
    /// <summary>Writes the full picture anew, without stamps and texts until the next save. The caller owns what it gets.</summary>
    private Texture? RestoreFullPicture(ColoringPageModel drawing, out ReadStatus colorsStatus)
    {
        var path = BasePathOf(drawing);
        using var colors = DraskelIO.ImportImageToTexture(
            path + SuffixColors, DraskelIO.ImageEncoding.Any, TextureFilter.Point, isReadable: false, deleteCorrupted: false, out colorsStatus);
        if (colors is null)
        {
            return null;
        }

        using var art = Index.GetSourcePage(drawing) is { } source ? LoadSpriteOfOriginalColoringPage(source) : null;
        var picture = Offscreen.Draw(colors.Width, colors.Height, canvas =>
        {
            canvas.DrawImage(colors.Image, 0, 0, SKSamplingOptions.Default);
            if (art is not null)
            {
                canvas.DrawImage(art.Image, (colors.Width - art.Width) / 2, (colors.Height - art.Height) / 2, SKSamplingOptions.Default);
            }
        });
        var content = DraskelIO.PictureContent(picture, path + AdditiveSavedFile, DraskelIO.ImageEncoding.RAW, PictureCompression);
        DraskelIO.WriteTogether(content with { Supersedes = path + AdditiveSavedFile + DraskelIO.FILE_EXTENSION_JPG }).Wait();
        return picture;
    }
}
