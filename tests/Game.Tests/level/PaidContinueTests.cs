using static Marigold.Levels.TaskType;

namespace Marigold.Game.Tests;

/// <summary>Five gems buy a continue only when there is something left to play.</summary>
public sealed class PaidContinueTests : TinyKitchen
{
    // The only guest gives up after 50 s, which reaches the limit and ends the play with the target missed.
    [Theory]
    [InlineData(0, customers, 1)]
    [InlineData(90, money, 41)]
    [InlineData(90, likes, 1)]
    public void A_clean_slate_bought_as_the_play_ends_brings_guests_to_serve(int seconds, TaskType target, int value)
    {
        Level.delayBetweenCustomers = new(20);
        Start((time, seconds), (unhappy, 1), (target, value));
        WaitForMessage("OnContinueOfferAdd", within: 60);
        Messages.Clear();

        // The guest who gave up may still be on the first slot, and then the next is seated beside it.
        UIController.OnAcceptContinueOfferAdd.Raise();
        ServeMuffin(slot: null);
        Game.Wait(1);

        Assert.Equal(["OfferAcceptAdd"], Messages);
        Assert.Equal((15, 1, 0), (Currency.GetGems(), Count(customers), Count(unhappy)));
        Assert.True(Rules.isGameActive && !Rules.HasFailed);
    }

    [Fact]
    public void A_clean_slate_bought_as_the_play_ends_with_every_target_met_is_a_win()
    {
        (Level.customersAmount, Level.delayBetweenCustomers) = (2, new(1));
        Start((unhappy, 1), (customers, 1));
        ServeMuffin();
        WaitForMessage("OnContinueOfferAdd", within: 60);

        UIController.OnAcceptContinueOfferAdd.Raise();

        WaitForMessage("OnLevelWin", within: 2);
        Assert.Equal(15, Currency.GetGems());
    }

    // A mishap counted in the frame that the clock ran out, after the offer was made.
    [Fact]
    public void More_time_is_not_cut_short_by_a_limit_reached_as_the_clock_ran_out()
    {
        Start((time, 5), (thrown, 1), (money, 999));
        WaitForMessage("OnContinueOffer");
        ActorController.OnIngredientThrown.Raise(Menu.Egg);

        UIController.OnAcceptContinueOffer.Raise();
        ServeMuffin();
        Game.Wait(1);

        Assert.DoesNotContain("OnLevelLose", Messages);
        Assert.Equal((15, 0, 1), (Currency.GetGems(), Count(thrown), Count(customers)));
    }
}
