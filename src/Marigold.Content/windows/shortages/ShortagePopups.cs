namespace Marigold.Content;

/// <summary>The popups that say what is missing, and how to come by it.</summary>
public static class ShortagePopups
{
    public static void AddTo(UIShell ui)
    {
        ui.AddPopup("NoEnergyPopup", NoEnergy);
        ui.AddPopup("NoLivesPopup", NoLives);
        ui.AddPopup("NoCurrencyPopup", NoCurrency);
        ui.AddPopup("NoLevelsPopup", () => Messages.Popup("shortage/levels_title", Icons.Trophy, "shortage/levels"));
    }

    private static Popup NoEnergy() => Refusal("shortage/energy_title",
        Recovery(CookingGame.LivesType.Energy, Icons.Energy),
        Labels.Body("shortage/energy").With(new EnergyCostNumberUI { doReplace = true }));

    private static Popup NoLives() => Refusal("shortage/lives_title",
        Recovery(CookingGame.LivesType.Lives, Icons.Heart),
        Labels.Body("shortage/lives"));

    private static Popup NoCurrency()
    {
        var tiles = new Row(28);
        return Refusal("shortage/currency_title", Boxes.Inset(tiles), Labels.Body("shortage/currency")).With(new NoCurrencyPopupUI
        {
            coinsRequiredAmount = Tile(Icons.Coin),
            cashRequiredAmount = Tile(Icons.Cash),
            gemsRequiredAmount = Tile(Icons.Gem),
        });

        TaskItemUI Tile(Picture icon) => tiles.Add(new AmountTile(icon, width: 220)).Item;
    }

    private static Popup Refusal(Term title, Widget shortage, Label advice)
    {
        var popup = new Card(title, tone: Tone.Close).Holding(shortage, advice, Messages.Okay()).InPopup();
        popup.ShowStarted.Add(() => UISounds.Play(Sounds.Refusal));
        return popup;
    }

    /// <summary>What is left, and the running time until there is more.</summary>
    private static Panel Recovery(CookingGame.LivesType kind, Picture icon)
    {
        var (amount, time) = (new Label("", TextStyles.Banner), new Label("", TextStyles.Strong).Sized(360, 48));
        return Boxes.Inset(new Row(48).Holding(Ornaments.Showpiece(icon, size: 180), new Column().Holding(amount, time)))
            .With(new LifesCounterController { livesType = kind, lifesAmount = amount, remainTime = time, remainPrefix = "shortage/next" });
    }
}
