using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Lumesk.Storage;

// The drawing record, and the separate stamp and text lists that older versions kept beside it.
public sealed partial class SaveLoad
{
    private const string SuffixOlderStamps = ".xml";
    private const string SuffixOlderTexts = "_text.xml";

    // A list that declares its own entities could make a small file expand without end, or reach for other files.
    private static readonly XmlReaderSettings OlderListSettings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>Whether a drawing's record is missing or damaged, and no list of an older version holds its stamps and texts instead.</summary>
    private static bool HasLostItsObjects(string basePath) =>
        ReadDrawingRecord(basePath, out var status) is null && status != ReadStatus.Unavailable
        && DraskelIO.Probe(basePath + SuffixOlderStamps, warnIfMissing: false) == ReadStatus.Missing
        && DraskelIO.Probe(basePath + SuffixOlderTexts, warnIfMissing: false) == ReadStatus.Missing;

    public static CurrentDrawinSaveDataClass? ReadDrawingRecord(string basePath, out ReadStatus status) =>
        DraskelIO.ReadObjectFromBinaryFile<CurrentDrawinSaveDataClass>(basePath + SuffixRecord, isFileZipped: true, out status);

    /// <summary>Starts writing a record as it is now; the task tells whether that worked.</summary>
    public static Task<bool> WriteDrawingRecord(string basePath, CurrentDrawinSaveDataClass record) =>
        DraskelIO.WriteObjectToBinaryFile(basePath + SuffixRecord, record, zipFile: true);

    public Task<bool> SaveDrawingData(CurrentDrawingModel drawing) =>
        WriteDrawingRecord(drawing.FullPathFilename!, drawing.CurrentDrawinSaveData);

    /// <summary>Gives a saved drawing its stored record. One that is missing or unreadable leaves the empty record in place.</summary>
    public void LoadDrawingData(CurrentDrawingModel drawing)
    {
        var path = drawing.FullPathFilename = BasePathOf(drawing.ColoringPage!);
        var record = drawing.CurrentDrawinSaveData = ReadDrawingRecord(path, out _) ?? drawing.CurrentDrawinSaveData;
        var (stamps, texts) = (LoadStampsOfColoringPage(drawing), LoadTextsOfColoringPage(drawing));
        (record.Stamps, record.Texts) = (stamps ?? record.Stamps, texts ?? record.Texts);

        // The older files go only once the record that replaces them is on disk.
        if ((stamps is not null || texts is not null) && SaveDrawingData(drawing).GetAwaiter().GetResult())
        {
            DeleteIfRead(stamps, path + SuffixOlderStamps);
            DeleteIfRead(texts, path + SuffixOlderTexts);
        }
    }

    public List<StampSaveObject>? LoadStampsOfColoringPage(CurrentDrawingModel drawing) =>
        ReadOlderList<StampSaveObject>(BasePathOf(drawing.ColoringPage!) + SuffixOlderStamps);

    public List<TextSaveObject>? LoadTextsOfColoringPage(CurrentDrawingModel drawing) =>
        ReadOlderList<TextSaveObject>(BasePathOf(drawing.ColoringPage!) + SuffixOlderTexts);

    // The older lists' types are whole in the compiled program, whose own assemblies are all kept, and without code made at run
    // time the serializer reads them by reflection.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The app's own assemblies are kept whole.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Read by reflection where no code can be made.")]
    private static List<T>? ReadOlderList<T>(string file)
    {
        try
        {
            using var stream = DraskelIO.ReadFileStream(file);
            using var xml = stream is null ? null : XmlReader.Create(stream, OlderListSettings);
            if (xml is null || XElement.Load(xml) is not { } list || list.Name != "ArrayOf" + typeof(T).Name)
            {
                return null;
            }

            var serializer = new XmlSerializer(typeof(T));
            return [.. list.Elements().Select(item => serializer.Deserialize(item.CreateReader())).OfType<T>()];
        }
        catch (Exception error) when (error is InvalidOperationException or XmlException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"\"{file}\" could not be read: {error.Message}");
            return null;
        }
    }

    private static void DeleteIfRead<T>(List<T>? list, string file)
    {
        if (list is not null)
        {
            DraskelIO.Delete(file);
        }
    }
}
