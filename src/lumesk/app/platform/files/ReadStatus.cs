namespace KettarTools;

/// <summary>How reading a file went.</summary>
public enum ReadStatus
{
    Ok,

    Missing,

    /// <summary>It was read, and its content makes no sense.</summary>
    Corrupt,

    /// <summary>Locked, forbidden, or written by a later version. It may be perfectly good, so nothing may be deleted over it.</summary>
    Unavailable,
}
