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

    public void OnSpeedBoosterClick() => OnSpeedBooster.Raise();

    public void OnWaitingBoosterClick() => OnWaitingBooster.Raise();

    public void OnAnydishBoosterClick() => OnAnydishBooster.Raise();
}
