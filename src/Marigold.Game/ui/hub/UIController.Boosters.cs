/*
 * Turns booster choices into static signals. A button's click raises its signal at once, while a
 * toggle can be changed freely, as its state is read only when SendBoosterStatus runs on
 * CookingGame.OnActivateBoosters.
 */
namespace Marigold.UI;

// The booster buttons of the level HUD and the toggles of the start window.
public sealed partial class UIController
{
    public static readonly Signal OnSpeedBooster = new();
    public static readonly Signal OnWaitingBooster = new();
    public static readonly Signal OnAnydishBooster = new();
    public static readonly Signal<bool> OnNoBurntBoosterActive = new();
    public static readonly Signal<bool> OnInstantBoosterActive = new();
    public static readonly Signal<bool> OnTwiceCoinsBoosterActive = new();

    public Toggle? noBurntBoosterToggle;
    public Toggle? instantBoosterToggle;
    public Toggle? twiceCoinsBoosterToggle;

    public void OnSpeedBoosterClick() => OnSpeedBooster.Raise();

    public void OnWaitingBoosterClick() => OnWaitingBooster.Raise();

    public void OnAnydishBoosterClick() => OnAnydishBooster.Raise();

    private void ListenToBoosters() => Listen(CookingGame.OnActivateBoosters, SendBoosterStatus);

    /// <summary>
    /// Raises all three signals whatever the choice, with false for a toggle that is off or null,
    /// so that listeners also hear of a booster not chosen.
    /// </summary>
    private void SendBoosterStatus()
    {
        OnNoBurntBoosterActive.Raise(noBurntBoosterToggle is { IsOn: true });
        OnInstantBoosterActive.Raise(instantBoosterToggle is { IsOn: true });
        OnTwiceCoinsBoosterActive.Raise(twiceCoinsBoosterToggle is { IsOn: true });
    }

    /// <summary>
    /// Raises none of the status signals itself, so listeners are told only at the next
    /// SendBoosterStatus.
    /// </summary>
    private void ResetPermanentBoostersToggle()
    {
        noBurntBoosterToggle?.IsOn = false;
        instantBoosterToggle?.IsOn = false;
        twiceCoinsBoosterToggle?.IsOn = false;
    }
}
