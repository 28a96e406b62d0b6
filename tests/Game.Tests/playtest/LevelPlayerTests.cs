/*
 * Lets the playtest's automatic player cook small levels, each made to need one skill. A test
 * first changes the menu, the orders or the guests, then calls Start with the tasks that the level
 * must meet, and PlayLevel plays it to the end. Most often winning is the whole check, since the
 * tasks carry the rules on waste and unhappy guests.
 */
namespace Marigold.Game.Tests;

/// <summary>The playtest player in a kitchen that is not Sunny Side's.</summary>
public sealed class LevelPlayerTests : TinyKitchen
{
    [Fact]
    public void It_cooks_through_a_prep_step_and_toppings_in_either_order_without_waste()
    {
        var rolled = new Dish { Name = "Rolled", ingredient = Menu.Batter };
        // Pancakes now need the rolled dish, which itself needs batter, and the machine takes only
        // the rolled one, so the player can't skip the step between.
        Menu.Pancakes.ingredient = rolled;
        (Menu.Machine.isAutoCook, Menu.Machine.dishesCanBeCooked) = (false, [rolled]);
        Level.orders =
        [
            new([Menu.WithBoth, Menu.Pancakes]), new([Menu.WithBerries, Menu.FriedEgg]), new([Menu.WithSyrup, Menu.WithBoth, Menu.Muffin]),
        ];
        (Level.customersAmount, Level.delayBetweenCustomers) = (8, new Vector2(9));
        Start((TaskType.burnt, 1), (TaskType.thrown, 1), (TaskType.unhappy, 1));

        Assert.True(Game.PlayLevel().IsWon);
    }

    [Fact]
    public void It_cooks_with_one_hand_when_the_other_holds_what_it_may_not_throw_away()
    {
        Level.orders = [new([Menu.WithSyrup])];
        Start((TaskType.thrown, 1), (TaskType.unhappy, 1));
        // These are used before the player takes over, and the only order asks for neither a
        // muffin nor an egg.
        Use("Muffin", "Tray", "Egg");

        Assert.True(Game.PlayLevel().IsWon);
    }

    [Fact]
    public void It_keeps_a_sweet_tooth_waiting_with_a_sweet()
    {
        Shape = guest => (guest.isSweettooth, guest.sweetieDish) = (true, Menu.Muffin);
        (Menu.Machine.timeToCook, Level.orders) = (65, [new([Menu.Coffee])]);
        Start((TaskType.unhappy, 1));

        Assert.True(Game.PlayLevel().IsWon);
    }

    [Fact]
    public void It_waits_for_an_order_and_for_its_own_reaction_and_taps_no_faster_than_its_pace()
    {
        var (ordered, taps) = (0.0, new List<double>());
        Shape = guest => guest.OnPlacedOrder.Add(() => ordered = Runtime.Time.Elapsed);
        PlayerController.OnPlayerClickOnObject.Add(() => taps.Add(Runtime.Time.Elapsed));
        Level.orders = [new([Menu.Muffin, Menu.Muffin, Menu.Coffee])];
        Start();

        Game.PlayLevel();

        Assert.InRange(taps[0] - ordered, 0.5, 0.6);
        // Pairs each tap with the next: taps at 1, 2 and 3 give (1, 2) and (2, 3).
        Assert.All(taps.Zip(taps.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.6));
    }
}
