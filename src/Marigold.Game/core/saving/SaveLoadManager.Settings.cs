/*
 * Keeps the switches in Runtime.Preferences, but the accepted version in the save file.
 * SettingsController holds the live values: loading pushes them in through its change methods, and
 * its save signal has them read back out and stored.
 */
namespace Marigold.Core;

// The two sound switches, and the version whose privacy policy the player accepted.
public sealed partial class SaveLoadManager
{
    public const string VersionKey = "version";

    private const string MusicKey = "musicSetting";
    private const string SoundKey = "soundSetting";

    public static void SaveVersion() => SaveFile.Set(VersionKey, Runtime.Platform.Version);

    private void ListenToSettings()
    {
        Listen(SettingsController.OnSaveSettings, SaveSettings);
        Listen(UIController.OnAcceptPrivacyPolicy, SaveVersion);
    }

    private static void LoadSettings()
    {
        // A missing key counts as on. With doSave true, SaveSettings would store both switches
        // here, while the stored sound switch is still unread.
        SettingsController.MusicSettingsChange(Runtime.Preferences.Get(MusicKey, 1) != 0, doSave: false);
        SettingsController.SoundSettingsChange(Runtime.Preferences.Get(SoundKey, 1) != 0, doSave: false);
    }

    private static void SaveSettings()
    {
        Runtime.Preferences.Set(SoundKey, SettingsController.isSoundOn ? 1 : 0);
        Runtime.Preferences.Set(MusicKey, SettingsController.isMusicOn ? 1 : 0);
    }
}
