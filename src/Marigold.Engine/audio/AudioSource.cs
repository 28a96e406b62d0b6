namespace Marigold.Engine;

/// <summary>Plays one clip at a time, on real time. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>The mixer's effects unless set.</summary>
    public AudioGroup? Group { get; set; }

    /// <summary>From 0 to 1. What is playing follows smoothly.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (IsPlaying)
                voice!.Volume = field;
        }
    } = 1;

    /// <summary>Only an audio device brings a clip to its end, so no rule of the game may wait for this.</summary>
    public bool IsPlaying => voice?.Source == this;

    /// <summary>Starts the clip from its beginning, in place of what was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
            voice = Runtime.Audio.Start(this, Clip);
    }

    public void Stop()
    {
        if (IsPlaying)
            voice!.Release();
        voice = null;
    }

    protected override void Disabled() => Stop();
}
