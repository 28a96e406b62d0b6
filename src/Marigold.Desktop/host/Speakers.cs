using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Plays the runtime's mixer on the default audio device. Without a device the game plays silently.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesPerHelping = 1024 * AudioMixer.Channels;

    /// <summary>What the terminal is told, once, in place of the sound library's own lines.</summary>
    public const string Silent = "Marigold Cafe found no audio device, so it plays silently.";

    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (stream is null)
        {
            Log.Warning($"No audio device, so the game plays silently: {SDL_GetError()}");
            Console.Error.WriteLine(Silent);
        }
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>Runs on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var helping = stackalloc float[SamplesPerHelping];
        for (var wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= SamplesPerHelping)
        {
            var count = Math.Min(wanted, SamplesPerHelping);
            Runtime.Audio.Mix(new Span<float>(helping, count));
            SDL_PutAudioStreamData(stream, (nint)helping, count * sizeof(float));
        }
    }
}
