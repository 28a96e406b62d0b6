/*
 * Checks that timed offers and the Donut Days fair survive changes to the device clock. Each test
 * seeds a state through Playtest.InCafe, usually kills and restarts the game with a positive or
 * negative time shift, then compares what the cafe shows with the saved data. Ends are compared as
 * fixed moments, so setting the clock back lengthens what is left, and something that has run out
 * stays over.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>The clock is set on or back between two starts of the game. Nothing pays twice, and nothing loses what it held.</summary>
public sealed class ClockMovedTests
{
    private const string Starter = "Starter button";

    private static GameOffer StarterOffer => Offers.All.Single(plan => plan.Id == "Starter").Offer;

    /// <summary>The starter offer has two hours left; each move is in hours.</summary>
    [Theory]
    [InlineData(new[] { -24 }, true, 26)]
    [InlineData(new[] { -24, 24 }, true, 2)]
    [InlineData(new[] { 24, -24 }, false, 0)]
    public void A_running_offer_keeps_its_end_and_is_sold_once(int[] hours, bool isRunning, int hoursLeft)
    {
        // With two hours left, -24 gives 26 and a further +24 gives 2 again. In the last row +24
        // passes the end first, so the later -24 must not bring the offer back.
        using var game = Playtest.InCafe(level: 14, gems: 0, seed: () => Seeds.Offer("Starter", TimeSpan.FromHours(2)));
        foreach (var move in hours)
            game.KillAndRestart(after: TimeSpan.FromHours(move)).ReturnToCafe();

        Assert.Equal((isRunning, !isRunning), (game.Sees(Starter), StarterOffer.isComplete));
        if (isRunning)
        {
            // Rounding absorbs the little time that passes while the game restarts.
            Assert.Equal(hoursLeft, (int)Math.Round((StarterOffer.endTime - game.Clock.Now).TotalHours));
            game.Tap(Starter).Tap("StarterOfferPopup > Buy").ConfirmPurchase().ReturnToCafe();
        }

        // Two more days back put the end in the future again, yet a sold or expired offer stays
        // complete. The gems started at 0, so 60 means exactly one payment.
        game.KillAndRestart(after: TimeSpan.FromHours(-48)).ReturnToCafe();
        Assert.Equal((false, true, isRunning ? 60 : 0), (game.Sees(Starter), StarterOffer.isComplete, Currency.GetGems()));
    }

    [Fact]
    public void An_offer_that_starts_after_the_clock_was_set_back_is_still_reported()
    {
        // A date three days ahead is what a clock set back leaves behind in the save.
        using var game = Playtest.InCafe(level: 12, seed: () => Runtime.SaveFile.Set("af_offer_show_event_date", Runtime.Time.Now.AddDays(3)));

        game.WinLevel().DismissUntil("StarterOfferPopup").ReturnToCafe();

        var reported = game.Analytics(AnalyticsChannel.Attribution).FindAll(sent => sent.Name == "offer");
        Assert.Equal(["show"], reported.Select(sent => (string?)sent.Parameters["status"]));
    }

    /// <summary>Donut Days runs with 50 hours left and 12 stars, its first chest taken; each move is in hours.</summary>
    [Theory]
    [InlineData(new[] { -24 }, true)]
    [InlineData(new[] { -24, 80 }, false)]
    [InlineData(new[] { 80, -80 }, false)]
    public void The_fair_keeps_its_stars_and_chests_whichever_way_the_clock_goes(int[] hours, bool isActive)
    {
        using var game = Playtest.InCafe("Cafe01", level: 25, seed: () => Seeds.Fair(stars: 12));
        // Taken before the moves, because the end itself must not shift. With 50 hours left, -24
        // and +80 add up to 56, which is past it.
        var end = DonutDays.Event.endTime;
        foreach (var move in hours)
            game.KillAndRestart(after: TimeSpan.FromHours(move)).ReturnToCafe();

        var fair = DonutDays.Event;
        Assert.Equal((isActive, false, 12, end), (fair.isActive, fair.isComplete, fair.progressValue, fair.endTime));
        Assert.Equal([true, false, false, false, false, false], fair.eventStages.Select(stage => stage.isCompleted));
    }
}
