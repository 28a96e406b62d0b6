/*
 * Checks KitchenItem by direct calls, without the shop: what an upgrade costs, when its effects
 * reach the equipment, and when an item unlocks.
 */
namespace Marigold.Game.Tests;

public sealed class KitchenItemTests : TinyKitchen
{
    [Fact]
    public void An_upgrade_is_charged_once_and_the_second_pan_comes_only_with_its_level()
    {
        var pans = Menu.Pans;
        Currency.SetCoins(500, isInstant: true);

        pans.UpgradeItem();
        // An upgrade is already under way, so this call charges nothing: 500 - 60 = 440.
        pans.UpgradeItem();
        Assert.Equal(440, Currency.GetCoins());

        pans.UpgradeFinish_New(isSilent: true);
        // After a silent finish the pan keeps its 3 until UpgradeDelayedUpdateView applies the new
        // level; the finish that is not silent, below, needs no such call.
        Assert.Equal(3, Menu.Pan.timeToCook);
        pans.UpgradeDelayedUpdateView();
        Assert.Equal((2, 14, false), (Menu.Pan.timeToCook, Menu.Pancakes.MenuPrice, Game.Sees("SecondPan")));

        pans.UpgradeItem();
        pans.UpgradeFinish_New(isSilent: false);
        // The expected 350 is 440 less the 90 of the purchase above, so this call takes no coins.
        pans.UpgradeItem();
        Assert.Equal((350, 1, true), (Currency.GetCoins(), Menu.SecondPan.timeToCook, Game.Sees("SecondPan")));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void An_item_stays_locked_until_its_level_is_past_and_prices_a_dish_all_the_same(int cafeLevel, bool isLocked)
    {
        var item = new KitchenItem { unlockAtLevel = 3, upgradeLevels = [new() { sellingPrice = 8 }] };

        item.Init(cafeLevel);
        item.UpgradeItem();

        Assert.Equal((isLocked, !isLocked), (item.isLocked, item.isUpgrading));
        Assert.Equal(8, new Dish { kitchenItems = [item] }.GetDishPrice(isMinLevel: false));
    }
}
