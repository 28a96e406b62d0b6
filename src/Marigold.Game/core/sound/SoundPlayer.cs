namespace Marigold.Core;

/// <summary>A component that plays its sounds, one at a time, on an audio source of its own.</summary>
public abstract class SoundPlayer : Component
{
    private AudioSource? source;

    public void StopSound() => source?.Stop();

    protected void Play(Sound? sound) => sound?.PlaySound(source ??= Node.Attach(new AudioSource()));
}
