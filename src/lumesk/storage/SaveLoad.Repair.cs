using SkiaSharp;

namespace Lumesk.Storage;

// The gallery lists a drawing by its full picture, but opens it from its colors. Losing the first must not cost the drawing.
public sealed partial class SaveLoad
{
    /// <summary>Whether a picture has a size that the canvas of some drawing could have; what page it is of is not known here.</summary>
    private static bool IsCanvasSized(int width, int height) => DrawingSizes.MayBeCanvas(width, height, art: null, withMargin: false);

    /// <summary>Writes the full picture anew, without stamps and texts until the next save. The caller owns what it gets.</summary>
    private Texture? RestoreFullPicture(ColoringPageModel drawing, out ReadStatus colorsStatus)
    {
        var path = BasePathOf(drawing);
        using var colors = DraskelIO.ImportImageToTexture(
            path + SuffixColors, DraskelIO.ImageEncoding.Any, TextureFilter.Point, isReadable: false, deleteCorrupted: false, out colorsStatus, IsCanvasSized);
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

        // The gallery orders drawings by the dates of their full pictures, and one made anew keeps its drawing's place. The date
        // is the one the gallery listed the drawing by: the damaged picture may already be gone when it is made anew.
        var full = path + AdditiveSavedFile;
        var content = DraskelIO.PictureContent(picture, full, DraskelIO.ImageEncoding.RAW, PictureCompression);
        if (DraskelIO.WriteTogether(content with { Supersedes = full + DraskelIO.FILE_EXTENSION_JPG }).Result
            && drawing.ReleaseTime != DateTime.MinValue)
        {
            DraskelIO.SetLastWriteTime(full + DraskelIO.FILE_EXTENSION_RAW, drawing.ReleaseTime);
        }

        return picture;
    }

    /// <summary>
    /// Makes the colors anew from the full picture that stood in for them, once the stamps and texts of the record are on the
    /// canvas. The line art is taken out of it, and where stamps and texts cover it, it becomes paper again: baked in and
    /// drawn anew, they would be there twice.
    /// </summary>
    /// <remarks>What the record does not bring back, because it is damaged, stays in the colors as part of the picture.</remarks>
    public void SettleColorsFromFullPicture(CurrentDrawingModel drawing, Texture colors, Texture? art)
    {
        if (art is not null)
        {
            LineArt.TakeOut(colors, art);
        }

        if (drawing.CurrentDrawinSaveData is { Stamps.Count: > 0 } or { Texts.Count: > 0 })
        {
            SetCanvasSizeAndRectangles();
            using var objects = RenderStampsAndTextsAlone();
            var cover = objects.Pixels;
            var picture = colors.Pixels;
            for (var i = 0; i < picture.Length && i < cover.Length; i++)
            {
                if (cover[i].A > 0)
                {
                    picture[i] = LineArt.Paper;
                }
            }

            colors.Apply();
        }

        var copy = colors.Copy();
        colors.DropPixels();
        var path = BasePathOf(drawing.ColoringPage!);
        var content = DraskelIO.PictureContent(copy, path + SuffixColors, DraskelIO.ImageEncoding.RAW, PictureCompression);
        DraskelIO.WriteTogether(content with { Supersedes = path + SuffixColors + DraskelIO.FILE_EXTENSION_PNG })
            .ContinueWith(_ => copy.Dispose(), TaskScheduler.Default);
    }
}
