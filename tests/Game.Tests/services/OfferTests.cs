/*
 * Follows limited offers from the win that starts them to their sale, their expiry or the single
 * last chance after it. Time is moved by waiting in play or by restarting with a shift, and each
 * step checks which of the button, the popup and the last chance popup is in sight. Purchases go
 * through ConfirmPurchase or CancelPurchase, and gems start at 0 where a sale is checked, so the
 * balance shows exactly what was paid out.
 */
namespace Marigold.Game.Tests;

public sealed class OfferTests
{
    private const string Popup = "StarterOfferPopup";
    private const string LastPopup = "StarterOfferLastPopup";
    private const string Button = "Starter button";

    private static Playtest WithStarter(TimeSpan left) =>
        Playtest.InCafe(level: 14, coins: 0, gems: 0, seed: () => Seeds.Offer("Starter", left));

    [Fact]
    public void An_offer_starts_with_the_win_that_reaches_its_level_and_is_sold_once()
    {
        using var game = Playtest.InCafe(level: 12, gems: 0, online: true);
        Assert.False(game.ReturnToCafe().Sees(Button));

        game.WinLevel().DismissUntil(Popup).Wait(2);
        // The offer runs for a day. The prefix leaves the last digit of the seconds open, as a few
        // of them have passed.
        Assert.StartsWith("23h 59m 5", game.TextOf("Time left"));
        Assert.False(game.Sees("CafeHUD"));
        // A cancelled purchase must leave the offer running, which the steps after the restart
        // rely on.
        game.Tap($"{Popup} > Buy").CancelPurchase().ReturnToCafe();

        game.Restart(after: TimeSpan.FromHours(3)).Wait(1);
        Assert.False(game.Sees(Popup));
        // Three hours off 23h 59m leaves 20h 59m, so the time away counts.
        Assert.StartsWith("20h 59m", game.Tap(Button).WaitForPopup(Popup).TextOf("Time left"));
        game.Tap($"{Popup} > Close").Tap(Button).Tap($"{Popup} > Buy").ConfirmPurchase().ReturnToCafe();
        Assert.Equal(60, Currency.GetGems());
        Assert.False(game.Sees(Button));

        // By now the end has passed, but a sold offer gets no last chance.
        game.Restart(after: TimeSpan.FromDays(2)).Wait(1);
        Assert.False(game.Sees(Button) || game.Sees(Popup) || game.Sees(LastPopup));
        var reported = game.Analytics(AnalyticsChannel.Attribution).FindAll(sent => sent.Name == "offer");
        // The button and Buy were each tapped twice, yet each status is reported once.
        Assert.Equal(["show", "click", "purch"], reported.Select(sent => (string?)sent.Parameters["status"]));
    }

    [Fact]
    public void An_offer_starts_only_in_its_own_cafe()
    {
        // The level matches the one WithStarter uses, so only the cafe can hold the starter offer
        // back.
        using var game = Playtest.InCafe("Cafe02", level: 14, seed: () => Seeds.Offer("Hamper"));
        game.WaitForPopup("HamperOfferPopup").ReturnToCafe();
        Assert.True(game.Sees("Hamper button"));
        Assert.False(game.Sees(Button));
    }

    [Fact]
    public void An_offer_that_ran_out_while_the_game_was_closed_gives_one_last_chance()
    {
        using var game = WithStarter(TimeSpan.FromHours(1));
        game.Restart(after: TimeSpan.FromHours(2)).WaitForPopup(LastPopup).ReturnToCafe();
        Assert.False(game.Sees(Button));

        // The last chance was shown and closed, so a second start must not repeat it.
        game.Restart().Wait(1);
        Assert.False(game.Sees(Button) || game.Sees(Popup) || game.Sees(LastPopup));
    }

    [Fact]
    public void The_last_chance_waits_for_the_end_of_a_level_and_can_be_taken()
    {
        using var game = WithStarter(TimeSpan.FromSeconds(15));
        // The 15 seconds run out inside the level, where the popup must hold back.
        Assert.False(game.StartLevel().Wait(15).Sees(LastPopup));

        // Giving up ends the level as well as a win does for this purpose.
        game.Tap("Pause").Tap("Give up").DismissUntil(LastPopup).Tap($"{LastPopup} > Buy").ConfirmPurchase();
        Assert.Equal(60, Currency.GetGems());
    }

    [Fact]
    public void The_last_chance_takes_the_place_of_an_open_popup()
    {
        using var game = WithStarter(TimeSpan.FromSeconds(10));
        // Twelve seconds outlast the ten that are left while the ordinary popup is still open.
        game.Tap(Button).WaitForPopup(Popup).Wait(12);
        Assert.Equal([LastPopup], Runtime.Popups.Visible.Select(popup => popup.Name));
    }

    [Fact]
    public void The_permanent_offer_comes_quietly_and_never_runs_out()
    {
        using var game = Playtest.InCafe(level: 27, seed: () => Seeds.Offer("Piggy")).Wait(1);
        Assert.False(game.Sees("PiggyOfferPopup"));

        game.Restart(after: TimeSpan.FromDays(400)).ReturnToCafe().Tap("Piggy button").WaitForPopup("PiggyOfferPopup");
    }

    [Fact]
    public void Any_button_can_ask_for_an_offer_but_only_for_one_that_is_running()
    {
        using var game = WithStarter(TimeSpan.FromHours(1)).ReturnToCafe();
        var asking = new OnClickEvent();
        asking.ShowPopup("HamperOfferPopup");
        asking.ShowPopup(Popup);
        // Had the request for the offer that is not running been queued, its popup would come up
        // once this one closes.
        game.WaitForPopup(Popup).Tap($"{Popup} > Close").Wait(1);
        Assert.False(Runtime.Popups.AnyVisible);
    }
}
