/*
 * Moves the currencies and booster energy between the save file and their live holders, Currency
 * and Boosters. Loading goes through Currency's setters, or straight into each booster; later,
 * change signals write the values back. Each currency has its own key and save method, while the
 * boosters' save signal rewrites them all.
 */
namespace Marigold.Core;

// The three currencies and the boosters.
public sealed partial class SaveLoadManager
{
    /// <summary>What a new player has.</summary>
    public const int FirstCoins = 100, FirstGems = 5;

    private const string CoinsKey = "CurrencyCoins";
    private const string GemsKey = "CurrencyGems";
    private const string CashKey = "CurrencyCash";

    /// <summary>Older saves counted whole charges under these keys.</summary>
    private static readonly (BoosterType Type, string Key)[] LegacyBoosters =
    [
        (BoosterType.speed, "SpeedBooster"),
        (BoosterType.waiting, "WaitingBooster"),
        (BoosterType.anyDish, "AnydishBooster"),
        (BoosterType.noBurnt, "NoburntBooster"),
        (BoosterType.instance, "InstantBooster"),
        (BoosterType.twiceCoins, "TwiceCoinsBooster"),
    ];

    private void ListenToWallet()
    {
        Listen(Currency.OnCoinsAmountChange, SaveCurrencyCoins);
        Listen(Currency.OnGemsAmountChange, SaveCurrencyGems);
        Listen(Currency.OnCashAmountChange, SaveCurrencyCash);
        Listen(Boosters.OnBoostersSave, SaveBoosters);
    }

    private static void LoadWallet()
    {
        // The fallback serves only for a missing key: a stored 0 stays 0, so a player who has
        // spent everything does not get the first coins again.
        Currency.SetCoins(LoadCount(CoinsKey, FirstCoins), isInstant: true);
        Currency.SetGems(LoadCount(GemsKey, FirstGems), isInstant: true);
        Currency.SetCash(LoadCount(CashKey), isInstant: true);
    }

    private static void SaveCurrencyCoins() => SaveFile.Set(CoinsKey, Currency.GetCoins());

    private static void SaveCurrencyGems() => SaveFile.Set(GemsKey, Currency.GetGems());

    private static void SaveCurrencyCash() => SaveFile.Set(CashKey, Currency.GetCash());

    private static void LoadBoosters()
    {
        // All are loaded before any is converted, because converting saves them all.
        foreach (var booster in Boosters.boosters.Values)
            booster.energyAmount = LoadCount(booster.uid, booster.AmountToEnergy(booster.defaultValue));

        // An old count replaces the energy just loaded: 3 charges become AmountToEnergy(3).
        foreach (var (type, key) in LegacyBoosters)
        {
            if (!SaveFile.TryGet(key, out int charges))
                continue;
            var booster = Boosters.boosters[type];
            booster.energyAmount = booster.AmountToEnergy(charges);
            // With the old key gone, the next start takes the energy stored under uid. If it
            // stayed, each start would set the booster back to the old count.
            SaveFile.Delete(key);
            SaveBoosters();
        }
    }

    private static void SaveBoosters()
    {
        foreach (var booster in Boosters.boosters.Values)
            SaveFile.Set(booster.uid, booster.energyAmount);
    }
}
