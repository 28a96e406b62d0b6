/*
 * Checks how coins, gems and cash are paid, kept over a restart and shown by a counter or in the
 * shortage popup. Each test creates its Playtest first, because Currency and Runtime are static
 * and the Wallet property reads whatever game is running. The expected amounts rest on a start of
 * 100 coins and 5 gems. Tests of the counter hang it into the persistent scene and read its label
 * while game time is stepped.
 */
namespace Marigold.Game.Tests;

public sealed class WalletTests
{
    private static (int Coins, int Gems, int Cash) Wallet => (Currency.GetCoins(), Currency.GetGems(), Currency.GetCash());

    [Fact]
    public void A_price_is_paid_whole_or_not_at_all_and_the_result_is_kept()
    {
        using var game = Playtest.FirstRun();
        // Both callbacks write to one list, so the comparison below also proves their order, and
        // that the refused price caused no spend entry and the paid one no shortage entry.
        List<string> heard = [];
        Currency.OnNoCurrency.Add(price => heard.Add($"short of {price.gems}"));
        Currency.OnCurrencySpendAnalytic.Add((before, price, _, _, item) => heard.Add($"{price.coins} of {before.coins} for {item}"));

        Assert.False(Currency.IsEnough(new Price(0, 0, 1)));
        // The 10 coins could be paid but not 6 gems out of 5; the unchanged wallet shows that the
        // coins were not taken either.
        Assert.False(Currency.Subtract(new Price(10, 6, 0)));
        Assert.Equal((100, 5, 0), Wallet);
        Assert.True(Currency.Subtract(new Price(30, 5, 0), itemID: "pan"));
        Assert.Equal(["short of 6", "30 of 100 for pan"], heard);

        game.Step().KillAndRestart();
        Assert.Equal((70, 0, 0), Wallet);
    }

    [Fact]
    public void A_reward_still_in_flight_is_saved_while_its_counter_waits()
    {
        // In a cafe that has loaded, so that no counter coming into view saves the amounts meanwhile.
        using var game = Playtest.InCafe(coins: 100, gems: 5, cash: 0);
        var label = AddCoinCounter();

        // With isUpdate false the label stays at 100 although the amounts have already risen.
        Currency.Add(new Price(50, 1, 2), isUpdate: false);
        game.Wait(0.5f);
        Assert.Equal("100", label.Text);

        game.KillAndRestart();
        Assert.Equal((150, 6, 2), Wallet);
    }

    [Theory]
    [InlineData(103)]
    [InlineData(400)]
    [InlineData(0)]
    public void A_counter_counts_to_the_new_amount_without_passing_it(int coins)
    {
        using var game = Playtest.FirstRun();
        var label = AddCoinCounter();

        Currency.SetCoins(coins, isInstant: false);
        List<int> shown = [.. Enumerable.Range(0, 20).Select(_ => Shown())];

        // Equality with the sorted samples means the count never turned back. As it ends on the
        // target, it cannot have passed it.
        Assert.Equal(coins > 100 ? shown.Order() : shown.OrderDescending(), shown);
        // The fifth frame is still short of the target, which tells a count from a jump.
        Assert.NotEqual(coins, shown[4]);
        Assert.Equal(coins, shown[^1]);

        int Shown()
        {
            game.Step();
            return int.Parse(label.Text);
        }
    }

    [Fact]
    public void A_jump_ends_the_count_that_was_running()
    {
        using var game = Playtest.FirstRun();
        var label = AddCoinCounter();

        Currency.SetCoins(400, isInstant: false);
        Currency.SetCoins(7, isInstant: true);
        // Long enough for a leftover count towards 400 to overwrite the 7.
        game.Wait(0.5f);

        Assert.Equal("7", label.Text);
    }

    /// <summary>
    /// Against 100 coins and 5 gems, the first price lacks only gems. The second lacks one coin,
    /// and its 5 gems are just enough, so no gems are offered.
    /// </summary>
    [Theory]
    [InlineData(50, 7, "100/50 yes, <color=#ff0000ff>5</color>/7 no", true)]
    [InlineData(101, 5, "<color=#ff0000ff>100</color>/101 no, 5/5 yes", false)]
    public void The_shortage_popup_marks_what_is_missing_and_offers_gems_only_if_they_help(int coins, int gems, string shown, bool offers)
    {
        using var game = Playtest.FirstRun();
        TaskItemUI[] lines = [Line(), Line(), Line()];
        var popup = new NoCurrencyPopupUI
        {
            coinsRequiredAmount = lines[0],
            cashRequiredAmount = lines[1],
            gemsRequiredAmount = lines[2],
            addButton = new Node(),
        };

        popup.InitWindow(new Price(coins, gems, 0));

        // The cash part of the price is 0, so its line has to be hidden and must not appear in the
        // joined text.
        var visible = lines.Where(line => line.Node.Active).Select(line => $"{line.amount.Text} {(line.doneImg!.Active ? "yes" : "no")}");
        Assert.Equal((shown, offers), (string.Join(", ", visible), popup.addButton.Active));

        static TaskItemUI Line() => new Node().Attach(new TaskItemUI { amount = new(), doneImg = new() });
    }

    private static Label AddCoinCounter() =>
        Runtime.Scenes.Persistent.Root.Attach(new CoinsCounterController { counterText = new Label() }).counterText;
}
