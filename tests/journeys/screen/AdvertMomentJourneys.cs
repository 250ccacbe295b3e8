/*
 * Checks that a control which triggers an advert does its work only after the advert is closed,
 * and that the advert is reported under the right moment. The field starts the app with all tested
 * moments switched on, and the single test walks through one drawing from tool choice to sharing.
 * AssertWaits does the same check for each control, and the steps build on each other, so their
 * order matters.
 */
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Journeys;

public sealed class AdvertMomentJourneys : IDisposable
{
    /// <summary>
    /// The settings use shorter names than the events: SwitchDrawing is reported as
    /// SwitchDrawingTool, and beforePP as BeforePostProcessing.
    /// </summary>
    private const string Moments = "SwitchDrawing,SwitchPrimary,SwitchSpecific,ExtendBarCloseWhile,ColorPickerClose,beforePP,beforeSS";

    private readonly AppDriver app = AppDriver.Start(AdvertVerbs.Publisher($"\"interstitial_mode_new\": \"{Moments}\""));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_control_names_its_moment_and_acts_only_when_the_advert_is_closed()
    {
        app.AwaitAdverts().ColorGridPage();
        AssertWaits("ToolBrush", "SwitchDrawingTool", () => app.Call(() => DrawerMain.Instance.ActiveDrawingMode == DrawingModes.line));
        AssertWaits("PaletteRow/Sea", "SwitchPrimaryColor", () => app.CurrentColor == Color.Hex(0x1FAEDB));
        AssertWaits("Cell_top_0", "SwitchSpecificColor", () => app.CurrentColor == Color.Hex(0xF5E9CE));
        app.Use("LineStyle");
        AssertWaits("LineStylesClose", "ExtendBarCloseWhileColoring", () => !app.IsShown("LineStyles"));
        app.Use("MixColor", "MixerShade");
        // Any colour other than that of Cell_top_0, chosen above, proves that the mixer has acted.
        AssertWaits("MixerOk", "ColorPickerClose", () => app.CurrentColor != Color.Hex(0xF5E9CE));
        AssertWaits("DrawingDone", "BeforePostProcessing", () => app.IsShown("EffectsPanel"));
        AssertWaits("FinishContinue", "BeforeShareScreen", () => app.IsShown("SharePanel"));
    }

    /// <summary>
    /// The condition has to be false before the control is used, or the first check fails although
    /// the control did wait.
    /// </summary>
    private void AssertWaits(string control, string moment, Func<bool> hasActed)
    {
        app.Skip(TimeSpan.FromMinutes(10));
        app.Use(control);
        Assert.False(hasActed(), $"{control} did not wait.");
        Assert.Equal(moment, (string?)app.Events("ShowInterstitial")[^1]["InterstitialMoment"]);

        app.Use("AdvertClose");
        Assert.True(hasActed(), $"{control} did not go on.");
    }
}
