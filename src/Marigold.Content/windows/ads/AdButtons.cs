/*
 * Wires two ad buttons into the game: a coin bonus in the win window, and a speed-up for the
 * kitchen item in the shop. AdButton supplies the button and its rules, and the methods here give
 * the rules their labels, their animation and the call that a click makes.
 */
namespace Marigold.Content;

/// <summary>The advertisements' places in the main game.</summary>
public static class AdButtons
{
    private const int BonusCoins = 8;

    /// <summary>The bonus coins fly to the reward, and are collected with it.</summary>
    public static void AddLevelBonus(UIShell ui, WinWindow win)
    {
        var (amount, reward) = (new Label("", AdButton.Lettering), win.Rewards.coinsReward);
        var bonus = new AdButton("Watch for bonus", AdPlacement.IncreaseLevelReward, amount, new Image(Icons.Coin).Sized(58));
        bonus.Button.OnClick(bonus.Rules.ShowIncreaseLevelRewardAd).MinSize = GlossyButton.MainSize;
        bonus.Button.Icon?.Marked(Targets.AdBonusPicture);
        bonus.Rules.coinsText = amount;
        bonus.Rules.increaseLevelRewardCoinsAnim = ui.Root.Attach(CurrencyFlights.ToTile(reward, Icons.Coin, bonus, BonusCoins));
        bonus.Rules.OnSuccess = () => win.AdPlace.Active = false;

        win.AdPlace.Holding(bonus);
        // Leaves the place off between levels, so that the next show switches it on afresh and the
        // rules run again.
        win.View.HideFinished.Add(() => win.AdPlace.Active = false);
        win.View.ShowStarted.Add(() =>
        {
            // Once it runs, the button knows whether this level has a bonus.
            bonus.Active = win.AdPlace.Active = true;
            // The button's own state now tells whether there is a bonus. If there is none, the
            // whole place goes, not just the button in it.
            win.AdPlace.Active = bonus.Button.Active;
        });
    }

    public static AdButton SpeedUp()
    {
        var (halve, finish) = (Labels.Of("ads/halve", AdButton.Lettering), Labels.Of("ads/finish", AdButton.Lettering));
        var speedUp = new AdButton("Watch to speed up", AdPlacement.SpeedUpUpgrade, halve, finish);
        (speedUp.Rules.textSpeedUpTwice, speedUp.Rules.textSpeedUp) = (halve, finish);
        // The item is read at the click, not when the button is built, so one button serves
        // whichever item the shop has open.
        speedUp.Button.Calls((ShopKitchenInfoUI shop) => speedUp.Rules.ShowSpeedUpAd(shop.currentKitchenItem));
        return speedUp;
    }
}
