/*
 * Checks which track the cafe's music controller plays, and how loudly, while levels come and go,
 * switches are flicked and the player leaves for the map. The fields create the game and the
 * controller, and Arrive then opens a scene with the controller's node. After that a test raises
 * game events or changes settings, lets game time pass and reads Playing and Volume from the audio
 * source. The waits are chosen to land inside or after a fade, so they depend on the fade lengths.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class MusicTests : IDisposable
{
    /// <summary>
    /// Must stay above the controller: field initialisers run in textual order, and the game has to
    /// exist before the music node is built.
    /// </summary>
    private readonly Playtest game = Playtest.Empty();
    private readonly MusicController music = Music.InCafe().Components.OfType<MusicController>().Single();

    /// <summary>
    /// Null means that the source is not playing, even if it still holds a clip.
    /// </summary>
    private AudioClip? Playing => music.audioSource.IsPlaying ? music.audioSource.Clip : null;

    private float Volume => music.audioSource.Volume;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tracks_follow_a_level_and_wait_for_each_fade_out()
    {
        Arrive().Wait(1);
        Assert.Equal(Music.Cafe, Playing);
        // One second after arriving the fade-in is still under way.
        Assert.InRange(Volume, 0.1f, 0.9f);

        CookingGame.OnCookingGameStateEnter.Raise();
        game.Wait(0.5f);
        CookingGame.OnGameStart.Raise();
        // The level has already started, but the cafe's track is still fading out, so the cooking
        // track has to wait.
        Assert.Equal(Music.Cafe, Playing);
        game.Wait(1.6f);
        Assert.Equal((Music.Cooking, 1), (Playing, Volume));

        CookingGame.OnLevelWin.Raise();
        game.Wait(1.1f);
        // A win only ends the cooking track; the cafe's track comes back when the cooking state is
        // left.
        Assert.Null(Playing);

        CookingGame.OnCookingGameStateExit.Raise();
        game.Wait(1.1f);
        Assert.Equal((Music.Cafe, 1), (Playing, Volume));
    }

    [Fact]
    public void The_switch_works_in_a_pause_however_quickly_it_is_flicked()
    {
        Arrive().Wait(0.5f);
        Runtime.Time.Scale = 0;

        // Game time stands still here, so the fades must not depend on the scaled clock. The
        // flicks come 0.2 seconds apart, faster than a fade, and the last position has to win.
        Flick(false, true, false, true);
        Assert.Equal((Music.Cafe, 1), (Playing, Volume));

        Flick(false, true, false);
        Assert.Equal((null, 0), (Playing, Volume));

        void Flick(params bool[] positions)
        {
            foreach (var isOn in positions)
            {
                SettingsController.MusicSettingsChange(isOn, doSave: false);
                game.Wait(0.2f);
            }
            game.Wait(2);
        }
    }

    [Fact]
    public void Music_switched_back_on_during_a_level_brings_back_the_levels_own_track_and_after_it_the_cafes()
    {
        Arrive().Wait(1);
        CookingGame.OnCookingGameStateEnter.Raise();
        CookingGame.OnGameStart.Raise();
        game.Wait(3);

        // Switching off and on in the pause must bring back the cooking track, not the one the
        // cafe started with.
        Runtime.Time.Scale = 0;
        SettingsController.MusicSettingsChange(false, doSave: false);
        game.Wait(2);
        SettingsController.MusicSettingsChange(true, doSave: false);
        game.Wait(2);
        Assert.Equal((Music.Cooking, 1), (Playing, Volume));

        Runtime.Time.Scale = 1;
        CookingGame.OnLevelLose.Raise();
        CookingGame.OnCookingGameStateExit.Raise();
        game.Wait(3);
        SettingsController.MusicSettingsChange(false, doSave: false);
        game.Wait(2);
        SettingsController.MusicSettingsChange(true, doSave: false);
        game.Wait(2);
        Assert.Equal((Music.Cafe, 1), (Playing, Volume));
    }

    [Fact]
    public void Leaving_for_the_map_drops_the_track_that_was_waiting()
    {
        Arrive().Step();
        CookingGame.OnLevelLose.Raise();
        // The cafe's track is now waiting for the fade-out, and the map button must drop it. Four
        // seconds would be enough to hear it otherwise.
        CookingGame.OnCookingGameStateExit.Raise();

        UIController.OnMapButtonClickEvent.Raise();

        game.Wait(4);
        Assert.Equal((null, 0), (Playing, Volume));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_switch_silences_only_its_own_kind(bool isMusicOn, bool isSoundOn)
    {
        // Both switches are set before the scene opens, so this covers the state found on arrival,
        // not a change during play.
        SettingsController.MusicSettingsChange(isMusicOn, doSave: false);
        SettingsController.SoundSettingsChange(isSoundOn, doSave: false);
        Arrive().Wait(3.1f);
        var effect = music.Node.Attach(new AudioSource());

        new Sound(Sounds.Button, volume: 0.5f).PlaySound(effect);

        Assert.Equal(isMusicOn ? Music.Cafe : null, Playing);
        Assert.Equal(isSoundOn ? 0.5f : 0, effect.Volume);
        Assert.Equal(isSoundOn ? AudioGroup.Normal : AudioGroup.Silent, effect.Group!.Volume);
        // The music group keeps its normal volume even with the music off; the silence comes from
        // the source not playing.
        Assert.Equal(AudioGroup.Normal, (music.audioSource.Group ?? Runtime.Audio.Music).Volume);
    }

    private Playtest Arrive()
    {
        Runtime.Scenes.Open("Cafe", music.Node);
        return game;
    }
}
