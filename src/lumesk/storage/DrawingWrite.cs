namespace Lumesk.Storage;

/// <summary>A drawing as it was at one save, on its way to the disk. It keeps its own copy, so that a failed write can be repeated.</summary>
internal sealed class DrawingWrite(CurrentDrawingModel drawing, bool asRaw) : IDisposable
{
    private readonly Texture colors = drawing.ScreenshotCleanColoring!.Copy();
    private readonly Texture picture = drawing.ScreenshotFullColoring!.Copy();
    private readonly byte[] record = DraskelIO.ObjectToByteArray(drawing.CurrentDrawinSaveData)!;
    private Task<bool> colorsWritten = Task.FromResult(false);
    private Task<bool> pictureWritten = Task.FromResult(false);
    private Task<bool> recordWritten = Task.FromResult(false);

    public CurrentDrawingModel Drawing => drawing;

    public string BasePath { get; } = drawing.FullPathFilename!;

    /// <summary>It failed before, and the user has been told.</summary>
    public bool HasFailed { get; set; }

    public bool IsOver => colorsWritten.IsCompleted && pictureWritten.IsCompleted && recordWritten.IsCompleted;

    private string ColorsPath => BasePath + "_clean";

    private string PicturePath => BasePath + SaveLoad.AdditiveSavedFile;

    public void Start()
    {
        colorsWritten = SaveCleanColoringPage();
        pictureWritten = SaveFullColoringPage();
        recordWritten = SaveLoad.WriteDrawingRecord(BasePath, DraskelIO.ByteArrayToObject<CurrentDrawinSaveDataClass>(record));
    }

    /// <summary>Waits for the files and tells whether all were written. Only a picture that was lets go of its other form.</summary>
    public bool Finish()
    {
        if (colorsWritten.Result)
        {
            DraskelIO.Delete(ColorsPath + (asRaw ? ".png" : ".raw"));
        }
        else if (!asRaw)
        {
            LogManager.Instance?.LogWarning("<color=orange>Error while saving _clean.png: {0} </color>", ColorsPath);
        }

        if (pictureWritten.Result)
        {
            DraskelIO.Delete(PicturePath + (asRaw ? ".jpg" : ".raw"));
        }

        return recordWritten.Result && colorsWritten.Result && pictureWritten.Result;
    }

    public void Dispose()
    {
        colors.Dispose();
        picture.Dispose();
    }

    private Task<bool> SaveCleanColoringPage() => Write(colors, ColorsPath, DraskelIO.ImageEncoding.PNG);

    private Task<bool> SaveFullColoringPage() => Write(picture, PicturePath, DraskelIO.ImageEncoding.JPG);

    private Task<bool> Write(Texture texture, string path, DraskelIO.ImageEncoding encoding) => asRaw
        ? DraskelIO.SaveTextureBinary(texture, path + ".raw", compression: true, VazovorDeviceInfo.IsBadDevice ? 1 : 6)
        : DraskelIO.ExportTextureInBackground(texture, path, encoding);
}
