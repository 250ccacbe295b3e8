namespace Lumesk.Debugging;

/// <summary>The hidden cheat mode, which turns on the debug log, the test values of remote settings and the cheat menu's button.</summary>
public sealed class CheatsManager : Singleton<CheatsManager>
{
    private const string NoTestDevice = "NONE";

    private readonly Button cheatsBtn = CheatsScene.MenuButton().Hidden();
    private int cheatCounter;

    /// <summary>Once on, it stays on for the rest of the run.</summary>
    public bool IsCheatMode { get; set; }

    public string CheatModePref => "CheatModeIsOn";

    public string AndroidIdPref => "AndroidID";

    /// <summary>Hears every music toggle that is switched on. A wrong one only resets the count; it does not begin a new attempt.</summary>
    public void CheatsCounterCount(SoundType touchBtn)
    {
        var (cheatSequence, final) = Host.Find<CheatCode>() ?? CheatCode.Standard;
        var isComplete = cheatCounter == cheatSequence.Count;
        if (!isComplete && touchBtn == cheatSequence[cheatCounter])
        {
            cheatCounter++;
            return;
        }

        ResetCheatsCounter();
        if (isComplete && touchBtn == final)
        {
            InitCheatMode();
            OpenCheatsPopup();
        }
    }

    public void ResetCheatsCounter() => cheatCounter = 0;

    public void InitCheatMode()
    {
        if (!IsCheatMode)
        {
            CheatModeFromNextSessionActivate(true);
            SaveTestDeviceId();
        }

        IsCheatMode = true;
        cheatsBtn.Node.Active = true;
        LogManager.Instance?.EnableLogging(true);
        LogManager.Instance?.Log("Cheat mode is opened");
    }

    public void OpenCheatsPopup() => PopupController.Instance.OpenPopup(PopupType.CheatsPopup);

    public void CheatModeFromNextSessionActivate(bool isOpen) => Store(CheatModePref, isOpen.ToString());

    public void SaveTestDeviceId()
    {
        if (Preferences.GetString(AndroidIdPref) is "" or NoTestDevice)
        {
            var id = Host.Get<IDeviceInfo>().InstallId.ToUpperInvariant();
            LogManager.Instance?.Log("Current device is saving as test device for ads (AndroidID: {0})", id);
            Store(AndroidIdPref, id);
        }
    }

    public void RemoveTestDeviceId()
    {
        if (Preferences.GetString(AndroidIdPref) != "")
        {
            LogManager.Instance?.Log("Ads: Deleting test device id");
            Store(AndroidIdPref, NoTestDevice);
        }
    }

    protected override void OnCreated()
    {
        Node.AddChild(Canvas.OverScreen("Cheats", DrawOrder.CheatsButton, cheatsBtn.With(new Overlay())));
        cheatsBtn.Clicked += OpenCheatsPopup;
        if (Preferences.GetString(CheatModePref) == bool.TrueString)
        {
            InitCheatMode();
        }
    }

    // Written at once: whoever hunts a fault may well end the app by force.
    private static void Store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }
}
