namespace Lumesk.App;

/// <summary>How many of the sound effects are played.</summary>
public enum SoundProfile
{
    /// <summary>None.</summary>
    Minimum,

    /// <summary>All but those of filling, erasing and drawing.</summary>
    Moderate,

    Maximum,
}
