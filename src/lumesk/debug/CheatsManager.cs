namespace Lumesk.Debugging;

/// <summary>The hidden cheat mode, which turns on the debug log and the test values of remote settings.</summary>
public sealed partial class CheatsManager : Singleton<CheatsManager>
{
    public bool IsCheatMode { get; set; }

    public string CheatModePref => "CheatModeIsOn";

    // WIRE debug: InitCheatMode() in place of the assignment
    protected override void OnCreated() => IsCheatMode = Preferences.GetString(CheatModePref, "") == bool.TrueString;
}
