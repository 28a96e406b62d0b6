namespace Marigold.Core;

/// <summary>Plays its scene's music: one track between levels and another during them. Fades run on real time, also in a pause.</summary>
public sealed class MusicController : Component
{
    private const float FirstFadeIn = 3;

    public readonly Signal OnExitToMap = new();

    public required Sound cafeMusic;
    public required Sound cookingMusic;
    public float masterVolume = 1;
    public float fadeInOutDuration = 1;
    public float stopDuration = 1;

    /// <summary>The one fade, in or out, that has the volume.</summary>
    private Tween? musicPlayTween;
    private Sound? musicInQueue;
    private float musicFadeInQueue;
    private bool musicStopping;

    // From the level's first guest to its win or loss the cooking track is the one that belongs, also when the switch brings music back.
    private bool isLevelPlaying;

    public AudioSource audioSource { get; private set; } = null!;

    public void PlayMusic(Sound track) => PlayMusic(track, fadeInOutDuration);

    /// <summary>Fades a track in from its own volume. While a fade-out runs, the track asked for last waits for its end.</summary>
    public void PlayMusic(Sound track, float fade)
    {
        if (!SettingsController.isMusicOn || audioSource is null)
            return;

        if (musicStopping)
        {
            (musicInQueue, musicFadeInQueue) = (track, fade);
            return;
        }

        track.PlaySound(audioSource, isLoop: true, isMusic: true);
        FadeTo(masterVolume, fade);
    }

    public void PlayFromQueue()
    {
        if (musicInQueue is not { } track)
            return;
        musicInQueue = null;
        PlayMusic(track, musicFadeInQueue);
    }

    protected override void Created() => audioSource = Node.Attach(new AudioSource { Volume = 0, Loop = true });

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, FadeOut);
        Listen(CookingGame.OnCookingGameStateEnter, () => Runtime.Audio.Prepare(cookingMusic.audioClip));
        Listen(CookingGame.OnGameStart, () => PlayMusic(cookingMusic));
        Listen(CookingGame.OnGameStart, () => isLevelPlaying = true);
        Listen(CookingGame.OnLevelWin, FadeOut);
        Listen(CookingGame.OnLevelLose, FadeOut);
        Listen(CookingGame.OnLevelWin, () => isLevelPlaying = false);
        Listen(CookingGame.OnLevelLose, () => isLevelPlaying = false);
        Listen(CookingGame.OnCookingGameStateExit, () => isLevelPlaying = false);
        Listen(CookingGame.OnCookingGameStateExit, () => PlayMusic(cafeMusic));
        Listen(SettingsController.OnStopMusic, FadeOut);
        Listen(SettingsController.OnPlayMusic, () => PlayMusic(isLevelPlaying ? cookingMusic : cafeMusic));
        Listen(UIController.OnMapButtonClickEvent, FadeOut);
        Listen(UIController.OnMapButtonClickEvent, OnExitToMap.Raise);
    }

    protected override void Started() => PlayMusic(cafeMusic, FirstFadeIn);

    private void FadeOut()
    {
        // Silence was asked for later than whatever is waiting.
        musicInQueue = null;
        if (musicStopping)
            return;

        musicStopping = true;
        FadeTo(0, stopDuration).Then(() =>
        {
            musicStopping = false;
            audioSource.Stop();
            PlayFromQueue();
        });
    }

    private Tween FadeTo(float volume, float seconds)
    {
        musicPlayTween?.Stop();
        return musicPlayTween = Node.TweenValue(() => audioSource.Volume, value => audioSource.Volume = value, volume, seconds).Unscaled();
    }
}
