/*
 * Tests the Ledger itself: an honest deal must pass, and the same deal with only one of its halves
 * must not. Real saves from before and after a deal are mixed by swapping their three currencies.
 */
using System.Text.Json.Nodes;

namespace Marigold.Game.Tests;

public sealed class LedgerTests
{
    [Theory]
    [InlineData("decor")]
    [InlineData("upgrade")]
    [InlineData("trophies")]
    [InlineData("pack")]
    public void It_passes_a_whole_deal_and_finds_either_half_missing(string deal)
    {
        using var game = Playtest.InCafe(level: 24, coins: 9000, cash: 900, seed: () => Seeds.Decor("Cafe01", pieces: 8)).ReturnToCafe();
        var before = Saved();
        _ = deal switch
        {
            "decor" => (object)game.TryBuyNextDecor(),
            "upgrade" => game.BuyUpgrade(game.AffordableUpgrades.First()),
            "trophies" => game.ClaimTrophies(),
            _ => game.Tap("Bank button").Tap("Cup of Gems > Buy").ConfirmPurchase(),
        };
        var after = Saved();

        Assert.Empty(ProblemsOf(after));
        // First the new goods or claim with the old wallet, then the new wallet with the old
        // goods; both must be reported.
        Assert.NotEmpty(ProblemsOf(WithWalletOf(after, before)));
        Assert.NotEmpty(ProblemsOf(WithWalletOf(before, after)));

        string Saved() => File.ReadAllText(Path.Combine(game.DataFolder, "progress.json"));

        IEnumerable<string> ProblemsOf(string progress) => new Ledger(new Books(before), new Books(progress)).Problems();
    }

    private static string WithWalletOf(string other, string progress)
    {
        var mixed = JsonNode.Parse(progress)!;
        // A JsonNode can have only one parent, so the value is cloned before it is put into the
        // other tree.
        foreach (var key in (string[])["CurrencyCoins", "CurrencyGems", "CurrencyCash"])
            mixed["saveFile"]![key] = JsonNode.Parse(other)!["saveFile"]![key]!.DeepClone();
        return mixed.ToJsonString();
    }
}
