/*
 * Checks consent and activates the social service on creation, when the privacy policy is accepted
 * and at each return from a pause. Init is the common way in, and may run as often as needed.
 * Login goes through the same consent flag and ends in AuthCallback either way.
 */
namespace Marigold.LiveOps;

/// <summary>Tells the social service when the game comes to the front. Without consent it never touches that service.</summary>
public sealed class SocialManager : Component
{
    public bool isConsent { get; private set; }

    private static ISocialService Social => Runtime.Services.Social;

    public void Init()
    {
        // Read anew each time, so a changed answer counts from the next Init.
        isConsent = PrivacyPolicy.IsAccepted;
        if (isConsent)
            ActivateApp();
    }

    public void CallSocialLogin()
    {
        Log.Info("Call Social Login");
        // Without consent the callback gets null, the same as a login without a result, and the
        // service is not called.
        if (isConsent)
            Social.LogIn(["public_profile"], AuthCallback);
        else
            AuthCallback(null);
    }

    protected override void Created()
    {
        Node.MakePersistent();
        Init();
    }

    protected override void Enabled()
    {
        Listen(UIController.OnAcceptPrivacyPolicy, Init);
        Listen(UIController.OnTestSocialLogin, CallSocialLogin);
    }

    protected override void AppPaused(bool paused)
    {
        if (!paused)
            Init();
    }

    private static void ActivateApp()
    {
        if (Social.IsInitialized)
        {
            Log.Info("The social service is initialised already.");
            Social.ActivateApp();
            return;
        }

        Log.Info("The social service is being initialised.");
        // The first activation has to wait for this callback; later ones find the service
        // initialised and go straight through.
        Social.Initialize(() =>
        {
            Log.Info("The social service is initialised.");
            Social.ActivateApp();
        });
    }

    private static void AuthCallback(SocialLogin? result)
    {
        Log.Info(result?.UserId ?? "User cancelled login");
        foreach (var permission in result?.Permissions ?? [])
            Log.Info(permission);
    }
}
