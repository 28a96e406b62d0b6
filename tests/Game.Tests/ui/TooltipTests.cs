/*
 * Checks when tooltips open and close, what they count and when their buttons go, by tapping names
 * and looking for the exact text. Each test sets up its own cafe by level, cash and decor, since
 * the texts depend on them.
 */
namespace Marigold.Game.Tests;

public sealed class TooltipTests
{
    private const string Chest = "Levels to win for this chest: 4";
    private const string Boosters = "Boosters are yours from level 13.";

    [Fact]
    public void One_is_open_at_a_time_until_a_second_tap_three_seconds_or_its_window_closes_it()
    {
        using var game = Playtest.InCafe(level: 12).Tap("Play");

        Assert.True(game.Tap("Next chest").Wait(2).Sees(Chest));
        game.Tap("Locked boosters").Wait(0.5f);
        Assert.Equal((false, true), (game.Sees(Chest), game.Sees(Boosters)));
        Assert.False(game.Tap("Locked boosters").Wait(0.5f).Sees(Boosters));

        // The wait of its first showing must not cut the second short.
        Assert.True(game.Tap("Locked boosters").Wait(2.7f).Sees(Boosters));
        // Together with the 2.7 seconds before, this is 3.3 and so past the three seconds that a
        // tooltip stays.
        Assert.False(game.Wait(0.6f).Sees(Boosters));
        // Only about a second passes between the closing and this look, so it is the window and
        // not the timer that closes the tooltip.
        Assert.False(game.Tap("Next chest").Tap("Close").Wait(0.5f).Tap("Play").Wait(0.5f).Sees(Chest));
    }

    [Fact]
    public void The_rating_tooltip_counts_to_the_next_star_as_the_rating_grows()
    {
        using var game = Playtest.InCafe(level: 12, cash: 1000, seed: () => Seeds.Decor("Cafe01", pieces: 5));
        var cafe = CafeController.currentCafe!;
        // Kept as a number, because the purchase below raises the rating of this same cafe object.
        var before = cafe.rating;

        Assert.True(game.Tap("Trophy road").Tap("Next star").Wait(0.5f).Sees(Missing(before)));
        Assert.True(game.Tap("Close").TryBuyNextDecor());
        Assert.True(cafe.rating > before);
        Assert.True(game.ReturnToCafe().Tap("Trophy road").Tap("Next star").Wait(0.5f).Sees(Missing(cafe.rating)));

        string Missing(int rating) => $"Rating points to the next star: {cafe.ratingStages[0].rating - rating}";
    }

    [Fact]
    public void A_button_whose_tooltip_would_be_untrue_is_gone()
    {
        // Level 13 is the one from which the boosters are unlocked, and with 24 pieces of decor
        // there is no next star left to count to.
        using var game = Playtest.InCafe(level: 13, seed: () => Seeds.Decor("Cafe01", pieces: 24));

        Assert.False(game.Tap("Trophy road").Wait(1).Sees("Next star"));
        Assert.False(game.Tap("Close").Tap("Play").Wait(1).Sees("Locked boosters"));
    }
}
