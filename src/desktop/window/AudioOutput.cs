using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>Plays the mixer on the default audio device, which asks for samples from a thread of its own.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private AudioOutput(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device.</summary>
    public static AudioOutput? TryOpen(Mixer mixer)
    {
        // Without a sound card ALSA fills the terminal with complaints, while a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            handle.Free();
            return null;
        }

        return new AudioOutput(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Block = 1024;
        var samples = stackalloc float[Block];
        for (var left = wantedBytes / sizeof(float); left > 0; left -= Block)
        {
            var count = Math.Min(left, Block);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
