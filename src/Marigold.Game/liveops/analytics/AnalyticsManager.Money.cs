/*
 * Reports changes of the wallet, openings of the bank, purchases and offers, from the signals that
 * ListenToMoney subscribes to. A change of the wallet is split by the Currencies table into one
 * event for each currency that moved. Purchases keep a count and a first-purchase mark in the
 * preferences, and offers keep a date for each status in the save file.
 */
namespace Marigold.LiveOps;

// The wallet, the bank and the offers.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Each row knows how to read its amount out of a Price. CurrencyGet and CurrencySpend loop
    /// over the rows, so a currency without a row is not reported.
    /// </summary>
    private static readonly (string Type, string Name, Func<Price, int> Of)[] Currencies =
    [
        ("soft", "coins", price => price.coins),
        ("hard", "gems", price => price.gems),
        ("soft", "cash", price => price.cash),
    ];

    private void ListenToMoney()
    {
        Listen(Currency.OnCurrencyGetAnalytic, CurrencyGet);
        Listen(Currency.OnCurrencySpendAnalytic, CurrencySpend);
        Listen(UIController.OnBankOpenClickEvent, cafe => ToEngine("BankOpen", ("LevelNumber", cafe.currentLevelNumber)));
        Listen(IAP.IAPManager.OnPurchaseAnalyticsEvent, Purchase);
        Listen(GameOfferObject.OnOfferAnalyticSend, Offer);
    }

    /// <summary>
    /// Each status is reported at most once in 24 hours, whichever offer it is of. A report dated later than now means that the
    /// clock has been set back, and does not hold the next one back.
    /// </summary>
    private void Offer(GameOffer offer, GameOfferObject.Status status)
    {
        var name = $"{status}".ToLowerInvariant();
        var dateKey = $"af_offer_{name}_event_date";
        // A status that was never reported falls back to the earliest date there is, which makes
        // the span far longer than a day, and so it is due.
        var since = Runtime.Time.Now - Runtime.SaveFile.Get(dateKey, DateTime.MinValue);
        var isDue = since > TimeSpan.FromDays(1) || since < TimeSpan.Zero;
        // Showing a permanent offer returns before the date is set, so it does not use up the
        // day's report for the other offers.
        if (!isDue || (status == GameOfferObject.Status.Show && offer.permanentOffer))
            return;

        Report("offer", ("status", name), ("offer_id", offer.offerID), ("sku", offer.SKU), ("sku_group", offer.SKUGroup),
            ("placement", offer.placement), ("placement_type", offer.placementType));
        Runtime.SaveFile.Set(dateKey, Runtime.Time.Now);
    }

    private void CurrencyGet(Price before, Price added, Currency.Placement placement, Currency.PlacementType placementType)
    {
        // One grant can give several events: 100 coins and 5 gems make two, and cash at 0 makes
        // none.
        foreach (var (type, name, of) in Currencies.Where(currency => currency.Of(added) > 0))
        {
            // The total is worked out from the balance before the change: 50 coins and 100 added
            // give 150.
            Report("currencyget", ("currency_type", type), ("currency_name", name), ("placement", placement),
                ("value", of(added)), ("total", Amount.Sum(of(before), of(added))), ("placement_type", placementType));
        }
    }

    private void CurrencySpend(Price before, Price spent, Currency.Placement placement, Currency.PlacementType placementType, string item)
    {
        foreach (var (type, name, of) in Currencies.Where(currency => currency.Of(spent) > 0))
        {
            // Here the total is what is left: 150 coins before and 100 spent give 50.
            Report("currencyspend", ("currency_type", type), ("currency_name", name), ("placement", placement),
                ("placement_type", placementType), ("item", item), ("value", of(spent)),
            ("total", Amount.Difference(of(before), of(spent))));
        }
    }

    private void Purchase(BankLot lot, string transactionID, string transactionNumber)
    {
        AnalyticsParameters sku = [("sku", lot.iapIngameSKU), ("sku_group", lot.iapIngameSKUGroup)];
        // The count rises while the parameters are built, once for each lot. A purchase that is
        // delivered again does not raise it, as IAPManager sends the signal only for a new
        // transaction.
        Report("af_purchase",
        [
            ("af_currency", "USD"), ("af_revenue", lot.USDPrice), ("product_id", lot.iapID), .. sku,
            ("transaction_id", transactionID), ("transaction_number", transactionNumber), ("purchase_count", CountUp("purchase_count")),
        ]);
        ToMobile("in_app_purchase");
        // IsFirst sets its mark as it answers, so it must be asked just once for a purchase.
        if (!IsFirst("firstPurchase"))
            return;
        Report("unique_pu", sku);
        ToMobile("Unique_pu");
    }
}
