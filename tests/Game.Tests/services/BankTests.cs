/*
 * Buys packs in the bank against a local store and checks what is granted, what is logged and what
 * outlasts a kill. A purchase runs from a pack's Buy button through the StoreSheet to a delivery,
 * which the game grants, saves and confirms. A delivery left unconfirmed comes again at a later
 * start, and several tests break one of those steps to see that the goods still arrive just once.
 * InBank gives an empty wallet, so balances equal what was bought, and Deliveries counts the
 * store's deliveries from the log.
 */
using Marigold.Content;
using Marigold.IAP;
using Marigold.Services;

namespace Marigold.Game.Tests;

public sealed class BankTests
{
    private const string Thanks = "PurchaseSuccessPopup";

    [Fact]
    public void The_packs_between_them_grant_everything_and_it_lasts()
    {
        using var game = InBank();
        var packs = Runtime.Assets.LoadAll<BankLot>("bank/packs");
        foreach (var pack in packs)
            game.Tap($"{pack.title} > Buy").ConfirmPurchase();

        game.KillAndRestart();

        // Guards the sums below against a folder that loads only some of its packs.
        Assert.True(packs.Count >= 8);
        Assert.Equal((7500, 610, 1150), (Currency.GetCoins(), Currency.GetGems(), Currency.GetCash()));
        Assert.Equal([5, 5, 5, 3, 3, 3], Boosters.boosters.Values.Select(booster => booster.GetAmount()));
        Assert.Equal(200, EnergyController.currentLivesStatus.CurrentLives);
        Assert.True(TicketsEventController.isInfinte);
        game.GoAway(TimeSpan.FromHours(25));
        // One pack lists a whole day, yet the unlimited time still runs after 25 hours. The spans
        // of several packs therefore add up, and they end within the next 31 minutes.
        Assert.True(EnergyController.currentLivesStatus.HasInfiniteLives && LivesController.currentLivesStatus.HasInfiniteLives);
        game.GoAway(TimeSpan.FromMinutes(31));
        Assert.False(EnergyController.currentLivesStatus.HasInfiniteLives || LivesController.currentLivesStatus.HasInfiniteLives);
    }

    [Theory]
    [InlineData("Grand Feast", "6000 900 400 1d ")]
    [InlineData("Long Shift", "1h 30m ")]
    public void The_popup_lists_what_was_bought_ahead_of_any_other_popup(string pack, string listed)
    {
        using var game = InBank().Tap($"{pack} > Buy");
        // Both popups are queued before the purchase goes through, so the thanks must overtake
        // them to appear within a second.
        Runtime.Popups.Enqueue("NoLevelsPopup");
        Runtime.Popups.Enqueue("NoLivesPopup");

        game.Tap("StoreSheet > Buy").WaitForPopup(Thanks, within: 1);

        Assert.Equal(listed, game.TextOf($"{Thanks} > Contents"));
        game.Tap($"{Thanks} > Okay").Wait(1);
        // With the thanks closed, only the bank is visible and the queued popups are still held
        // back.
        Assert.Equal(BankWindow.Name, Assert.Single(Runtime.Popups.Visible).Name);
    }

    [Theory]
    [InlineData("Cancel", "Cancelled")]
    [InlineData("Buy", "Declined")]
    public void A_purchase_that_fails_says_so_and_grants_nothing(string answer, string reason)
    {
        using var game = InBank();
        // Set for both rows, but a cancelled sheet never gets as far as the payment, so its reason
        // stays Cancelled.
        game.Faults.PaymentDeclined = true;

        game.Tap("Cup of Gems > Buy").Tap($"StoreSheet > {answer}").WaitForPopup("PurchaseFailedPopup").Restart();

        Assert.Contains($"OnPurchaseFailed: FAIL. Product: 'marigold.gem_cup', PurchaseFailureReason: {reason}", game.LogLines);
        Assert.Equal(0, Currency.GetGems());
    }

