/*
 * Checks three separate behaviours of the interface in a running game: how a window's card fits
 * the screen's shape, what is remembered of a first show, and when the plot flower cheers.
 */
namespace Marigold.Game.Tests;

public sealed class BehaviourTests
{
    [Fact]
    public void Windows_use_the_height_of_a_4_to_3_screen_and_give_it_back()
    {
        using var game = Playtest.InCafe(level: 12).Tap("Kitchen shop").Wait(1);
        var shop = game.Find<ShopKitchenInfoUI>().Node.FindAbove<Content.Card>()!;
        var usual = shop.ScreenRect;

        game.Resize(1280, 960).Step(2);
        // 960 is 4/3 of 720, so a card that uses the added height grows by about 1.33.
        Assert.InRange(shop.ScreenRect.Height / usual.Height, 1.2, 1.4);
        game.Resize(1400, 1000).Step(2);
        // 1400 by 1000 is a little wider than 4 to 3, and there the card keeps its usual
        // proportions.
        Assert.Equal(usual.Height / usual.Width, shop.ScreenRect.Height / shop.ScreenRect.Width, tolerance: 0.001);
        game.Resize(1280, 720).Step(2);
        Assert.Equal(usual, shop.ScreenRect);
    }

    [Fact]
    public void A_first_show_comes_once_also_across_restarts()
    {
        using var game = Playtest.InCafe(level: 12);
        var seen = "";

        Show();
        Show();
        game.Restart();
        Show();

        Assert.Equal("first again again ", seen);

        // Makes a new element each time, so what was seen can only be remembered under the key,
        // not in the object.
        void Show() => new FirstShowUIElement
        {
            key = "Seen",
            OnFirstShowEvents = () => seen += "first ",
            OnShowEvents = () => seen += "again ",
        }.OnShow();
    }

    [Fact]
    public void The_plot_flower_cheers_once_the_hud_is_back_after_a_win_however_long_the_chest_took()
    {
        using var game = Playtest.InCafe(level: 20);
        var flower = game.Find<PlotProgressStarsUI>().singleProgressStar!;

        // The five seconds at the chest would outlast a cheer that began with the win.
        game.WinLevel().Tap("Collect").WaitForView("ChestWindow").Wait(5).ReturnToCafe();

        game.WaitUntil(() => flower.LocalScale.X > 1.5f, within: 2).Wait(1);
        Assert.Equal(1, flower.LocalScale.X, tolerance: 0.001);
    }
}
