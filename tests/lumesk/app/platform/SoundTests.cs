/*
 * Checks which clips are heard, which choices last, what the settings popup reports and how the
 * sound files are shaped. The tests of the manager run inside Foundation.Run, call
 * SetValuesAfterRemoteSettingsRetrieval before they ask for any sound, and then read the playing
 * voices from the current world's mixer. The last two tests leave the manager out and look at the
 * bank and the files directly.
 */
using System.Runtime.InteropServices;
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.App;

public class SoundTests
{
    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// Built anew on each access, so it shows the mixer as it is at that moment.
    /// </summary>
    private static List<Voice> Voices => [.. World.Current.Mixer.Voices.Where(voice => voice.IsPlaying)];

    /// <summary>
    /// Profiles 0 and 1 store the same name, yet only 1 lets the click be heard. With profile 2 the
    /// two FloodFill requests give FloodFill0 and then FloodFill1, and None adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "Moderate", "")]
    [InlineData(1, "Moderate", "ButtonClick")]
    [InlineData(2, "Maximum", "ButtonClick FloodFill0 FloodFill1 Drawing0")]
    public void TheRemoteProfileDecidesOnTheFirstRunWhatIsHeard(int profile, string stored, string heard) => Foundation.Run(_ =>
    {
        RemoteSettings.settings.soundEffectProfile = profile;
        Sound.SetValuesAfterRemoteSettingsRetrieval();
        Array.ForEach([SoundType.ButtonClick, SoundType.None, SoundType.FloodFill, SoundType.FloodFill], Sound.PlayEffect);
        Sound.PlayDrawingToolSound(SoundType.Drawing);

        Assert.Equal(stored, Preferences.GetString("SoundEffectsProfile"));
        Assert.Equal(heard, string.Join(' ', Voices.Select(voice => voice.Clip.Name)));
    });

    [Fact]
    public void OnePiecePlaysAtATimeAndTheChoiceOutlastsARestart()
    {
        // One driver serves both runs, so what the first run stores is there for the second.
        using var app = new AppDriver();
        Foundation.Run(app, run =>
        {
            Sound.SetValuesAfterRemoteSettingsRetrieval();
            Sound.ToggleMusic(SoundType.Music1);
            Sound.ToggleMusic(SoundType.None);
            Assert.Empty(Voices);

            Sound.ToggleMusic(SoundType.Music1);
            Sound.ToggleMusic(SoundType.Music2);
            var voice = Assert.Single(Voices);
            // A new piece starts silent and fades in, so the volume is read again after 0.6
            // seconds.
            Assert.Equal(0, voice.Volume);
            run.App.StepSeconds(0.6);
            // Asking for the piece that already plays must keep its voice and not start it again.
            Sound.ToggleMusic(SoundType.Music2);
            Assert.Same(voice, Assert.Single(Voices));
            Assert.Equal(0.7 * 0.8, voice.Volume, 3);
            Sound.ToggleSoundEffects(false);
        });

        Foundation.Run(app, _ =>
        {
            Sound.SetValuesAfterRemoteSettingsRetrieval();
            Sound.PlayEffect(SoundType.ButtonClick);
            // A single voice proves two things: Music2 came back by itself, and the click stayed
            // silent because effects were switched off in the first run.
            Assert.Equal("Music2", Assert.Single(Voices).Clip.Name);
        });
    }

    [Fact]
    public void ClosingThePopupReportsOnlyANetChange() => Foundation.Run(run =>
    {
        run.Start();
        Sound.SetValuesAfterRemoteSettingsRetrieval();
        var popup = World.Current.Scenes.Lasting.AddChild(new SoundSettingsView()).Node;
        // Starting may report events of its own; they are cleared so that the later checks count
        // only the popup's.
        run.Events.Clear();

        Sound.ToggleSoundEffects(false);
        Sound.ToggleSoundEffects(true);
        popup.Active = false;
        Assert.Empty(run.Events);

        popup.Active = true;
        Sound.ToggleSoundEffects(false);
        popup.Active = false;
        Assert.Contains("MusicNew=None SoundEffectProfileOld=Maximum SoundEffectProfileNew=Minimum", Assert.Single(run.Events));
    });

    [Fact]
    public void EverySoundHasClipsThatNeverRunOut() => Foundation.Run(_ =>
    {
        var bank = new SoundBank();
        foreach (var type in Enum.GetValues<SoundType>().Except([SoundType.None]))
        {
            // A clip's name begins with its sound type, as FloodFill0 does for FloodFill; a null
            // clip fails the check.
            Assert.All(Enumerable.Range(0, 12), _ => Assert.StartsWith($"{type}", bank.GetAudioClip(type)?.Name));
        }
    });

    [Fact]
    public void NoClipClipsOrClicksAtItsEnds() => Assert.All(Directory.GetFiles(Path.Combine(Repository.Resources, "Sounds")), file =>
    {
        // The first 44 bytes are skipped as header and the rest is read as 16-bit samples, so a
        // longer header would be counted as sound.
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(44)).ToArray();
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        // The cast to int matters: Math.Abs of the smallest short throws an OverflowException.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3000, 20000);
        Assert.InRange(steepest, 0, 4000);
        // The jump from the last sample back to the first may be at most half the steepest step
        // inside the clip.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest / 2);
    });
}
