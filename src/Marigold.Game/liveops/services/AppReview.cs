/*
 * Gets a review sheet in two steps: the request yields a ticket, and Launch hands that ticket back
 * to show the sheet. Requests and refusals are also announced by static signals.
 */
namespace Marigold.LiveOps;

/// <summary>Asks the store for its review sheet. Nothing waits for it, and a failure is only logged.</summary>
public sealed class AppReview : Component
{
    public static readonly Signal ReviewRequestEvent = new();
    public static readonly Signal ReviewDenyEvent = new();

    public void ReviewRequest()
    {
        Log.Info("Review requested");
        Runtime.Services.Review.Request(Launch);
        // Raised without regard to the outcome, so it tells that a review was asked for, not that
        // a sheet appeared.
        ReviewRequestEvent.Raise();
    }

    public void ReviewDeny()
    {
        Log.Info("Review Deny");
        ReviewDenyEvent.Raise();
    }

    private static void Launch(ReviewError requestError, string ticket)
    {
        if (requestError != ReviewError.None)
        {
            // Without a ticket there is nothing to launch.
            Log.Warning($"Review requestFlowOperation ERROR. {requestError}");
            return;
        }

        Runtime.Services.Review.Launch(ticket, launchError =>
        {
            if (launchError != ReviewError.None)
                Log.Warning($"Review launchFlowOperation ERROR. {launchError}");
        });
    }
}
