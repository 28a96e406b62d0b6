/*
 * Sends gems and tips flying to their counters and checks what the player sees on the way: when
 * the count changes, when the counters come and go, and over which windows icons fly. Most tests
 * build a source with GemsFrom, which raises the balance at once and leaves the counter to catch
 * up on landing. They then start the source and step the game to the moment of interest. Waits are
 * chosen to fall before, during or after a flight, so changing the speed of flights or windows can
 * upset them.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public class CurrencyFlightTests
{
    /// <summary>
    /// Adds 7 gems to the balance without refreshing the counters, so a counter that showed 5 must
    /// stay at 5 until the icons land and then show 12. Three icons carry the 7 gems between them.
    /// The source is only prepared here; the caller starts it.
    /// </summary>
    private static CurrencyAnimatorSource GemsFrom(Playtest game, string target)
    {
        var source = CurrencyFlights.ToCounter(target, Icons.Gem, game.Find<Button>("Play"), amount: 3);
        source._params.value = new Price(0, 7, 0);
        Currency.Add(source._params.value, isUpdate: false);
        UIScene.Hub.Node.Add(new Node().With(source));
        return source;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gems_are_counted_when_they_land_and_the_counters_go_again_even_if_the_source_is_gone(bool followsPath)
    {
        using var game = Playtest.InCafe("Cafe01", gems: 5).Wait(1);
        var source = GemsFrom(game, WalletHud.Gems);
        if (followsPath)
            source.path = [new(default, default, new(-300, 0)), new(new(-600, 300), new(-600, 100), new(-600, 500)), default];
        var landed = new List<int>();
        using var landing = CurrencyAnimator.OnGemsAddFXComplete.Add(landed.Add);

        source.StartAnim();
        // The source goes in the same frame in which the flight starts, so the icons, the count
        // and the landing event must not depend on its node.
        source.Node.Destroy();

        Assert.Equal("5", game.Wait(0.5f).TextOf("Gems"));
        Assert.True(Runtime.Views.IsVisible("HUD", "Currencies"));
        Assert.Equal("12", game.Wait(2).TextOf("Gems"));
        Assert.Equal([7], landed);
        Assert.False(Runtime.Views.IsVisible("HUD", "Currencies"));
    }

    /// <summary>The counters stay a moment after the last landing, unless a window opens meanwhile, as a chest that the reward brings.</summary>
    [Fact]
    public void The_counters_over_every_window_give_way_to_a_window_that_opens_after_the_landing()
    {
        using var game = Playtest.InCafe("Cafe01", gems: 5).Wait(1);
        var landed = new List<int>();
        using var landing = CurrencyAnimator.OnGemsAddFXComplete.Add(landed.Add);
        GemsFrom(game, WalletHud.Gems).StartAnim();
        game.WaitUntil(() => landed.Count > 0);
        Assert.True(Runtime.Views.IsVisible("HUD", "Currencies"));

        Runtime.Flow.Send(SettingsWindow.Open);
        game.WaitForView("SettingsWindow");
        Assert.False(game.Wait(0.2f).Sees("Currencies"));
    }

    /// <summary>
    /// Counters that lie over every window come up once a window on its way out has gone: the cafe's own, which the cafe shows again
    /// as the window closes back to it, and the twin that a flight sent by the window's button brings up, as a chest's Collect.
    /// </summary>
    [Theory]
    [InlineData("Wallet", false)]
    [InlineData("Currencies", true)]
    public void Counters_over_every_window_come_up_once_a_window_that_closes_has_gone(string set, bool flies)
    {
        using var game = Playtest.InCafe("Cafe01", gems: 5).Wait(1);
        // Both the cafe's wallet and its twin for flights hold a counter of this name, so the view
        // above it tells which one is meant.
        var gems = Sight.Named(WalletHud.Gems).First(counter => counter.FindAbove<View>()?.Id == new ViewId("HUD", set));
        Runtime.Flow.Send(SettingsWindow.Open);
        game.WaitForView("SettingsWindow").Wait(0.5f).Tap("SettingsWindow > Close");
        var window = Runtime.Views.Find("Windows", "SettingsWindow")!;
        Assert.True(window.IsHiding);
        if (flies)
            GemsFrom(game, WalletHud.Gems).StartAnim();

        // Samples each frame until the closing window is gone. More than one sample is demanded,
        // since an empty list would pass without having watched anything.
        var seen = new List<bool>();
        for (; window.IsActiveInScene; game.Step())
            seen.Add(Sight.IsShown(gems));
        Assert.True(seen.Count > 1 && !seen.Contains(true), string.Join(" ", seen));
        game.Wait(0.3f);
        Assert.True(Sight.IsShown(gems));
    }

    [Fact]
    public void Tips_fly_under_the_pause_window_and_rewards_over_every_window()
    {
        using var game = Playtest.InCafe("Cafe01", level: 5).StartLevel();
        game.Tap("Pause").WaitForView("PauseWindow");

        CookingGame.OnTipsCollectedFX.Raise(game.Find<Button>("Resume"), 5, true);
        GemsFrom(game, WalletHud.Gems).StartAnim();
        // Long enough for both flights to be under way, and short enough that no icon has landed
        // yet.
        game.Wait(0.35f);

        var window = OrderOf(game.Find<Button>("Resume"));
        // One group for each canvas order, with false sorting before true: four tip icons on a
        // canvas not above the window, three gem icons on one above it. A third canvas would add a
        // group and fail the comparison.
        var orders = Sight.Named("Flying icon").Where(Sight.IsShown).GroupBy(OrderOf).Select(group => (group.Key > window, group.Count()));
        Assert.Equal([(false, 4), (true, 3)], orders.OrderBy(order => order.Item1));
    }

    private static int OrderOf(Node node) => node.FindAbove<CanvasBase>()!.SortOrder;

    [Fact]
    public void Nothing_flies_to_an_unknown_target_and_the_first_of_a_name_keeps_it()
    {
        using var game = Playtest.InCafe("Cafe01").Wait(1);
        var counter = CurrencyAnimator.FindTarget(WalletHud.Gems);

        GemsFrom(game, "Nowhere").StartAnim();
        // A second target with a uid already taken must not replace the first, or later flights
        // would go to the newcomer.
        UIController.mainCanvas!.Add(new Widget().With(new CurrencyAnimatorTarget { uid = WalletHud.Gems }));

        Assert.False(CurrencyAnimatorSource.AnyActive);
        Assert.Same(counter, CurrencyAnimator.FindTarget(WalletHud.Gems));
    }
}
