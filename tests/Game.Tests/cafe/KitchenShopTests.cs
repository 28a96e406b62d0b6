/*
 * Plays the kitchen shop from the purchase of an upgrade to its delivery, and the hints, dots and
 * windows that lead a player to it. Most deliveries start in Order, which gives the coffee machine
 * a known duration and gem price; tests then move the clock, leave the game or restart it, and
 * compare the item, the save file and the screen. These three can differ for a while: a level may
 * be saved before the equipment uses it, and the effect on a station comes only after the popup or
 * the shop is out of the way. GiveUp loses a running level, while Station and Celebrated look up
 * what the scene shows.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class KitchenShopTests
{
    private const string Popup = "UpgradeCompletePopup";

    [Fact]
    public void A_double_click_buys_one_level_which_brings_the_second_griddle_and_its_effect()
    {
        using var game = Playtest.InCafe(level: 12, coins: 50_000, gems: 100);
        var griddle = game.KitchenItem("Griddle");
        var (next, second) = (griddle.upgradeLevels[1], griddle.upgradeLevels[1].activateEquip[0]);
        Assert.Contains("Adds a second griddle", game.ChooseInShop(griddle).TextOf("Details"));

        // The point is taken once, so the second tap lands on the same spot whatever the first one
        // changed there.
        var button = game.PointOf("Details > Upgrade");
        game.TapAt(button).Wait(0.2f).TapAt(button).Wait(1);

        // Level 2 and a single price show that the second tap bought nothing more.
        Assert.Equal((2, false, 50_000 - next.price.coins), (griddle.currentUpgradeLevel, griddle.isUpgrading, Currency.GetCoins()));
        Assert.Equal((next.timeToCook, true), (second.timeToCook, Station(second).IsActiveInScene));
        Assert.False(Runtime.Popups.AnyVisible);
        // The new level already works, but its effects wait until the shop no longer covers the
        // stations.
        Assert.Empty(Celebrated());

        game.Tap("ShopWindow > Close").Step();
        // Both griddles are celebrated; sorting by name keeps the check independent of the order
        // in which the scene yields them.
        Assert.Equal([griddle.upgradeEquip[0], second], Celebrated().OrderBy(equip => equip?.Name));
        // Four seconds let the effects run out, so anything seen after closing the shop again
        // would be a repeated celebration.
        game.Wait(4).Tap("Kitchen shop").Tap("ShopWindow > Close").Step();
        Assert.Empty(Celebrated());

        game.BuyUpgrade(griddle).SpeedUpDelivery(griddle).Wait(0.7f);
        Assert.All(Station(second).Require<UpgradeFX>().fxObject.FindAll<Particles>(), particles => Assert.NotEqual(0, particles.Count));
    }

    [Fact]
    public void A_delivery_finishes_once_while_the_game_is_closed()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        // The operands are evaluated from left to right, so the coins are read before Order spends
        // them. The result is the balance after exactly one payment, which must still hold after
        // both restarts.
        var coins = Currency.GetCoins() - Order(game, seconds: 600).upgradeLevels[1].price.coins;
        Assert.True(game.Sees("Delivery dot"));

        game.KillAndRestart(after: TimeSpan.FromHours(1)).WaitForPopup(Popup);
        Assert.Contains("Coffee machine", game.TextOf(Popup));
        game.AcceptDeliveries().WaitUntil(() => Celebrated().Count == 1, within: 2);

        // The delivery was accepted before this restart, so loading the save again must neither
        // raise the level further nor bring the popup, bar or dot back.
        game.Restart().Wait(2);
        var machine = game.KitchenItem("CoffeeMachine");
        Assert.Equal((2, false, coins), (machine.currentUpgradeLevel, machine.isUpgrading, Currency.GetCoins()));
        Assert.Equal(machine.upgradeLevels[1].timeToCook, machine.upgradeEquip[0].timeToCook);
        Assert.False(game.Sees(Popup) || game.Sees("Delivery bar") || game.Sees("Delivery dot"));
    }

    [Fact]
    public void The_countdown_keeps_to_the_wall_clock_and_never_grows_beyond_the_delivery()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        var machine = Order(game, seconds: 600);
        // Moves the clock to the moment when 500.5 seconds are left. The spare half second keeps
        // the few frames stepped later from tipping the display into the next second.
        game.Clock.Now += machine.endUpgradeTime - Runtime.Time.Now - TimeSpan.FromSeconds(500.5);

        // With game time stopped, the countdown must still run: 500.5 - 10 - 120 = 370.5 seconds,
        // shown as 6 minutes 10.
        Runtime.Time.Scale = 0;
        game.Wait(10).GoAway(TimeSpan.FromMinutes(2));
        Runtime.Time.Scale = 1;
        Assert.Equal("00h 06m 10s", game.Step().TextOf("Delivery bar"));

        // A clock set back by 30 days would leave over 30 days to wait. The remainder is capped at
        // the delivery's own 600 seconds, and half a second later the bar shows 9 minutes 59.
        game.GoAway(TimeSpan.FromDays(-30)).Wait(0.5f);
        Assert.Equal("00h 09m 59s", game.TextOf("Delivery bar"));
    }

    /// <summary>
    /// With 320 of 600 seconds left, a proportional share of the 10 gems is 5.33, and the shop asks
    /// for 6. Six gems just pay for it; five do not, and stay in the wallet.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(5, 1)]
    public void A_speed_up_costs_gems_by_the_time_left(int gems, int levelAfterwards)
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000, gems: gems);
        var machine = Order(game, seconds: 600);
        game.GoAway(TimeSpan.FromSeconds(280));
        // Focus is reported twice more with no time spent away, and the price must still be that
        // of 320 seconds.
        Runtime.SetFocused(true);
        Runtime.SetFocused(true);

        game.Tap("Delivery bar").WaitForView("ShopWindow");
        Assert.Equal("Get now 6", game.TextOf("Get now"));
        game.Tap("Get now").WaitForPopup(levelAfterwards == 2 ? Popup : "NoCurrencyPopup");

        // The remainder gives both balances: 6 % 6 = 0 after paying, 5 % 6 = 5 when nothing was
        // paid.
        Assert.Equal((levelAfterwards, gems % 6), (machine.currentUpgradeLevel, Currency.GetGems()));
        // The reduced price is worked out for the offer only and must not be written back into the
        // level's data.
        Assert.Equal(10, machine.upgradeLevels[1].speedUpPrice.gems);
    }

    [Theory]
    [InlineData(20, 10)]
    [InlineData(15, 0)]
    public void An_advertisement_halves_a_long_delivery_and_ends_a_short_one(int minutesLeft, int minutesAfterwards)
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        var machine = Order(game, seconds: 3600);
        // Replaces the hour from Order with the time left in this case. No frame is stepped before
        // the end is read back, so whole minutes can be compared.
        machine.endUpgradeTime = Runtime.Time.Now.AddMinutes(minutesLeft);

        game.Find<UpgradesManager>().SpeedUpUpgradeAd(machine);

        // Reading the save file rather than the item shows that the new end was also stored. An
        // ended delivery counts as 0 minutes.
        var saved = Runtime.SaveFile.Get(machine.nameID, new KitchenItemSaveData());
        Assert.Equal(minutesAfterwards, saved.isUpgrading ? (saved.endUpgradeTime - Runtime.Time.Now).TotalMinutes : 0);
    }

    [Fact]
    public void A_delivery_during_a_level_is_saved_at_once_and_shown_afterwards()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        var machine = Order(game, seconds: 600);
        var timeBefore = machine.upgradeEquip[0].timeToCook;

        game.StartLevel().Clock.Now += TimeSpan.FromMinutes(10);
        game.Wait(2);
        Assert.Equal(2, Runtime.SaveFile.Get(machine.nameID, new KitchenItemSaveData()).currentUpgradeLevel);
        // The save already holds level 2, but the machine keeps its old cooking time so that the
        // running level does not change midway.
        Assert.Equal((timeBefore, false), (machine.upgradeEquip[0].timeToCook, Runtime.Popups.AnyVisible));

        GiveUp(game).WaitForPopup(Popup, within: 2);
        Assert.Equal(machine.upgradeLevels[1].timeToCook, machine.upgradeEquip[0].timeToCook);
        // The new cooking time applies as soon as the popup is up, while the effect on the station
        // waits for the popup to be accepted.
        Assert.Empty(Celebrated());
        game.AcceptDeliveries().WaitUntil(() => Celebrated().Count == 1, within: 2);
    }

    [Fact]
    public void A_delivery_just_after_paying_for_a_level_does_not_cover_it()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        Order(game, seconds: 600);

        // The clock jumps straight after the tap on Start, without a wait between, so the delivery
        // falls due while the level is still opening.
        game.Tap("Play").Tap("Start").Clock.Now += TimeSpan.FromMinutes(10);

        Assert.False(game.Wait(2).Sees(Popup));
        GiveUp(game).WaitForPopup(Popup, within: 2);
    }

    [Theory]
    [InlineData("trayDeliveryWindowTutorial", true)]
    [InlineData("anotherLesson", false)]
    public void Of_all_lessons_only_the_trays_is_interrupted_by_a_delivery(string stage, bool isShown)
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        Order(game, seconds: 600);
        (UIScene.Hub.isWizard, UIScene.Hub.currentStageUID) = (true, stage);

        // Both cases set isWizard, so only the stage's id decides whether the popup may come
        // through.
        Assert.Equal(isShown, game.GoAway(TimeSpan.FromMinutes(10)).Wait(1).Sees(Popup));
    }

    [Fact]
    public void An_item_has_its_first_level_in_the_very_level_that_unlocks_it()
    {
        using var game = Playtest.InCafe(level: 7, seed: () => Seeds.RecommendedKitchen("Cafe01", 7));
        // These items are held across the level, and their first levels get values that are easy
        // to recognise, 11 and 77, so the check below can tell that the equipment and the
        // ingredient took them from there.
        var (pan, eggs) = (game.KitchenItem("Pan"), game.KitchenItem("Eggs"));
        (pan.upgradeLevels[0].timeToCook, eggs.upgradeLevels[0].sellingPrice) = (11, 77);
        Assert.Equal("Frying pan Level 8", game.Tap("Kitchen shop").WaitForView("ShopWindow").TextOf("ShopWindow > Frying pan"));
        Assert.False(game.Find<Button>("ShopWindow > Frying pan").IsInteractable);

        Assert.True(game.Tap("ShopWindow > Close").PlayLevel().IsWon);
        game.Tap("Collect").WaitForView("CafeHUD");

        Assert.Equal((1, 11, 77), (pan.currentUpgradeLevel, pan.upgradeEquip[0].timeToCook, eggs.upgradeIngredients[0].sellingPrice));
        // The first level brings one pan; the station of the second exists but stays hidden.
        Assert.Equal([true, false], pan.upgradeEquip.Select(equip => Station(equip).IsActiveInScene));
        Assert.Equal(1, Runtime.SaveFile.Get(pan.nameID, new KitchenItemSaveData()).currentUpgradeLevel);
    }

    /// <summary>
    /// The two cases at level 5 differ only in coins: the recommendation stays the same and the dot
    /// goes out. At level 4 even 5000 coins do not light it.
    /// </summary>
    [Theory]
    [InlineData(4, 5000, "Griddle", false)]
    [InlineData(5, 5000, "Griddle", true)]
    [InlineData(5, 0, "Griddle", false)]
    [InlineData(13, 5000, "Eggs", true)]
    public void The_levels_own_wish_is_recommended_first_and_lights_the_dot_if_affordable(int level, int coins, string item, bool hasDot)
    {
        using var game = Playtest.InCafe(level: level, coins: coins);

        Assert.Equal((item, hasDot), (game.RecommendedItem?.Name, game.Find<NotificationDots>().upgradeShopDot.Active));
    }

    [Fact]
    public void After_the_last_level_the_wallet_changes_without_a_popup()
    {
        using var game = Playtest.InCafe(level: 999);
        // Popups queued on entering the cafe are dropped first, so one seen later can only come
        // after the change to the wallet.
        Runtime.Popups.ClearQueue(instant: true);

        Currency.Add(new Price(5000, 0, 0));

        Assert.False(game.Wait(1).Sees("NoLevelsPopup"));
        Assert.NotNull(game.RecommendedItem);
    }

    [Theory]
    [InlineData(12, 5000, false)]
    [InlineData(13, 0, false)]
    [InlineData(13, 5000, true)]
    public void An_affordable_upgrade_is_recommended_before_the_start_window_once_a_level_was_played(int level, int coins, bool isShown)
    {
        // The first Play leads straight to the start window in all three cases, as no level has
        // been played yet in this session.
        using var game = Playtest.InCafe(level: level, coins: coins).Tap("Play").WaitForView("StartWindow").Tap("Start");

        GiveUp(game).Tap("Play").WaitForView(isShown ? "RecommendationWindow" : "StartWindow");
        if (!isShown)
            return;

        // Declining leads on to the start window and does not silence the advice: the next Play
        // offers the shop again.
        game.Tap("Not now").WaitForView("StartWindow").Tap("StartWindow > Close").Tap("Play").Tap("To the shop").Tap("Details > Upgrade");
        Assert.True(game.KitchenItem("Eggs").isUpgrading);
        // Once the eggs are on order, the shop moves on to the next item by itself.
        Assert.Equal("Griddle", game.Find<ShopKitchenInfoUI>().currentKitchenItem?.Name);
        game.Tap("ShopWindow > Close").WaitForView("StartWindow");
    }

    [Fact]
    public void A_lost_level_hints_at_the_shop_until_a_delivery_is_on_its_way()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000).Tap("Play").WaitForView("StartWindow");
        Assert.False(game.Sees("Upgrade hint") || game.Sees("Delivery hint"));

        // Giving up counts as a loss, and the hint it brings is itself the way into the shop.
        GiveUp(game.Tap("Start")).Tap("Play").Tap("StartWindow > Upgrade hint").WaitForView("ShopWindow");
        Assert.True(game.Sees("Upgrade hint"));
        Assert.False(game.ChooseInShop(game.KitchenItem("CoffeeMachine")).Sees("Upgrade hint"));

        game.Tap("Details > Upgrade").Tap("ShopWindow > Close").WaitForView("StartWindow");
        // The order swaps one hint for the other; accepting the delivery below then clears both.
        Assert.Equal((true, false), (game.Sees("Delivery hint"), game.Sees("Upgrade hint")));
        game.GoAway(TimeSpan.FromHours(1)).Wait(1).AcceptDeliveries();
        Assert.False(game.Sees("Upgrade hint") || game.Sees("Delivery hint"));
    }

    [Fact]
    public void A_level_lost_in_one_cafe_does_not_hint_at_the_shop_of_another()
    {
        using var game = Playtest.InCafe(level: 12, seed: () => Seeds.OtherCafe("Cafe02", level: 3, pieces: 0));
        // The extra second gives a late hint time to show before its absence is checked.
        GiveUp(game.Tap("Play").Tap("Start")).TravelTo("Cafe02").Tap("Play").WaitForView("StartWindow").Wait(1);
        Assert.False(game.Sees("Upgrade hint"));
    }

    [Fact]
    public void A_dish_can_be_priced_at_any_levels_of_its_items()
    {
        using var game = Playtest.Empty();
        var (pan, eggs, toaster) = (Item("pan"), Item("eggs"), Item("toaster"));
        var dish = new Dish { kitchenItems = [pan, eggs, toaster] };

        // Each of the two dishes comes to 7, the pan's price at level 2. The pan's second entry,
        // the eggs' level 3, which they do not have, and the toaster without an entry leave that
        // unchanged.
        Assert.Equal(2 * 7, new Order([dish, dish]).GetPrice([new(pan, 2), new(pan, 1), new(eggs, 3)]));

        static KitchenItem Item(string id) =>
            new() { nameID = id, upgradeLevels = [new() { sellingPrice = 3 }, new() { sellingPrice = 7 }] };
    }

    /// <summary>Buys the coffee machine's second level, with a delivery of the test's own length that costs 10 gems to skip.</summary>
    private static KitchenItem Order(Playtest game, int seconds)
    {
        // Time and price are set before the purchase, so the delivery starts with the test's
        // values.
        var machine = game.KitchenItem("CoffeeMachine");
        (machine.upgradeLevels[1].timeToUpgrade, machine.upgradeLevels[1].speedUpPrice) = (seconds, new Price(0, 10, 0));
        game.BuyUpgrade(machine);
        return machine;
    }

    /// <summary>
    /// Needs a running level, and returns only when the cafe's own screen is back.
    /// </summary>
    private static Playtest GiveUp(Playtest game) => game.Tap("Pause").Tap("Give up").Tap("Leave").WaitForView("CafeHUD");

    /// <summary>
    /// Single throws unless exactly one station holds the equipment. Hidden stations are found too,
    /// so callers can check that one is inactive.
    /// </summary>
    private static Node Station(Equip equip) => Runtime.Scenes.FindAll<EquipObject>().Single(station => station.equip == equip).Node;

    /// <summary>
    /// An effect whose node has no EquipObject yields null but still counts towards the number
    /// celebrated.
    /// </summary>
    private static List<Equip?> Celebrated() =>
        [.. Runtime.Scenes.FindAll<UpgradeFX>().Where(fx => fx.fxObject.IsActiveInScene).Select(fx => fx.Node.Get<EquipObject>()?.equip)];
}
