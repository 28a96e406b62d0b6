namespace Marigold.Core;

/// <summary>Asks for the privacy check, once a run.</summary>
public sealed class AppVersionController : Component
{
    public static readonly Signal OnPrivacyPolicyCheck = new();
    public static readonly Signal OnShowForceUpdatePopup = new();

    protected override void Started() => Run(AskOnceLoaded());

    // The UI scene can take any time to build, and a request for consent made before it is there would go unheard.
    private static IEnumerable<Wait> AskOnceLoaded()
    {
        while (Runtime.Scenes.IsLoading)
            yield return Wait.Frame;
        OnPrivacyPolicyCheck.Raise();
    }
}
