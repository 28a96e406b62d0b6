namespace Marigold.UI;

// Telling the player what is missing.
public sealed partial class UIController
{
    private void ListenToShortages()
    {
        Listen(CookingGame.OnNoLives, () => Runtime.Popups.Enqueue("NoLivesPopup"));
        Listen(CookingGame.OnNoEnergy, () => Runtime.Popups.Enqueue("NoEnergyPopup"));
        Listen(LevelController.OnNoLevels, () => Runtime.Popups.Enqueue("NoLevelsPopup"));
        Listen(Currency.OnNoCurrency, ShowNoCurrencyPopup);
    }

    private static void ShowNoCurrencyPopup(Price price) =>
        QueuePopup("NoCurrencyPopup", (NoCurrencyPopupUI window) => window.InitWindow(price));
}
