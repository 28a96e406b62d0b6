/*
 * Plays the cafe through Playtest to check when the popup for a finished delivery appears and that
 * accepting it ends the news. Order starts a ten-minute delivery, and the clock then jumps by
 * those ten minutes while a level or a dialogue line holds the popup back. The last test seeds a
 * save instead, with a delivery that has no level to bring.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>Every finished delivery is announced once, when the cafe HUD is next clear: after a level, a lesson or a restart.</summary>
public sealed class DeliveryNewsTests
{
    private const string Popup = "UpgradeCompletePopup";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delivery_that_came_during_a_level_is_announced_after_the_game_closed_in_it(bool isKilled)
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        var machine = Order(game);
        // Ten minutes match the 600 seconds that Order sets, so the delivery falls due inside the
        // level.
        game.StartLevel().Clock.Now += TimeSpan.FromMinutes(10);
        game.Wait(2);
        Assert.False(machine.isUpgrading);

        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();

        game.WaitForPopup(Popup, within: 3);
        Assert.Contains("Coffee machine", game.TextOf(Popup));
        // This second restart would bring the popup back if the acceptance had not been saved.
        game.AcceptDeliveries().Restart().Wait(3);
        Assert.False(game.Sees(Popup));
    }

    [Fact]
    public void A_delivery_that_came_during_a_dialogue_line_is_announced_when_it_ends()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        Order(game);
        UIScene.Hub.isWizard = true;

        Assert.False(game.GoAway(TimeSpan.FromMinutes(10)).Wait(3).Sees(Popup));
        UIScene.Hub.isWizard = false;

        game.WaitForPopup(Popup, within: 2).AcceptDeliveries().Wait(3);
        Assert.False(game.Sees(Popup));
    }

    [Fact]
    public void A_delivery_of_a_level_that_the_content_no_longer_has_brings_no_news()
    {
        using var game = Playtest.InCafe(level: 12, seed: () =>
        {
            var machine = Runtime.Assets.Load<Cafe>("cafes/Cafe01").upgradeItems.Single(item => item.Name == "CoffeeMachine");
            // Level n lies at index n - 1, so an item at level Count has its last one, and the
            // overdue delivery would bring a level past the end of the list.
            Runtime.SaveFile.Set(machine.nameID, new KitchenItemSaveData
            {
                isBought = true,
                currentUpgradeLevel = machine.upgradeLevels.Count,
                isUpgrading = true,
                endUpgradeTime = Runtime.Time.Now.AddMinutes(-5),
            });
        });

        Assert.False(game.Wait(3).Sees(Popup));
        Assert.False(game.KitchenItem("CoffeeMachine").IsUnannounced);
    }

    /// <summary>Buys the coffee machine's second level, with a delivery of ten minutes.</summary>
    private static KitchenItem Order(Playtest game)
    {
        var machine = game.KitchenItem("CoffeeMachine");
        // Index 1 is level 2; its time is set before the purchase that starts the delivery.
        machine.upgradeLevels[1].timeToUpgrade = 600;
        game.BuyUpgrade(machine);
        return machine;
    }
}
