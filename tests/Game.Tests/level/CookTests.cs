/*
 * Drives the cook by taps on named things in the kitchen and checks what ends up in her hands, on
 * the pan and in the task counts. Use taps and lets her finish, while Game.Tap merely queues,
 * which matters where a test needs commands to pile up. Hands reads as two words, first hand then
 * second, with a dash for an empty one. The timing tests share one pan, whose dish is ready after
 * 3 s and burns 4 s later unless something shields it.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class CookTests : TinyKitchen
{
    /// <summary>
    /// Menu.Pan is the pan's data and this is the object in the scene that carries it. Single
    /// throws unless exactly one matches.
    /// </summary>
    private EquipObject Pan => Scene.Root.FindAll<EquipObject>().Single(equipment => equipment.equip == Menu.Pan);

    /// <summary>
    /// A hand keeps its place when the other empties, so Batter Egg Bin gives "- Egg". In the last
    /// row the tray takes the batter, gives it back, the bin throws it away and the tray then takes
    /// the egg.
    /// </summary>
    [Theory]
    [InlineData("Batter Egg Muffin", "Batter Egg")]
    [InlineData("Batter Batter Pan", "- Batter")]
    [InlineData("Batter Egg Pan", "Batter -")]
    [InlineData("Muffin Pan Syrup", "Muffin -")]
    [InlineData("Batter Egg Bin", "- Egg")]
    [InlineData("Batter Tray", "- -")]
    [InlineData("Batter Tray Egg Tray", "Egg Batter")]
    [InlineData("Batter Tray Egg Muffin Tray", "Egg Batter")]
    [InlineData("Batter Egg Tray Muffin Tray", "Egg Muffin")]
    [InlineData("Batter Egg Tray Muffin Tray Tray", "Egg Batter")]
    [InlineData("Batter Egg Tray Tray Bin Tray", "- -")]
    public void Taps_leave_this_in_the_hands(string taps, string hands)
    {
        Start();

        Use(taps.Split(' '));

        Assert.Equal(hands, Hands);
    }

    [Fact]
    public void Of_two_inputs_the_pan_takes_the_one_for_the_earliest_order()
    {
        (Level.customersAmount, Level.orders) = (2, [new([Menu.Pancakes]), new([Menu.FriedEgg])]);
        Start();
        // Called for its wait alone: both orders must be placed before the pan chooses.
        Waiting(1);

        // On the default level the same taps use up the egg, as the row Batter Egg Pan shows, so
        // it is the earlier order for pancakes that makes the pan take the batter here.
        Use("Batter", "Egg", "Pan");

        Assert.Equal(("- Egg", Menu.Pancakes), (Hands, Menu.Pan.availableDishes.Single()));
        // The food's node has to leave the hand as well, not just the record of what she holds.
        Assert.Empty(Cook.handAnchors[0].Children);
    }

    [Theory]
    [InlineData("Syrup", "Berries")]
    [InlineData("Berries", "Syrup")]
    public void Toppings_go_on_in_either_order(string first, string second)
    {
        Level.orders = [new([Menu.WithBoth])];
        Start();
        Use("Batter", "Pan");
        Game.Wait(3.1f);

        // The pancakes are taken up first and dressed in the hand. The repeated topping must
        // neither count twice nor block the other one.
        Use("Pan", first, first, second);

        Assert.Equal("WithBoth -", Hands);
    }

    [Fact]
    public void A_dish_cooks_and_burns_on_time_and_the_bin_takes_the_burnt_one_first()
    {
        Start();
        // The first tap on the bin comes with empty hands and must not count as thrown, or the
        // count below would be 2.
        Use("Bin", "Muffin", "Batter", "Pan");

        // The waits add up to 2.9, 3.1, 6.9 and 7.2 s, one on either side of ready at 3 s and of
        // burnt at 7 s.
        Assert.Equal([(false, false), (true, false), (true, false), (true, true)], [After(2.9f), After(0.2f), After(3.8f), After(0.3f)]);

        // The burnt dish goes from the second hand although the muffin was picked up first; with
        // nothing burnt the bin empties the first hand.
        Use("Pan", "Bin");
        Assert.Equal(("Muffin -", 1, 1), (Hands, Count(TaskType.burnt), Count(TaskType.thrown)));
        Assert.False(Menu.Pan.isDishBurnt || Game.Sees("Smoke"));

        (bool, bool) After(float seconds)
        {
            Game.Wait(seconds);
            return (Menu.Pan.isDishReady, Menu.Pan.isDishBurnt);
        }
    }

    [Fact]
    public void A_dish_that_was_taken_does_not_burn_and_the_machine_refills_itself()
    {
        Start();
        Use("Batter", "Pan");
        // At 4 s the dish is ready and already on its way to burning, so taking it has to stop
        // that countdown.
        Game.Wait(4);

        Use("Pan", "Machine");
        Game.Wait(10);

        Assert.Equal(("Pancakes Coffee", 0, true), (Hands, Count(TaskType.burnt), Menu.Machine.isDishReady));
    }

    /// <summary>
    /// The 5 s are divided by the scale and brought to a whole number: 5 / 2 = 2.5 becomes 2, and 5
    /// / 4 = 1.25 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 2)]
    [InlineData(4, 1)]
    public void A_lesson_that_speeds_up_cooking_keeps_to_whole_seconds(float scale, float seconds)
    {
        Start();
        Pan.cookingTimeScale = scale;
        Menu.Pan.timeToCook = 5;

        Use("Batter", "Pan");

        Assert.Equal((false, true), (After(seconds - 0.1f), After(0.2f)));

        bool After(float wait)
        {
            Game.Wait(wait);
            return Menu.Pan.isDishReady;
        }
    }

    /// <summary>
    /// The booster suppresses even the burning effect, whereas a lesson or the level lets it show
    /// and just keeps the dish from burning.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("booster", false, false)]
    [InlineData("lesson", true, false)]
    [InlineData("level", true, false)]
    public void A_ready_dish_burns_unless_the_booster_a_lesson_or_the_level_keeps_it(string shield, bool isReadyShown, bool burns)
    {
        Boosters.Add(noBurnt: new(1));
        // The charge is there in all four rows; the value raised here decides whether it is used.
        CookingGame.OnActivateBoosters.Add(() => UIController.OnNoBurntBoosterActive.Raise(shield == "booster"));
        Level.noBurning = shield == "level";
        Start();
        Pan.noBurning = shield == "lesson";
        var shown = false;
        Pan.OnBurningFXState.Add(() => shown = true);

        Use("Batter", "Pan");
        Game.Wait(10);

        Assert.Equal((true, isReadyShown, burns), (Menu.Pan.isDishReady, shown, Menu.Pan.isDishBurnt));
    }

    [Fact]
    public void A_customer_takes_only_as_many_as_were_ordered()
    {
        Level.customersAmount = 2;
        Start();

        Use("Muffin");
        ServeMuffin();

        Assert.Equal(("- Muffin", 1), (Hands, Count(TaskType.customers)));
    }

    [Fact]
    public void Queued_taps_run_in_order_and_pass_over_a_customer_who_has_gone()
    {
        Level.customersAmount = 2;
        Start();
        var guest = Waiting();
        Game.Wait(49);
        var agent = Cook.Node.Require<NavAgent>();
        // With the cook held still the taps pile up, and the guest, whose 50 s are nearly over,
        // leaves before his turn in the queue.
        agent.IsStopped = true;

        // Two eggs fill the hands and the third finds no room. The guest is passed over, the bin
        // takes the first egg and the batter fills its place, giving "Batter Egg".
        Game.Tap("Egg").Tap("Egg").Tap("Egg").Tap(guest).Tap("Bin").Tap("Batter");
        Level.customersAmount = 9;
        Game.WaitUntil(() => guest.IsDestroyed);
        agent.IsStopped = false;
        Game.WaitUntil(() => Cook.PendingCommands == 0);

        Assert.Equal("Batter Egg", Hands);
        // The mark on the guest who left must be cleared too, though his command never ran.
        Assert.DoesNotContain(Runtime.Scenes.FindAll<SelectedEquipIcon>(), mark => mark.selectedMarkIcon.Active);
    }

    [Fact]
    public void After_a_loss_she_sulks_where_she_stands_and_then_walks_home()
    {
        var poses = Cook.Node.Attach(CookGraph.Build());
        Cook.Node.Attach(new PlayerAnimation());
        Start();
        Use("Egg");

        Rules.LevelLose();
        Game.Wait(1);
        Assert.Equal(("Sulking", false), (poses.Current?.Name, Cook.Node.Position == Cook.startPosition));

        Game.Wait(2);
        Assert.Equal(("Idle", true), (poses.Current?.Name, Cook.Node.Position == Cook.startPosition));
    }

    [Fact]
    public void A_loss_ends_her_sulk_though_the_next_window_stops_the_clock_and_a_level_tried_again_finds_her_ready()
    {
        var poses = Cook.Node.Attach(CookGraph.Build());
        Cook.Node.Attach(new PlayerAnimation());
        Start();

        Rules.LevelLose();
        Runtime.Time.Scale = 0;
        // The clock is stopped, so the sulk has to end by time that the scale does not touch.
        Game.Wait(2);
        Assert.Equal("Idle", poses.Current?.Name);

        Runtime.Time.Scale = 1;
        Start();
        Rules.LevelLose();
        Game.Step();
        // Starts again one frame after the loss, while she would still be sulking.
        Start();
        Game.Step();
        Assert.Equal("Idle", poses.Current?.Name);
    }

    [Fact]
    public void A_tap_on_a_button_does_not_reach_the_kitchen_behind_it()
    {
        Start();
        var point = Game.PointOf("Egg");
        var canvas = Scene.Root.Add(new Canvas().Holding(new Button { Size = new Vector2(5000) }));

        // The point was taken before the button covered it. The same point reaches the egg once
        // the canvas is off, which shows that the button had stopped the tap.
        Game.Step().TapAt(point).Wait(1);
        Assert.Equal("- -", Hands);

        canvas.Active = false;
        Game.Step().TapAt(point).Wait(1);
        Assert.Equal("Egg -", Hands);
    }

    [Fact]
    public void A_tutorial_stage_narrows_the_taps_and_its_end_always_gives_them_back()
    {
        Start();
        // Ending a stage when none is running must leave the taps as they are.
        Cook.SetDefaultLayer();
        Use("Egg");

        Cook.SetWizardLayer(blockInput: true);
        Use("Batter");
        Assert.Equal("Egg -", Hands);

        Cook.SetDefaultLayer();
        Use("Batter");
        Assert.Equal("Egg Batter", Hands);
    }
}