    [Fact]
    public void A_store_that_is_away_or_lacks_the_product_only_logs()
    {
        using var game = InBank();
        game.Faults.NotOnSale.Add("marigold.gem_cup");
        game.Tap("Cup of Gems > Buy").Wait(1);
        Assert.Contains("is not available for purchase", game.LogLines[^1]);

        game.Faults.StoreUnavailable = true;
        // The store connects at start-up, so the fault takes effect only after a restart.
        game.Restart().ReturnToCafe().Tap("Bank button").Tap("Pot of Gems > Buy").Tap("Restore purchases").Wait(1);

        Assert.Contains("OnInitializeFailed InitializationFailureReason:StoreUnavailable", game.LogLines);
        Assert.Equal(["BuyProductID FAIL. Not initialized.", "RestorePurchases FAIL. Not initialized."], game.LogLines[^2..]);
        // The one visible popup is the bank itself, so neither failure has opened a message.
        Assert.Single(Runtime.Popups.Visible);
    }

    [Fact]
    public void A_purchase_whose_confirmation_is_lost_comes_again_and_is_granted_once()
    {
        using var game = InBank();
        game.Faults.ConfirmationLost = true;
        // The gems are granted here, but the store does not learn of it and still holds the
        // purchase as open.
        game.Tap("Cup of Gems > Buy").ConfirmPurchase();
        game.Faults.ConfirmationLost = false;

        game.KillAndRestart();
        // The second delivery is recognised: the gems stay at 30 and no thanks are shown.
        Assert.Equal((2, 30, false), (Deliveries(game), Currency.GetGems(), game.Sees(Thanks)));

        // The repeated delivery was confirmed, so a further start brings no third.
        game.Restart();
        Assert.Equal((2, 30), (Deliveries(game), Currency.GetGems()));
    }

    [Fact]
    public void A_purchase_that_could_not_be_saved_is_granted_at_the_next_start()
    {
        using var game = InBank();
        // A directory in the place of the temporary save file makes saving fail, so the purchase
        // cannot be kept.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "progress.json.tmp"));
        game.Tap("Cup of Gems > Buy").Tap("StoreSheet > Buy");

        // The obstacle goes while the game is closed, and the next start grants and saves the
        // purchase. The last kill shows that it does not come a third time.
        game.KillAndRestart(whileClosed: obstacle.Delete).WaitForPopup(Thanks).KillAndRestart();

        Assert.Equal((2, 30), (Deliveries(game), Currency.GetGems()));
    }

    [Fact]
    public void A_purchase_of_no_shop_item_waits_for_a_game_that_knows_it()
    {
        using var game = InBank().Tap("Cup of Gems > Buy");
        // Takes the pack out of the running manager's list only, so the delivery finds no match
        // and stays unconfirmed. The restart loads the list again, and the purchase can be
        // granted.
        game.Find<IAPManager>().bankLots.RemoveAll(lot => lot.Name == "GemCup");

        game.Tap("StoreSheet > Buy").Wait(1);
        Assert.Contains("left unconfirmed", game.LogLines[^1]);
        Assert.Equal(0, Currency.GetGems());

        game.Restart().WaitForPopup(Thanks);
        Assert.Equal(30, Currency.GetGems());
    }

    [Fact]
    public void What_is_bought_for_good_is_sold_once_and_restored_to_a_new_game()
    {
        using var game = InBank().Tap("Cup of Gems > Buy").ConfirmPurchase().Tap("Golden Ticket > Buy").ConfirmPurchase();
        Assert.Equal(("Yours!", false), (game.TextOf("Golden Ticket > Buy"), game.CanTap("Golden Ticket > Buy")));
        Assert.True(game.Tap("Bank > Close").Wait(1).Tap("Bank button").Wait(1).Sees("Golden Ticket > Yours!"));
        Assert.False(game.Tap("Restore purchases").Tap("Done").Wait(1).Sees(Thanks));

        // Erases the player's progress but not the store's record, which still knows that the
        // ticket is owned.
        Runtime.Progress.Erase();
        game.Restart();
        Assert.False(TicketsEventController.isInfinte);
        // Buying the ticket again is refused as already owned. Only RestorePurchases brings it
        // back.
        game.Find<IAPManager>().BuyProductID("marigold.golden_ticket");
        game.WaitFor("You own this already").Tap("Done").WaitForPopup("PurchaseFailedPopup").Tap("PurchaseFailedPopup > Okay");
        game.Find<IAPManager>().RestorePurchases();
        game.Tap("StoreNotice > Done").WaitForPopup(Thanks);

        // The 5 gems come with the ticket. The 30 from the Cup of Gems are not restored, as that
        // pack can be bought repeatedly.
        Assert.Equal((true, 5), (TicketsEventController.isInfinte, Currency.GetGems()));
    }

