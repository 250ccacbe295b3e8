using static KettarTools.DraskelIO;

namespace Lumesk.Storage;

/// <summary>A drawing as it was at one save, on its way to the disk. It keeps its own copy, so that a failed write can be repeated.</summary>
internal sealed class DrawingWrite(CurrentDrawingModel drawing, bool asRaw) : IDisposable
{
    private readonly Texture colors = drawing.ScreenshotCleanColoring!.Copy();
    private readonly Texture picture = drawing.ScreenshotFullColoring!.Copy();
    private readonly byte[] record = ObjectToByteArray(drawing.CurrentDrawinSaveData)!;
    private Task<bool> written = Task.FromResult(false);

    public CurrentDrawingModel Drawing => drawing;

    public string BasePath { get; } = drawing.FullPathFilename!;

    /// <summary>It failed before, and the user has been told.</summary>
    public bool HasFailed { get; set; }

    public bool IsOver => written.IsCompleted;

    // The gallery lists a drawing by its full picture, so that comes last.
    public void Start() => written = WriteTogether(
        SaveCleanColoringPage(), ZippedRecordContent(record, BasePath + SaveLoad.SuffixRecord), SaveFullColoringPage());

    /// <summary>Waits for the files and tells whether they were written; the writer has logged why not.</summary>
    public bool Finish() => written.Result;

    public void Dispose() => written.ContinueWith(
        _ =>
        {
            colors.Dispose();
            picture.Dispose();
        },
        TaskScheduler.Default);

    private FileContent SaveCleanColoringPage() => Content(colors, SaveLoad.SuffixColors, ImageEncoding.PNG, FILE_EXTENSION_PNG);

    private FileContent SaveFullColoringPage() => Content(picture, SaveLoad.AdditiveSavedFile, ImageEncoding.JPG, FILE_EXTENSION_JPG);

    private FileContent Content(Texture texture, string suffix, ImageEncoding encoding, string extension) =>
        PictureContent(texture, BasePath + suffix, asRaw ? ImageEncoding.RAW : encoding, SaveLoad.PictureCompression) with
        {
            Supersedes = BasePath + suffix + (asRaw ? extension : FILE_EXTENSION_RAW),
        };
}
