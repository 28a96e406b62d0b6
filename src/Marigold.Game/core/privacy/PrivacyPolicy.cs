namespace Marigold.Core;

/// <summary>Asks an online player for consent on the first run and after each update, or else lets the game go on.</summary>
public sealed class PrivacyPolicy : Component
{
    public const string AcceptedKey = "privacyPolicyAccepted";

    private const float CheckDelay = 0.2f;

    public static readonly Signal OnPrivacyPolicyRequest = new();
    public static readonly Signal OnPrivacyPolicyNotApply = new();

    public static bool IsAccepted => Runtime.Preferences.Get(AcceptedKey, 0) == 1;

    /// <summary>Whether the installed version is newer than the one whose policy was last accepted.</summary>
    public static bool IsVersionHigher()
    {
        if (!Runtime.SaveFile.Exists)
        {
            SaveLoadManager.SaveVersion();
            return true;
        }

        var text = Runtime.SaveFile.Get(SaveLoadManager.VersionKey, "0.0.0");
        if (!Version.TryParse(text, out var saved))
            Log.Warning($"The saved version \"{text}\" is not a version number and is ignored.");
        return Version.Parse(Runtime.Platform.Version) > saved;
    }

    public void PrivacyPolicyCheck() => After(Wait.Seconds(CheckDelay), () =>
    {
        var needsConsent = Runtime.Platform.IsOnline() && (!IsAccepted || IsVersionHigher());
        (needsConsent ? OnPrivacyPolicyRequest : OnPrivacyPolicyNotApply).Raise();
    });

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled() => Listen(AppVersionController.OnPrivacyPolicyCheck, PrivacyPolicyCheck);
}
