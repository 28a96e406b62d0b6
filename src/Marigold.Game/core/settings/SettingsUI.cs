/*
 * Copies the switches into the toggles when enabled, then passes each toggle change to
 * SettingsController to apply and save.
 */
namespace Marigold.Core;

/// <summary>Ties a window's two toggles to the sound and music switches.</summary>
public sealed class SettingsUI : Component
{
    public required Toggle soundToggle;
    public required Toggle musicToggle;

    public void OnSoundToggle(bool value) => SettingsController.SoundSettingsChange(value, doSave: true);

    public void OnMusicToggle(bool value) => SettingsController.MusicSettingsChange(value, doSave: true);

    protected override void Enabled()
    {
        // Filled in before listening starts, so that this does not count as a player's change and
        // save.
        soundToggle.IsOn = SettingsController.isSoundOn;
        musicToggle.IsOn = SettingsController.isMusicOn;
        Listen(soundToggle.ValueChanged, OnSoundToggle);
        Listen(musicToggle.ValueChanged, OnMusicToggle);
    }
}
