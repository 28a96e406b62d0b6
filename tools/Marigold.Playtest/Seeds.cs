namespace Marigold.Testing;

/// <summary>Writes the progress of a player who has been here before, for the <c>seed</c> of a playtest.</summary>
public static partial class Seeds
{
    public static void AcceptedPolicy()
    {
        Runtime.Preferences.Set("privacyPolicyAccepted", 1);
        Runtime.SaveFile.Set("version", Runtime.Platform.Version);
    }

    /// <summary>The cafe is open, at a level, and the one in which the player was last. The tutorial is done.</summary>
    public static void Cafe(string cafe, int level)
    {
        TutorialDone();
        Runtime.Preferences.Set("lastOpenedCafe", cafe + "Scene");
        Runtime.SaveFile.Set(cafe + "open", true);
        Runtime.SaveFile.Set(cafe + "currentLevel", level);
        if (level > 1 || cafe != "Cafe01")
            Runtime.SaveFile.Set("FirstLevelComplete", true);
    }

    /// <summary>A cafe that the player is not in is open, with the rating of its first pieces of decor.</summary>
    public static void OtherCafe(string cafe, int level, int pieces)
    {
        Runtime.SaveFile.Set(cafe + "open", true);
        Runtime.SaveFile.Set(cafe + "currentLevel", level);
        Decor(cafe, pieces);
        var decor = Runtime.Assets.Load<Cafe>($"cafes/{cafe}").allDecorChunks.SelectMany(chunk => chunk.decors);
        Runtime.SaveFile.Set(cafe + "TRrating", decor.Take(pieces).Sum(piece => piece.rating));
        RatingChestsOpened(cafe);
        OffersOver(cafe, level);
    }

    public static void Wallet(int? coins = null, int? gems = null, int? cash = null)
    {
        foreach (var (key, sum) in new[] { ("CurrencyCoins", coins), ("CurrencyGems", gems), ("CurrencyCash", cash) })
        {
            if (sum is not null)
                Runtime.SaveFile.Set(key, sum.Value);
        }
    }
}
