using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>Feeds the default sound device from the mixer.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private AudioDevice(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(mixer)
            );
    }

    /// <summary>
    /// With no device to open, the game plays silently. A driver named in SDL_AUDIO_DRIVER is left to SDL.
    /// </summary>
    public static AudioDevice Open(Mixer mixer)
    {
        if (
            OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") == null
            && !LinuxHasSound()
        )
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
            Log.Info("No sound card or sound server: playing silent.");
        }
        var device = new AudioDevice(mixer);
        mixer.HasListener = device.stream != null && SDL_ResumeAudioStreamDevice(device.stream);
        if (!mixer.HasListener)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        return device;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    /// <summary>
    /// A sound card, or a sound server that may play elsewhere. Told by the files that stand for them, since asking
    /// ALSA or PipeWire where there is neither fills the console with errors.
    /// </summary>
    private static bool LinuxHasSound()
    {
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return Environment.GetEnvironmentVariable("PULSE_SERVER") != null
            || (runtime != null && (File.Exists($"{runtime}/pipewire-0") || File.Exists($"{runtime}/pulse/native")))
            || (Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcmC*p").Any());
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        float* block = stackalloc float[BlockSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            int samples = Math.Min(left + left % Mixer.Channels, BlockSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
