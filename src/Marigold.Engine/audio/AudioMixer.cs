using System.Threading;

namespace Marigold.Engine;

/// <summary>Adds up what the audio sources play, for the host's audio thread to pull.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int VoiceCount = 32;

    /// <summary>Samples up to this size pass the limiter unchanged.</summary>
    private const float Knee = 0.8f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock gate = new();
    private long started;
    private volatile bool hasDevice;

    public AudioGroup Effects { get; } = new();

    public AudioGroup Music { get; } = new();

    /// <summary>Everything falls silent, and goes on later from where it was.</summary>
    internal bool IsPaused { get; set; }

    /// <summary>Has a long clip synthesised ahead of time, if there is a device to play it on.</summary>
    public void Prepare(AudioClip? clip)
    {
        if (hasDevice)
            clip?.Request();
    }

    /// <summary>Fills a buffer with the next left and right samples in turn, from -1 to 1. Any thread may call it.</summary>
    public void Mix(Span<float> output)
    {
        hasDevice = true;
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output, IsPaused);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    internal Voice Start(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            var chosen = voices[0];
            foreach (var voice in voices)
            {
                if (Worth(voice).CompareTo(Worth(chosen)) < 0)
                    chosen = voice;
            }

            chosen.Start(source, clip, source.Group ?? Effects, ++started);
            return chosen;
        }
    }

    /// <summary>When no voice is free, one that is dying away is taken, then the oldest effect, and a loop last of all.</summary>
    private static (int Rank, long Turn) Worth(Voice voice) =>
        (voice.IsFree ? 0 : voice.Source is null ? 1 : voice.Loops ? 3 : 2, voice.Turn);
}
