/*
 * Holds both switches in memory and passes on each change: music by signals to whoever plays it,
 * sound by the volume of the effects group. Storing is left to listeners of OnSaveSettings.
 */
namespace Marigold.Core;

/// <summary>The music and sound switches.</summary>
public sealed class SettingsController : Component
{
    public static readonly Signal OnSaveSettings = new();
    public static readonly Signal OnPlayMusic = new();
    public static readonly Signal OnStopMusic = new();

    public static bool isSoundOn { get; private set; } = true;
    public static bool isMusicOn { get; private set; } = true;

    private static AudioGroup uiAudioMixer => Runtime.Audio.Effects;

    public static void MusicSettingsChange(bool value, bool doSave)
    {
        // Set before the signals, because SaveSettings and MusicController.PlayMusic read it when
        // they are called.
        isMusicOn = value;
        if (doSave)
            OnSaveSettings.Raise();
        (value ? OnPlayMusic : OnStopMusic).Raise();
    }

    public static void SoundSettingsChange(bool value, bool doSave)
    {
        isSoundOn = value;
        if (doSave)
            OnSaveSettings.Raise();
        uiAudioMixer.Volume = value ? AudioGroup.Normal : AudioGroup.Silent;
    }
}
