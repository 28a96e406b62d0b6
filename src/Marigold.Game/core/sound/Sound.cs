namespace Marigold.Core;

/// <summary>A clip and its volume. It is silent while the player has its kind of sound switched off.</summary>
public sealed record Sound(AudioClip? audioClip = null, float volume = 1)
{
    public static implicit operator Sound(AudioClip clip) => new(clip);

    public void PlaySound(AudioSource? source, bool isLoop = false, bool isMusic = false)
    {
        if (source is null || audioClip is null)
            return;

        // Stopped first, so that what was playing dies away from its own volume.
        source.Stop();
        source.Clip = audioClip;
        source.Group = isMusic ? Runtime.Audio.Music : Runtime.Audio.Effects;
        source.Volume = (isMusic ? SettingsController.isMusicOn : SettingsController.isSoundOn) ? volume : 0;
        source.Loop = isLoop;
        source.Play();
    }
}
