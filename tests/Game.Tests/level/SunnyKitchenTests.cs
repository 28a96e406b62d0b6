/*
 * Cooks, serves, throws away and collects tips in level 30 of the first cafe. Each test calls
 * Start first, which rewrites the level and enters the kitchen, and then taps through Use, which
 * returns only when the cook has nothing left to do. Results are read from the cook's hands and
 * from the task counters of CookingGame.
 */
namespace Marigold.Game.Tests;

/// <summary>The roads through the real kitchen, by real taps.</summary>
public sealed class SunnyKitchenTests : IDisposable
{
    private readonly Playtest game = Playtest.InCafe("Cafe01", level: 30);

    /// <summary>
    /// Names what each hand holds, with a dash for an empty one: "BurntPancakes -" is one hand full
    /// and one free.
    /// </summary>
    private string Hands => string.Join(' ', game.Find<PlayerController>().ingrInHands.Select(item => item?.Name ?? "-"));

    private static int Money => CookingGame.GetCurrentTask(TaskType.money);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pancakes_are_cooked_topped_and_served_with_a_coffee_and_the_tips_pay_for_both()
    {
        Start(["SyrupPancakes", "Coffee"]);

        Use("Batter", "Griddle");
        game.WaitUntil(() => Griddle.isDishReady);
        Use("Griddle", "Syrup", "Coffee machine");
        Assert.Equal("SyrupPancakes Coffee", Hands);
        // Read before the guest is served. The money is read after serving, so the difference
        // checked below comes from the tips alone: more than this amount, and at most twice it.
        var menuPrice = Guests[0].tipsAmount;
        Use(Guests[0].Node);
        var beforeTips = Money;
        game.Tap(game.Find<Tips>());

        Assert.Equal(("- -", 1), (Hands, CookingGame.GetCurrentTask(TaskType.customers)));
        Assert.InRange(Money - beforeTips, menuPrice + 1, 2 * menuPrice);
    }

    [Fact]
    public void A_pancake_left_on_the_griddle_burns_and_only_the_bin_takes_it()
    {
        Start(["Pancakes"]);

        Use("Batter", "Griddle");
        game.WaitUntil(() => Griddle.isDishBurnt);
        // The syrup must leave the burnt pancakes as they are and the guest must refuse them, so
        // the hands still hold them until the bin is tapped.
        Use("Griddle", "Syrup");
        Use(Guests[0].Node);
        Assert.Equal("BurntPancakes -", Hands);
        Use("Bin");

        Assert.Equal("- -", Hands);
        Assert.Equal((1, 1), (CookingGame.GetCurrentTask(TaskType.burnt), CookingGame.GetCurrentTask(TaskType.thrown)));
    }

    [Fact]
    public void One_swipe_along_the_counter_collects_every_tip()
    {
        Start(["Muffin"]);
        game.WaitUntil(() => Guests.Count == 4);
        // Guests builds a new list at each read, so this loop runs over a fixed one even as served
        // guests leave.
        foreach (var guest in Guests)
        {
            Use("Muffins");
            Use(guest.Node);
        }
        var stacks = Runtime.Scenes.FindAll<Tips>().OrderBy(stack => stack.slotNumber).ToList();
        // Summed before the swipe, which takes the stacks away.
        var expected = Money + stacks.Sum(stack => stack.amount);

        // The stacks are sorted by slot, so the drag runs from one end of the counter to the other
        // and passes the two between.
        game.Drag(game.PointOf(stacks[0].Node), game.PointOf(stacks[3].Node));

        Assert.Equal(expected, Money);
    }

    [Fact]
    public void The_player_clears_up_a_kitchen_that_was_left_in_a_mess_and_serves_everyone_after()
    {
        Start(["SyrupBerryPancakes", "EggOnToast"], seconds: 25);
        // Leaves four things that must go: batter on the griddle, an egg in the pan and two
        // muffins that nobody orders. They are the four counted as thrown at the end.
        Use("Batter", "Griddle", "Eggs", "Pan", "Muffins", "Muffins");
        game.WaitUntil(() => Griddle.isDishBurnt);

        var result = game.PlayLevel();

        Assert.Equal((true, 5), (result.IsWon, result.Reached[TaskType.customers]));
        Assert.Equal(4, result.Reached[TaskType.thrown]);
    }

    private static Equip Griddle => Runtime.Assets.Load<Equip>("cafes/Cafe01/equipment#Griddle");

    private static List<Customer> Guests => [.. Runtime.Scenes.FindAll<Customer>().Where(guest => guest.isOrderPlaced)];

    /// <summary>Five guests who all order the same, some seconds apart.</summary>
    private void Start(string[] dishes, float seconds = 2)
    {
        var level = LevelController.currentLevel!;
        // The single order holds all the dishes, so every guest asks for the whole set. The level
        // has to be changed before the kitchen is entered.
        level.orders = [new([.. dishes.Select(dish => Runtime.Assets.Load<Dish>($"cafes/Cafe01/dishes#{dish}"))])];
        (level.customersAmount, level.delayBetweenCustomers, level.goals) = (5, new Vector2(seconds), []);
        game.EnterKitchen();
    }

    private void Use(params string[] names) => Array.ForEach(names, name => Use(game.Find<BoxCollider>(name).Node));

    private void Use(Node target)
    {
        var cook = game.Find<PlayerController>();
        // Without this wait the next tap or check could come while the cook is still walking, with
        // the hands not yet changed.
        game.Tap(target).WaitUntil(() => cook.PendingCommands == 0);
    }
}
