/*
 * Follows customers from the door to the counter and out again: their orders, their patience, and
 * the coins they leave. Shape alters customers as they are made, so it is set before Start, as are
 * the level's numbers. Waiting(slot) gives the customer there once the wait has begun, and
 * timerCounter then climbs from 0 towards 50 s. Lower values mean more patience left, so a serving
 * that gives patience back lowers it.
 */
namespace Marigold.Game.Tests;

public sealed class CustomerTests : TinyKitchen
{
    /// <summary>
    /// Searched anew at each read, so stacks already collected are missing from the next result.
    /// </summary>
    private static List<Tips> Stacks => [.. Runtime.Scenes.FindAll<Tips>()];

    [Fact]
    public void Customers_take_the_orders_in_turn_and_a_slot_with_tips_on_it_stays_free()
    {
        (Level.customersAmount, Level.customersSlotsCount) = (5, 2);
        Level.orders = [new([Menu.Muffin]), new([Menu.Coffee]), new([Menu.Pancakes])];
        Start();
        Game.Wait(6);
        Assert.Equal(2, Present.Count);

        ServeMuffin();
        Game.Wait(6);

        // Two slots limit how many customers are present, not which places they use: the coins
        // still lie on slot 0, so the third customer goes to slot 2.
        Assert.Equal([(1, Menu.Coffee), (2, Menu.Pancakes)], Present.Select(guest => (guest.slotNumber, guest.orderedDishes.Single())));
    }

    [Fact]
    public void Random_orders_swap_dishes_within_their_type_and_keep_one_that_has_no_like()
    {
        // Tea is the sole dish on the cafe's list. It shares its type with the coffee and replaces
        // it, while the muffin finds no match and stays.
        var tea = new Dish { dishType = "drink" };
        (Level.infinteRandomOrders, Level.orders, Cafe.allDishes) = (true, [new([Menu.Coffee, Menu.Muffin])], [tea]);
        Start();

        Assert.Equal([tea, Menu.Muffin], Waiting().orderedDishes);
    }

    // The bar has five parts of 10 s, and the like lasts for three of them.
    [Theory]
    [InlineData(0, 40, 1)]
    [InlineData(25, 30, 1)]
    [InlineData(31, 28, 0)]
    [InlineData(49, 21, 0)]
    public void Tips_and_the_like_go_by_the_patience_left(float waited, int tips, int likes)
    {
        Start((TaskType.likes, 1));
        // The muffin is in her hand before the wait, so fetching it does not add to the patience
        // used.
        Use("Muffin");
        var guest = Waiting();

        Game.Wait(waited);
        Assert.Equal(likes == 1, guest.Node.Find("Like")!.IsActiveInScene);
        Visit(guest);

        Assert.Equal((tips, likes), (Money, Count(TaskType.likes)));
    }

    [Fact]
    public void Each_dish_gives_patience_back_and_can_win_the_like_again()
    {
        Level.orders = [new([Menu.Muffin, Menu.Muffin, Menu.Coffee])];
        Start();
        var guest = Waiting();
        Game.Wait(35);

        ServeMuffin();

        Game.Step();
        // The 35 s waited and the walk to the counter, less about 10 s given back, land below the
        // 30 s at which the like is lost.
        Assert.InRange(guest.timerCounter, 25, 27);
        Assert.True(guest.isLike);
        Assert.Equal([Menu.Muffin.picture, Menu.Coffee.picture], Icons(guest));
    }

    [Fact]
    public void A_forgetful_customer_hides_the_order_until_a_dish_is_served()
    {
        var question = new IconPicture("question");
        Shape = guest => (guest.isForgetible, guest.timeToForget, guest.forgottenOrderObj) = (true, 3, question);
        Level.orders = [new([Menu.Muffin, Menu.Coffee])];
        Start();
        var guest = Waiting();

        // One second past the 3 s after which the order is forgotten.
        Game.Wait(4);
        Assert.Equal([question, question], Icons(guest));

        ServeMuffin();
        Assert.Equal([Menu.Coffee.picture], Icons(guest));
    }

