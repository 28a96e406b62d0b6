/*
 * Lets the new-levels window stay open only after a request has come in the first cafe at level 5
 * or later.
 */
namespace Marigold.UI;

/// <summary>Decides which notices a player meets on arriving in a cafe.</summary>
public sealed class InitialNotificationsController : Component
{
    private const int LastLevelWithoutNotices = 4;

    public static readonly Signal OnCheckVersion = new();

    public required NotificationWindow newLevelsWindow;

    /// <summary>
    /// The |= keeps an earlier yes when a later call fails the test or finds no cafe.
    /// </summary>
    public void NewVersionMessageAddToQueue() =>
        newLevelsWindow.doShow |= UIController.currentCafe is { isFirstCafe: true, currentLevelNumber: > LastLevelWithoutNotices };

    public void CheckNotifications() => OnCheckVersion.Raise();

    protected override void Created() => newLevelsWindow.doShow = false;
}
