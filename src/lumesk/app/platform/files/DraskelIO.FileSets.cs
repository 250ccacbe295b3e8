namespace KettarTools;

public static partial class DraskelIO
{
    /// <summary>A picture file. The texture must stay as it is until the write is over.</summary>
    public static FileContent PictureContent(Texture texture, string path, ImageEncoding encoding, int rawCompressionLevel) =>
        ExportPath(path, encoding) is { } file
            ? new(file, () => Encode(texture, encoding, BestQuality))
            : new(path + FILE_EXTENSION_RAW, () => RecordFormat.Encode(RawTexture.Of(texture, rawCompressionLevel)));

    /// <summary>A zipped record file, from the bytes that <see cref="ObjectToByteArray"/> gave.</summary>
    public static FileContent ZippedRecordContent(byte[] record, string path) =>
        new(path + ZippedRecordExtension, () => Compression.Compress(record, RecordCompressionLevel));

    /// <summary>Writes files that belong together, in the background. None is replaced, in the order given, before all are on disk.</summary>
    /// <returns>Whether all were replaced. The task never faults.</returns>
    public static Task<bool> WriteTogether(params FileContent[] files)
    {
        var targets = Array.ConvertAll(files, static file => Resolve(file.Path));
        var superseded = files.Select(static file => file.Supersedes).OfType<string>().Select(Resolve).ToArray();
        return StartWriter([.. targets, .. superseded], () =>
        {
            var staged = Array.ConvertAll(targets, static target => new StagedFile(target));
            try
            {
                Parallel.For(0, files.Length, i => staged[i].Write(stream => stream.Write(files[i].Make())));
                FileSet.Commit(Resolve(""), staged, superseded, static (file, error) => Warn("Deleting file failed", file, error));
            }
            finally
            {
                Array.ForEach(staged, static file => file.Dispose());
            }
        });
    }

    /// <summary>One file of a set. Its bytes are made on another thread.</summary>
    public sealed record FileContent(string Path, Func<byte[]> Make)
    {
        /// <summary>The same content in another form, which goes once the set is written.</summary>
        public string? Supersedes { get; init; }
    }
}
