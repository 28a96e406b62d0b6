/*
 * Sends the flow to the consent window on request, and stores the acceptance before raising its
 * signal, so that listeners find it set.
 */
namespace Marigold.UI;

// The consent window.
public sealed partial class UIController
{
    public static readonly Signal OnAcceptPrivacyPolicy = new();

    public void OnAcceptPrivacyPolicyClick()
    {
        Runtime.Preferences.Set(PrivacyPolicy.AcceptedKey, 1);
        OnAcceptPrivacyPolicy.Raise();
    }

    private void ListenToPrivacy() => Listen(PrivacyPolicy.OnPrivacyPolicyRequest, ShowPrivacy);

    private static void ShowPrivacy() => Runtime.Flow.Send("OnShowPrivacy");
}
