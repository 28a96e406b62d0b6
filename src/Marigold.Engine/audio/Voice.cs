namespace Marigold.Engine;

/// <summary>One of the mixer's places for a clip that is sounding.</summary>
internal sealed class Voice
{
    /// <summary>The most that the gain changes from one sample to the next: all the way in 30 ms, which makes no click.</summary>
    private const float GainStep = 1 / (0.03f * AudioMixer.SampleRate);

    private AudioClip? clip;
    private AudioGroup group = null!;
    private int position;
    private float gain;

    /// <summary>Who is playing it; null once it has ended or is dying away.</summary>
    public AudioSource? Source { get; private set; }

    public float Volume { get; set; }

    public bool Loops { get; private set; }

    /// <summary>Its turn among all the clips that the mixer has started.</summary>
    public long Turn { get; private set; }

    public bool IsFree => clip is null;

    public void Start(AudioSource source, AudioClip newClip, AudioGroup newGroup, long turn)
    {
        (Source, clip, group, Turn) = (source, newClip, newGroup, turn);
        (Volume, Loops, position) = (source.Volume, source.Loop, 0);
    }

    public void Release() => Source = null;

    public void AddTo(Span<float> output, bool isPaused)
    {
        if (clip is null)
            return;

        var isReleased = Source is null;
        var goal = isReleased || isPaused ? 0 : Volume * group.Gain;
        // An effect keeps its attack; a loop begins in the middle of a sound, so it has to be eased in.
        if (position == 0)
            gain = Loops ? 0 : goal;

        if (isReleased && gain == 0)
            clip = null;
        else if (!(isPaused && gain == 0) && clip.Request() is { } samples)
            Advance(samples, output, goal);
    }

    private void Advance(short[] samples, Span<float> output, float goal)
    {
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (position == samples.Length)
            {
                if (!Loops || samples.Length == 0)
                {
                    (Source, clip) = (null, null);
                    return;
                }
                position = 0;
            }

            gain = Math.Clamp(goal, gain - GainStep, gain + GainStep);
            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
        }
    }
}
