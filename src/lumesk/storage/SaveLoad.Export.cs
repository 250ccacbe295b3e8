namespace Lumesk.Storage;

// Numbered JPG copies of a drawing's full picture, for other programs.
public sealed partial class SaveLoad
{
    private const string ShareCounterKey = "ShareFileCounter";

    private static string AlbumWord => SettingsTheme.IsSimpleTheme ? "MyPintavoArtwork" : "MyLumeskArtwork";

    /// <summary>Makes a copy and gives its full path; none when there is no picture or the copy could not be written.</summary>
    public string? CreateAndGetFullPathSharedColoringImage(ColoringPageModel coloringPageModel)
    {
        FinishPendingSaves();
        var picture = BasePathOf(coloringPageModel) + AdditiveSavedFile;
        var number = Preferences.GetInt(ShareCounterKey, 1) + 1;
        Preferences.SetInt(ShareCounterKey, number);

        var copy = $"{SubDirectoryCache}/{AlbumWord}{number}-{SettingsTheme.PackageName}{AdditiveSavedFile}.jpg";
        var isWritten = DraskelIO.Exists(picture + ".raw")
            ? ConvertRawToImageFormat(picture + ".raw", copy, DraskelIO.ImageEncoding.JPG)
            : DraskelIO.ReadTextureBinary(picture + ".jpg") is { } jpg && DraskelIO.WriteBytes(copy, jpg);

        // The conversion deletes a picture that it finds damaged.
        if (!isWritten && !IsAwaitingDisk(BasePathOf(coloringPageModel)) && !DraskelIO.ExistsImage(picture, DraskelIO.ImageEncoding.Any))
        {
            RestoreFullPicture(coloringPageModel, out _)?.Dispose();
        }

        return isWritten ? DraskelIO.GetCombinedPath(DraskelIO.AppRootDevicePath, copy) : null;
    }

    public bool ConvertRawToImageFormat(string filePathRaw, string filePathExport, DraskelIO.ImageEncoding imageEncoding)
    {
        LogManager.Instance?.Log("SaveLoad: ConvertRawToImageFormat");
        return DraskelIO.ConvertRawToImageFormat(filePathRaw, filePathExport, imageEncoding, fits: IsCanvasSized);
    }

    private static void RemoveShareCopies() => DeleteFromCache($"*{AdditiveSavedFile}.jpg");
}
