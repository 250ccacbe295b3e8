#if BAKER
namespace Lumesk.Art.Records;
#else
namespace KettarTools;
#endif

/// <summary>Something that is stored as a file of its own. It writes and reads its own fields, in a fixed order.</summary>
/// <remarks>The caller names the type it expects and the file only has to agree, so no file can choose what is built from it.</remarks>
public interface IRecord<TSelf>
    where TSelf : IRecord<TSelf>
{
    /// <summary>Four ASCII characters that no other kind of record uses.</summary>
    static abstract string Tag { get; }

    /// <summary>Raised when the fields change; <see cref="RecordReader.Version"/> tells which layout is being read.</summary>
    static virtual int Version => 1;

    /// <exception cref="InvalidDataException">The fields make no sense.</exception>
    static abstract TSelf Read(RecordReader reader);

    void Write(RecordWriter writer);
}
