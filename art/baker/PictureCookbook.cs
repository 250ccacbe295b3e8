/*
 * Makes one recipe per folder directly below pictures, so a changed drawing bakes only its own
 * folder again.
 */
namespace Lumesk.Art;

/// <summary>Every "pictures/Folder/name.svg" becomes the resource "Folder/name".</summary>
internal sealed class PictureCookbook : ICookbook
{
    private static readonly string Root = Folders.Source("pictures");

    public IEnumerable<Recipe> Recipes =>
        Directory.GetDirectories(Root)
            .Select(folder => $"pictures/{Path.GetFileName(folder)}")
            .Select(source => new Recipe(source, [source], () => Folders.SourceFiles(source, "*.svg").Select(Picture)));

    /// <summary>
    /// Under the root, "Animals/cat.svg" becomes "Animals/cat.png"; the drawing is rendered only
    /// when Make runs.
    /// </summary>
    private static Output Picture(string file) =>
        new(Path.ChangeExtension(Path.GetRelativePath(Root, file), ".png"), () => Raster.SvgToPng(file));
}