    [Theory]
    [InlineData("RestoreUnsupported", true, "RestorePurchases FAIL. Not supported on this platform.")]
    [InlineData("RestoreFails", true, "RestorePurchases continuing: False.")]
    [InlineData("RestoreUnsupported", false, "RestorePurchases continuing: True.")]
    [InlineData("RestoreFails", false, "RestorePurchases continuing: True.")]
    public void Only_with_the_developer_switch_does_the_faults_file_make_restoring_fail(string fault, bool isDebug, string line)
    {
        using var game = InBank().Tap("Golden Ticket > Buy").ConfirmPurchase();
        // Swaps in services started by LocalServices and sets the build kind. The faults file
        // written next takes effect in a debug build only.
        game.Platform = game.Platform with { IsDebugBuild = isDebug, StartServices = () => LocalServices.Start() };
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceFaults.FileName), $$"""{ "{{fault}}": true }""");

        // The store's notice does not come up in every row, so it is closed only where it is seen.
        if (game.Restart().ReturnToCafe().Tap("Bank button").Tap("Restore purchases").Sees("StoreNotice"))
            game.Tap("Done");

        // A restore that works delivers the ticket a second time, which grants nothing new.
        Assert.Contains(game.LogLines, logged => logged.StartsWith(line));
        Assert.Equal(isDebug ? 1 : 2, Deliveries(game));
    }

    [Fact]
    public void Missing_gems_lead_to_the_bank_and_back_to_where_they_were_missed()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000, gems: 0).Tap("Kitchen shop").Wait(1).Tap("Upgrade").Tap("Upgrade");

        game.Tap("Get now").Tap("Get gems").Tap("Cup of Gems > Buy").ConfirmPurchase().Tap("Bank > Close");
        // Closing the bank leads back to the offer that lacked gems, which can now be paid for.
        game.Tap("Get now").WaitForPopup("UpgradeCompletePopup").AcceptDeliveries();

        game.Tap("Coins > More").WaitForPopup(BankWindow.Name);
    }

    /// <summary>
    /// Payload is a string of JSON, its json is another such string, and orderId lies inside that.
    /// A receipt that breaks off at any level, or is no JSON at all, gives an empty id instead of
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Payload":"{\"json\":\"{\\\"orderId\\\":\\\"A-1\\\"}\"}"}""", "A-1")]
    [InlineData("""{"Payload":"{\"json\":\"{}\"}"}""", "")]
    [InlineData("""{"Payload":"{}"}""", "")]
    [InlineData("""{"Payload":"MIIT"}""", "")]
    [InlineData("""{"orderId":"A-1"}""", "")]
    [InlineData("[1]", "")]
    [InlineData("thank you", "")]
    public void The_order_id_lies_three_levels_deep_in_a_receipt(string receipt, string orderId) =>
        Assert.Equal(orderId, IAPManager.GetOrderID(receipt));

    private static Playtest InBank() => Playtest.InCafe(level: 12, coins: 0, gems: 0, cash: 0).ReturnToCafe().Tap("Bank button");

    /// <summary>
    /// Counts deliveries, not grants, over the whole log, which carries on across restarts.
    /// </summary>
    private static int Deliveries(Playtest game) => game.LogLines.Count(line => line.StartsWith("ProcessPurchase: PASS"));
}
