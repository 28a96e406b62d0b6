/*
 * Turns each report of a shortage, from lives to currency, into a popup. All of them are queued
 * rather than shown at once, so two shortages together do not cover each other. Only the currency
 * popup has to be filled, which is why it alone goes through QueuePopup.
 */
namespace Marigold.UI;

// Telling the player what is missing.
public sealed partial class UIController
{
    private void ListenToShortages()
    {
        Listen(CookingGame.OnNoLives, ShowNoLivesPopup);
        Listen(CookingGame.OnNoEnergy, ShowNoEnergyPopup);
        Listen(CookingGame.OnNoTickets, ShowNoTicketsPopup);
        Listen(LevelController.OnNoLevels, ShowNoLevelsPopup);
        Listen(LevelController.OnLevelUnreadable, ShowLevelUnreadablePopup);
        Listen(Currency.OnNoCurrency, ShowNoCurrencyPopup);
    }

    private static void ShowNoLivesPopup() => Runtime.Popups.Enqueue("NoLivesPopup");

    private static void ShowNoEnergyPopup() => Runtime.Popups.Enqueue("NoEnergyPopup");

    private static void ShowNoTicketsPopup() => Runtime.Popups.Enqueue("NoTicketsPopup");

    private static void ShowNoLevelsPopup() => Runtime.Popups.Enqueue("NoLevelsPopup");

    private static void ShowLevelUnreadablePopup() => Runtime.Popups.Enqueue("LevelUnreadablePopup");

    /// <summary>
    /// The window gets its price before it is queued.
    /// </summary>
    private static void ShowNoCurrencyPopup(Price price) =>
        QueuePopup("NoCurrencyPopup", (NoCurrencyPopupUI window) => window.InitWindow(price));
}