    [Fact]
    public void A_sweet_tooth_takes_one_sweet_a_visit_and_waits_anew()
    {
        Shape = guest => (guest.isSweettooth, guest.sweetieDish) = (true, Menu.Muffin);
        Level.orders = [new([Menu.Coffee])];
        Start();
        Game.Wait(40);

        // Two muffins are brought and neither was ordered: the first is accepted as the sweet, the
        // second stays in her hand.
        Use("Muffin");
        ServeMuffin();

        Assert.Equal("- Muffin", Hands);
        // The wait starts again near 0 from 40 s, where an ordinary dish would give back just a
        // portion.
        Assert.InRange(Waiting().timerCounter, 0, 1);
    }

    [Fact]
    public void A_charmer_restarts_only_those_who_are_waiting_and_nobody_runs_out_twice_as_fast()
    {
        Shape = guest => (guest.fillOthersTimeToWait, guest.timeToReadTheMenu) = (true, 8);
        (Level.customersAmount, Level.delayBetweenCustomers) = (3, new Vector2(10));
        Start();
        Game.Wait(24);

        ServeMuffin();
        Assert.InRange(Waiting(1).timerCounter, 0, 0.1f);
        // The third customer is still reading the menu, so the charm must not start that timer.
        Assert.Equal([1], Present.Where(guest => guest.timer.IsRunning).Select(guest => guest.slotNumber));

        var reader = Waiting(2);
        Game.Wait(10);
        // A timer started by the charm would run beside the customer's own and count 20 in these
        // 10 s.
        Assert.Equal(10, reader.timerCounter, tolerance: 0.1f);
    }

    [Fact]
    public void A_tutorial_customer_waits_for_ever_and_holds_back_the_others()
    {
        (Level.customersAmount, Level.startSpawningAtTheStart) = (2, false);
        Start();

        Rules.SpawnOneCustomer(isWizard: true, 0.5f, new Order([Menu.Coffee]));
        Game.Wait(60);
        // Half of the 50 s is set as used at the start, and 60 s later it still stands at 25.
        Assert.Equal((25f, Menu.Coffee), (Assert.Single(Present).timerCounter, Waiting().orderedDishes.Single()));

        Rules.StartSpawnCustomers();
        Game.Wait(5);
        // A second call must not bring another customer.
        Rules.StartSpawnCustomers();
        Assert.Equal(2, Present.Count);
    }

    [Fact]
    public void A_win_sends_home_also_one_who_is_still_walking_in()
    {
        Start();
        var guest = Assert.Single(Present);
        var hasOrdered = false;
        // Set by the event, so an order placed at any moment during the walk would be noticed.
        guest.OnPlacedOrder.Add(() => hasOrdered = true);

        Rules.LevelWinImmediatly();
        Game.Wait(4);

        Assert.Equal((false, true), (hasOrdered, guest.IsDestroyed));
    }

    [Fact]
    public void A_click_within_one_frame_collects_a_stack_and_a_swipe_collects_the_rest()
    {
        (Level.customersAmount, Level.customersSlotsCount) = (9, 4);
        Start();
        for (var slot = 0; slot < 4; slot++)
            ServeMuffin(slot);
        // The points are worked out now because a stack is gone from the scene once it is
        // collected.
        var (stacks, points) = (Stacks, Stacks.ConvertAll(stack => Game.PointOf(stack.Node)));

        // Press and release are both posted before the next step, so they arrive in one frame and
        // the press must still count.
        Runtime.Input.Post(new Touch(Touch.Mouse, TouchPhase.Began, points[0]));
        Runtime.Input.Post(new Touch(Touch.Mouse, TouchPhase.Ended, points[0]));
        Game.Step(3);
        Assert.Equal(stacks[0].amount, Money);

        // The swipe runs from the second stack to the fourth and has to pick up the third on its
        // way.
        Game.Drag(points[1], points[3]).Step();
        Assert.Equal(stacks.Sum(stack => stack.amount), Money);
        Assert.Empty(Stacks);
    }

    [Fact]
    public void Automatic_tips_are_counted_once()
    {
        Rules.isAutoTips = true;
        Start();

        ServeMuffin();

        // The coins arrive without a tap; counting them on serving and again on collecting would
        // give 80.
        Assert.Equal(40, Money);
    }

    private static IEnumerable<Picture?> Icons(Customer guest) =>
        guest.Node.FindAll<Image>().Where(icon => icon.IsActiveInScene).Select(icon => icon.Picture);
}
