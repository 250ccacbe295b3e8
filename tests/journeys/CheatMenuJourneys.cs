/*
 * Exercises the cheat menu from the taps on the music buttons that open it to its values, its
 * crash and advert buttons and its wipe of the data folder. Tests of the code go through the Tap
 * overload for the driver, or through pixels of the built program in a virtual display; the others
 * switch cheat mode on directly in StartInCheatMode or by the same call. State that must outlive a
 * run is checked by restarting on the same home folder. Singletons such as CheatsManager are read
 * inside app.Call, while clicks and waits go through the driver.
 */
using Lumesk.App;
using Lumesk.Debugging;
using Lumesk.Harness;
using Lumesk.Runtime;
using System.Numerics;
using Popup;
using Settings;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public class CheatMenuJourneys
{
    /// <summary>
    /// Each digit is a music button counted from 1, so '2' stands for the control Music1; Tap and
    /// the real-window test both subtract '1' to get the index.
    /// </summary>
    private const string StandardCode = "23123135";

    private static bool IsCheatMode => CheatsManager.Instance.IsCheatMode;

    /// <summary>
    /// A tap that breaks the code is used up by the mismatch. In the second row a 2 comes where the
    /// final 5 is due, and the 3123135 after it is not the code, although the whole row of taps
    /// ends in it. In the third row the 4 takes the mismatch, so the full code after it still
    /// counts. The last two rows show that a cheatCode setting replaces the standard code instead
    /// of adding to it.
    /// </summary>
    [Theory]
    [InlineData("{}", "231" + "4" + "23135", false)]
    [InlineData("{}", "2312313" + StandardCode, false)]
    [InlineData("{}", "2314" + StandardCode, true)]
    [InlineData("""{ "cheatCode": [4, 1, 5] }""", StandardCode, false)]
    [InlineData("""{ "cheatCode": [4, 1, 5] }""", "415", true)]
    public void OnlyTheWholeCodeOpensTheMenu(string settings, string taps, bool opens)
    {
        using var app = AppDriver.Start(settings);

        Tap(app, taps);

        // The mode, the open menu and the button that reopens it must agree, so a menu that opens
        // without the mode, or the reverse, fails too.
        Assert.Equal((opens, opens, opens), (app.Call(() => IsCheatMode), app.IsShown("GeneralButton"), app.IsShown("CheatsButton")));
    }

    /// <summary>
    /// The built program offers nothing but its picture to look at, so a driver run on the same
    /// home first finds where the buttons lie. That run is closed before the program starts on its
    /// folder, and again after the restart that locates the cheats button.
    /// </summary>
    [Fact]
    public void InTheRealWindowWithoutSoundOnlyTheWholeCodeOpensTheMenuAndItsButtonComesBack()
    {
        using var app = AppDriver.Start();
        var settingsButton = app.CenterOf(app.Find("HomeSettings"));
        app.Click("HomeSettings");
        var soundButton = app.CenterOf(app.Find("SoundSettings"));
        app.Click("SoundSettings");
        app.Pause();

        // Beside the number that a music button shows, its face has the accent color once it is on.
        var musicFaces = Enumerable.Range(0, 5).Select(piece => app.CenterOf(app.Find($"Music{piece}")) - new Vector2(0, 45)).ToArray();
        var silenceFace = app.CenterOf(app.Find("MusicOff")) - new Vector2(0, 45);
        app.Close();

        // With this driver name SDL opens no sound device, so the music buttons have to work on a
        // machine without one.
        Dictionary<string, string?> silent = new() { ["SDL_AUDIO_DRIVER"] = "none" };
        var (accent, well, menuGround) = (new SKColor(0xEE, 0x5A, 0x72), new SKColor(0xF5, 0xEC, 0xE0), new SKColor(0x16, 0x13, 0x1B));
        var middle = new Vector2(600, 500);
        using var display = new VirtualDisplay();
        using (var program = new RealProgram(Repository.BuiltProgram, display, app.Home.Path, silent))
        {
            var window = new RealWindow(display, program);
            // Beside its icon the settings button is white, until the shade of a popup covers it.
            var besideSettingsIcon = settingsButton - new Vector2(38, 0);
            window.WaitUntil(() => window.Pixel(besideSettingsIcon).IsNear(SKColors.White, 4), "the home screen");
            ClickUntil(
                window,
                settingsButton,
                () => !window.Pixel(besideSettingsIcon).IsNear(SKColors.White, 4) && window.Pixel(soundButton).IsNear(well, 6),
                "the settings");
            ClickUntil(window, soundButton, () => window.Pixel(silenceFace).IsNear(accent, 30), "the sound settings");
            // The 4 breaks the code after 231. Neighboring digits differ throughout both rows of
            // taps, so no tap hits the button that was switched on just before it.
            Array.ForEach(("231" + "4" + "23135").ToCharArray(), tap => Tap(window, tap));
            // That the menu stays shut can't be waited for, so it gets a second to appear before
            // the check.
            Thread.Sleep(1000);
            Assert.False(window.Pixel(middle).IsNear(menuGround, 6), "A wrong tap midway opened the menu.");
            Array.ForEach(StandardCode[..^1].ToCharArray(), tap => Tap(window, tap));
            // The last tap is clicked without the wait in Tap, because the menu opens over the
            // button and its accent color may never be seen. For the standard code this is '5',
            // thus musicFaces[4].
            window.Click(musicFaces[StandardCode[^1] - '1']);
            window.WaitUntil(() => window.Pixel(middle).IsNear(menuGround, 6), "the cheat menu");
            var (exitCode, output, errors) = program.Stop();
            // Splitting at the message gives one piece more than it has occurrences, so 1 here
            // means that it was logged exactly once, in either stream.
            Assert.Equal((0, 1), (exitCode, (output + errors).Split("Cheat mode is opened").Length - 1));
        }

        // The driver starts again on the home that the program has just left in cheat mode;
        // without that saved mode there would be no CheatsButton to locate.
        app.Restart();
        var menuButton = app.CenterOf(app.Find("CheatsButton"));
        app.Close();
        using (var program = new RealProgram(Repository.BuiltProgram, display, app.Home.Path, silent))
        {
            var window = new RealWindow(display, program);
            ClickUntil(window, menuButton, () => window.Pixel(middle).IsNear(menuGround, 6), "the menu from its button");
            Assert.Equal(0, program.Stop().ExitCode);
        }

        // Once the popup is up no click is lost, and a second click on a button that is on could turn it off.
        void Tap(RealWindow window, char tap)
        {
            var face = musicFaces[tap - '1'];
            window.Click(face);
            window.WaitUntil(() => window.Pixel(face).IsNear(accent, 30), $"music button {tap}");
        }
    }

    // The last part of a popup's scale-in takes no clicks, and its end counts as a change of what the user sees: a quick row of
    // taps begun before it would be dropped as the rest of one burst. On a busy machine its frames come late, so give it time.
    private static void ClickUntil(RealWindow window, Vector2 point, Func<bool> hasWorked, string what)
    {
        window.ClickUntil(point, hasWorked, what);
        Thread.Sleep(1500);
    }

    /// <summary>
    /// Two values show the mode at work: the zoom limit is 6 from the qa_ key while it is on and 5
    /// once it is off. The device id set to NONE lasts for that run only, as the next start in
    /// cheat mode writes the install id in capitals over it.
    /// </summary>
    [Fact]
    public void CheatModeComesBackWithItsTestValuesUntilItIsDisabled()
    {
        using var app = AppDriver.Start("""{ "remote": { "max_zoomfactor": 5, "qa_max_zoomfactor": 6 } }""");
        Tap(app, StandardCode);
        app.Click("AdvertisingButton");
        app.Click("Remove Test Device Id");
        Assert.Equal("NONE", app.Call(() => Preferences.GetString("AndroidID")));

        app.Restart();
        Assert.Equal(6, app.Call(() => RemoteSettings.settings.max_zoomfactor));
        app.Call(() => Assert.Equal(Host.Get<IDeviceInfo>().InstallId.ToUpperInvariant(), Preferences.GetString("AndroidID")));
        app.Click("CheatsButton");
        app.Click("GeneralButton");
        app.Click("Disable Cheats");
        app.Click("BackButton");
        app.Click("CloseButton");
        app.Pause();
        // Disabling takes full effect at the next start; until then the button stays usable.
        Assert.True(app.CanClick("CheatsButton"));

        app.Restart();
        Assert.Equal((5, false), (app.Call(() => RemoteSettings.settings.max_zoomfactor), app.IsShown("CheatsButton")));
    }

    [Fact]
    public void ATestCrashIsReportedAndThenTheWholePageIsFilled()
    {
        using var app = StartInCheatMode();
        app.OpenGridPage();
        app.Fill(app.Cell(1), Blue);
        app.Click("CheatsButton");
        app.Click("GamePlayButton");

        // The log must be told before the crash that an exception is coming, and TakeExceptions
        // must empty it before the flag goes back.
        app.Log.ExpectsExceptions = true;
        app.Click("Run a crash");
        Assert.Equal("This is a test crash from Host", Assert.Single(app.Log.TakeExceptions()).Message);
        Assert.Contains(app.Analytics, entry => $"{entry["crash"]}".Contains("test crash"));
        app.Log.ExpectsExceptions = false;

        // The fill uses the current color, which is still the Blue of the fill on cell 1.
        app.Click("Fill all places in color");
        app.Click("BackButton");
        app.Click("CloseButton");
        app.Step(200);

        // Filling the whole page must leave something to undo, yet no more than 100 steps.
        Assert.InRange(app.UndoSteps, 1, 100);
        Assert.All(new[] { 0, 60, 119 }, cell => app.AssertColor(app.Cell(cell), Blue));
    }

    /// <summary>
    /// The third row is the counterpart of the first: with no advert loaded the button can't be
    /// used, and clicking it anyway must show nothing.
    /// </summary>
    [Theory]
    [InlineData("Show Interstitial Ad", true)]
    [InlineData("Show Rewarded Video (if ready)", true)]
    [InlineData("Show Interstitial Ad", false)]
    public void AnAdvertShowsOnRequestOnlyWhenOneIsLoaded(string button, bool adverts)
    {
        using var app = StartInCheatMode(adverts ? """{ "adverts": true, "network": "online" }""" : "{}");
        app.Click("CheatsButton");
        app.Click("AdvertisingButton");

        // A new install gets no interstitial at first, not even from here.
        app.Time.Advance(TimeSpan.FromHours(1));
        app.StepSeconds(3);
        Assert.Equal(adverts, app.Find(button).Get<Button>()!.Interactable);

        app.Click(button);
        app.Pause();

        Assert.Equal(adverts, app.CanClick("AdvertClose"));
    }

    /// <summary>
    /// Links in the data folder point at a folder and a file outside it. The wipe has to remove the
    /// links themselves; following them would delete the files listed in kept. The lock file is the
    /// one entry inside the folder that must survive.
    /// </summary>
    [Fact]
    public void TheWipeStaysInsideTheDataFolderAndTheNextStartIsAFirstStart()
    {
        using var app = StartInCheatMode();
        var outside = Directory.CreateDirectory(app.Home["outside"]).FullName;
        string[] kept = [Path.Combine(outside, "kept"), app.Home["beside"], InData(Host.LockFileName)];
        string[] wiped = [InData("drawing"), InData("cache/thumbnail")];
        Array.ForEach([.. kept, .. wiped], file => File.WriteAllText(file, "x"));
        Directory.CreateSymbolicLink(InData("link"), outside);
        Directory.CreateSymbolicLink(InData("cache/link"), outside);
        File.CreateSymbolicLink(InData("file-link"), kept[1]);

        Wipe(app);

        Assert.All(kept, file => Assert.True(File.Exists(file), file));
        Assert.All([.. wiped, InData("link"), InData("cache/link"), InData("file-link")], path => Assert.False(Path.Exists(path), path));
        // Starting on the emptied folder must ask for privacy consent again and count its session
        // as number 1, with cheat mode forgotten.
        app.Launch();
        app.StepUntil(() => app.IsShown("PrivacyPopup"));
        Assert.Equal((1, false), (app.Call(() => AppSettings.SessionNumber), app.Call(() => IsCheatMode)));

        string InData(string name) => Path.Combine(app.DataFolder, name);
    }

    [Fact]
    public void TheWipeSparesASettingsFileThatLiesInTheDataFolder()
    {
        using var app = new AppDriver(new AppOptions { SettingsFile = "Lumesk/settings.json" }).Launch().ReachHome();
        app.Call(() => CheatsManager.Instance.InitCheatMode());

        Wipe(app);

        Assert.True(File.Exists(app.SettingsPath));
    }

    /// <summary>
    /// The app goes on running after the wipe, so saving has to work in a folder whose contents
    /// have just been removed. Closing the app is what brings the save to its end before the files
    /// are counted.
    /// </summary>
    [Fact]
    public void ADrawingMadeAfterTheWipeIsStillSaved()
    {
        using var app = StartInCheatMode();
        Wipe(app);
        app.Click("BackButton");
        app.Click("CloseButton");
        app.Pause();

        app.OpenGridPage();
        app.Fill(app.Cell(60), Red);
        app.Close();

        Assert.Single(Directory.GetFiles(app.DataFolder, "*_data.zip"));
    }

    /// <summary>
    /// Skips the taps on the music buttons. The caller owns the driver and must dispose of it.
    /// </summary>
    private static AppDriver StartInCheatMode(string settings = "{}")
    {
        var app = AppDriver.Start(settings);
        app.Call(() => CheatsManager.Instance.InitCheatMode());
        return app;
    }

    /// <summary>
    /// Must start on the home screen, as it opens the settings from there. It turns the music off
    /// first, so that each run of taps begins from the same state, and leaves the sound settings
    /// open.
    /// </summary>
    private static void Tap(AppDriver app, string buttons)
    {
        app.Click("HomeSettings");
        app.Click("SoundSettings");
        app.Click("MusicOff");
        foreach (var button in buttons)
        {
            app.Click($"Music{button - '1'}");
        }

        app.Pause();
    }

    /// <summary>
    /// Needs cheat mode on and the CheatsButton in view. The toast is read to make sure that the
    /// wipe has run before the caller looks at the folder, and the menu stays open afterwards.
    /// </summary>
    private static void Wipe(AppDriver app)
    {
        app.Click("CheatsButton");
        app.Click("GeneralButton");
        app.Click("Remove Cache and Data");
        Assert.Equal("Done, please restart the app!", app.TextOf("DebugGeneralPopup/ToastText"));
    }
}
