namespace Marigold.Levels;

/// <summary>The sounds of the win window, for its animations and its button to play. They ring on beside each other.</summary>
public sealed class VictoryUISound : Component
{
    public Sound? starSound;
    public Sound? rewardSound;
    public Sound? buttonSound;
    public Sound? victorySound;

    private readonly Dictionary<Sound, AudioSource> sources = [];

    public void StarSoundPlay() => Play(starSound);

    public void RewardSoundPlay() => Play(rewardSound);

    public void ButtonSoundPlay() => Play(buttonSound);

    public void VictorySoundPlay() => Play(victorySound);

    private void Play(Sound? sound) =>
        sound?.PlaySound(sources.GetValueOrDefault(sound) ?? (sources[sound] = Node.Attach(new AudioSource())));
}
