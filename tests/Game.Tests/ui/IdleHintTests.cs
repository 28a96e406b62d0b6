/*
 * Drives a cafe level through Playtest and checks the hints that come once the player has been
 * idle for the level's promptDelay. Start builds a level around one order and fills the shared
 * game field, which the helpers read, so it or a direct assignment must come first. Hinted turns
 * the current pointer into a word, FollowUntilServed taps wherever the pointer is until a customer
 * is served, and Use taps a station without a hint to set up a situation. The expected strings
 * list those words in the order of the taps.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class IdleHintTests : IDisposable
{
    /// <summary>
    /// Seconds that Start gives the level as its promptDelay; the waits in the tests are reckoned
    /// from it.
    /// </summary>
    private const float Delay = 3;

    /// <summary>
    /// Set within each test, through Start or directly. A test that makes a second game disposes of
    /// the first itself, since Dispose reaches only the last one.
    /// </summary>
    private Playtest game = null!;

    /// <summary>
    /// One word for each hand, with "-" for an empty one, so a muffin in the first of two hands
    /// reads "Muffin -".
    /// </summary>
    private string Hands => string.Join(' ', game.Find<PlayerController>().ingrInHands.Select(item => item?.Name ?? "-"));

    private static int Served => CookingGame.GetCurrentTask(TaskType.customers);

    /// <summary>
    /// Customers whose order is not yet placed are left out, so waiting for a count here also waits
    /// for the orders.
    /// </summary>
    private static List<Customer> Guests => [.. Runtime.Scenes.FindAll<Customer>().Where(guest => guest.isOrderPlaced)];

    /// <summary>
    /// Null while there is no pointer. The "is var" pattern matches whatever it is given and serves
    /// only to name the target.
    /// </summary>
    private string? Hinted => game.Pointer is null ? null
        : game.Find<WizardView>().currentHighlightedObject is var target && target!.Tag == Tags.Customer ? "guest" : target.Name;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A name stands once for each tap, so a station tapped twice running appears twice. In the
    /// first row the pancakes reach the guest before the coffee is begun, which makes two visits to
    /// one guest.
    /// </summary>
    [Theory]
    [InlineData("Cafe01", "Pancakes Coffee", "Batter, Griddle, Griddle, guest, Coffee machine, guest")]
    [InlineData("Cafe01", "SyrupBerryPancakes", "Batter, Griddle, Griddle, Syrup, Berries, guest")]
    [InlineData("Cafe01", "Muffin Muffin", "Muffins, guest, Muffins, guest")]
    [InlineData("Cafe02", "GardenPizza", "Dough, Board, Board, Oven, Oven, Basil, Mushrooms, guest")]
    public void An_order_is_served_by_following_the_hints_alone(string cafe, string order, string taps)
    {
        Start(order, cafe);

        Assert.Equal(taps, FollowUntilServed());
    }

    /// <summary>
    /// The hand leaves the stations' bars in sight, the one that says how near a pancake is to burning among them, whichever way it
    /// has to come to do so.
    /// </summary>
    [Theory]
    [InlineData("Cafe01", "Pancakes Coffee", 1280, 720)]
    [InlineData("Cafe01", "SyrupBerryPancakes", 1024, 768)]
    [InlineData("Cafe02", "GardenPizza", 1280, 720)]
    public void The_hand_leaves_the_stations_bars_in_sight(string cafe, string order, int width, int height)
    {
        // Bars are inset by a fifth of their height before the overlap is tested, so that a hand
        // which only grazes the rim passes; for a bar 20 high the inset is 4.
        const float Graze = 0.2f;
        Start(order, cafe, size: (width, height));
        var view = game.Find<WizardView>();
        List<string> covered = [];

        // Runs at each hint before it is tapped, and gathers the overlaps without failing, so that
        // one run reports them together.
        FollowUntilServed(() =>
        {
            var hand = view.PicturesOf(view.handPointer);
            var bars = Runtime.Scenes.FindAll<ProgressBar>().Where(Sight.IsShown).Select(bar => bar.ScreenRect);
            covered.AddRange(bars.Where(bar => hand.Exists(picture => picture.Overlaps(bar.Inset(Insets.Of(bar.Height * Graze, bar.Height * Graze)))))
                .Select(bar => $"{Hinted}: a bar at {bar}"));
        });

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// The names in mess are tapped before any hint is followed. A burnt dish must go from the
    /// griddle to the bin before the order can be started anew; in the third row two muffins were
    /// taken as well, so a visit to the bin comes even before that.
    /// </summary>
    [Theory]
    [InlineData("Batter Griddle", true, "Griddle, Bin, Batter, Griddle, Griddle, guest")]
    [InlineData("Muffins Eggs", false, "Bin, Batter, Griddle, Griddle, guest")]
    [InlineData("Batter Griddle Muffins Muffins", true, "Bin, Griddle, Bin, Batter, Griddle, Griddle, guest")]
    public void They_lead_out_of_a_mess(string mess, bool burns, string taps)
    {
        Start("Pancakes");
        Array.ForEach(mess.Split(' '), Use);
        if (burns)
            game.WaitUntil(() => game.Find<EquipObject>("Griddle").equip.isDishBurnt);

        Assert.Equal(taps, FollowUntilServed());
    }

    [Fact]
    public void They_never_suggest_the_throw_that_would_fail_the_level()
    {
        // The same taps as in the row "Muffins Eggs" above, where the first hint is the bin. With
        // a goal of 1 for thrown items that hint must not come.
        Start("Pancakes", change: level => level.goals[TaskType.thrown] = 1);
        Use("Muffins");
        Use("Eggs");

        // Three times the delay, so that a missing pointer cannot be put down to looking too
        // early.
        Assert.Null(game.Wait(3 * Delay).Pointer);
    }

    [Fact]
    public void While_one_guests_dish_cooks_they_turn_to_the_next_guest()
    {
        Start("Pancakes", guests: 2, change: level => level.orders.Add(OrderOf("Muffin", "Cafe01")));
        // Both orders must be placed before the cooking starts, or there would be no second guest
        // to turn to.
        game.WaitUntil(() => Guests.Count == 2);
        Use("Batter");
        Use("Griddle");

        game.WaitUntil(() => Hinted is not null);

        Assert.Equal("Muffins", Hinted);
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "hint Tips 1 of 2")]
    [InlineData(4, "hint Tips 3 of 4")]
    public void Two_or_more_tips_get_a_sweep_that_ends_with_the_first_coin(int stacks, string? stage)
    {
        Start("Muffin", guests: 5);
        game.WaitUntil(() => Guests.Count == 4);
        var inSlotOrder = Guests.OrderBy(guest => guest.slotNumber).ToList();
        inSlotOrder.Take(stacks).ToList().ForEach(guest => guest.GiveAnydish());

        // The others are left with nothing to be helped with.
        inSlotOrder.ForEach(guest => guest.orderedDishes.Clear());
        game.Wait(Delay + 0.5f);

        Assert.Equal(stage, game.Find<WizardController>().EnteredStage?.State.Name);
        // The row with one stack has no pointer and skips this. In the others a tap at the pointer
        // must take one stack and end the hint, so of 4 stacks 3 are left.
        if (game.Pointer is { } point)
            Assert.Equal((null, stacks - 1), (game.TapAt(point).Step(2).Pointer, Runtime.Scenes.FindAll<Tips>().Count()));
    }

    [Fact]
    public void A_hint_blocks_nothing_goes_at_any_other_act_and_comes_back_after_the_delay()
    {
        Start("Pancakes");
        // The guest ordered pancakes, so the tap on him does not take the muffin that the first
        // act put in the hands; it is still there at the end.
        Action[] acts = [() => game.Tap("Muffins"), () => game.Tap("Pause").Tap("Resume"), () => game.Tap(Guests[0])];
        foreach (var act in acts)
        {
            game.WaitUntil(() => Hinted == "Batter", within: Delay + 2);
            // The game's clock keeps its full speed while a hint shows.
            Assert.Equal(1, Runtime.Time.Scale);
            act();
            Assert.False(game.Wait(0.3f).Sees("Hand"));
            // With the 0.3 seconds above, this looks 2.3 seconds after the act, still short of the
            // delay of 3.
            Assert.Null(game.Wait(Delay - 1).Pointer);
        }
        Assert.Equal("Muffin -", Hands);
    }

    [Fact]
    public void A_level_without_a_delay_has_none()
    {
        Start("Pancakes", change: level => level.promptDelay = 0);

        Assert.Null(game.Wait(10).Pointer);
    }

    [Fact]
    public void A_player_who_ignores_them_plays_the_same_level()
    {
        var unhinted = Play(delay: 0);
        game.Dispose();

        // Equal seconds and money show that hints, even after every 0.2 seconds of idleness, leave
        // the course of the level alone.
        Assert.Equal(unhinted, Play(delay: 0.2f));

        (float, int) Play(float delay)
        {
            var hints = 0;
            Start("SyrupPancakes Coffee", guests: 4, change: level => level.promptDelay = delay);
            PromtController.OnWizardShow.Add(() => hints++);
            var result = game.PlayLevel();
            // Guards the comparison: if no hint came in the second run, equal results would prove
            // nothing.
            Assert.Equal(delay > 0, hints > 0);
            return (result.Seconds, result.Reached[TaskType.money]);
        }
    }

    [Fact]
    public void Every_station_of_every_cafe_has_a_hint_whose_hand_is_on_it()
    {
        // Needed only to list the cafes; each cafe then gets a game of its own.
        game = Playtest.Empty();
        foreach (var cafe in Runtime.Assets.LoadAll<Cafe>("cafes").Select(cafe => cafe.nameID).ToList())
        {
            game.Dispose();
            game = Playtest.InCafe(cafe, level: 30, seed: () => Seeds.TutorialDone(except: KitchenHints.Name));
            // Turns the idle hints off, so that the one set by hand below is the only one to come.
            LevelController.currentLevel!.promptDelay = 0;
            var (hints, wizard) = (game.EnterKitchen().Wait(1).Find<PromtController>(), game.Find<WizardController>());
            var stations = hints.equipObjects.Select(equipment => (equipment.Node, equipment.promtID))
                .Concat(hints.ingredientsObjects.Select(area => (area.Node, area.promtID)));
            foreach (var (node, id) in stations)
            {
                node.Active = true;
                wizard.wizardGraph.SetInteger(WizardParameters.EquipPromtID, id);
                var point = game.WaitUntil(() => game.Pointer is not null, within: 1, what: node.Path).Pointer!.Value;
                // The ray through the pointer must meet the station itself, not something in front
                // of it.
                Assert.Same(node, Runtime.Physics.Raycast(Camera.Main!.RayThrough(point), "clickable,wizardTarget")?.Node);
                wizard.InterruptWizard();
                game.Step(2);
            }
        }
    }

    private static Order OrderOf(string dishes, string cafe) =>
        new([.. dishes.Split(' ').Select(dish => Runtime.Assets.Load<Dish>($"cafes/{cafe}/dishes#{dish}"))]);

    private void Start(string order, string cafe = "Cafe01", int guests = 1, Action<Level>? change = null, (int Width, int Height)? size = null)
    {
        game = Playtest.InCafe(cafe, level: 30, seed: () => Seeds.TutorialDone(except: KitchenHints.Name));
        if (size is var (width, height))
            game.Resize(width, height);
        // The level is changed before the kitchen is entered. The change callback comes after the
        // defaults, so a test can override them, as promptDelay = 0 does.
        var level = LevelController.currentLevel!;
        (level.orders, level.promptDelay) = ([OrderOf(order, cafe)], Delay);
        (level.customersAmount, level.delayBetweenCustomers, level.goals) = (guests, new Vector2(1), []);
        change?.Invoke(level);
        GameDataHandler.data.customerTimer = 120;
        game.EnterKitchen().WaitUntil(() => Guests.Count > 0);
    }

    /// <param name="look">Called at each hint, once its hand has come.</param>
    private string FollowUntilServed(Action? look = null)
    {
        // Ends the loop when hints go round in circles; the list returned then differs from the
        // expected one and shows the circle. The longest expected list has 8 taps.
        const int MostTaps = 15;
        List<string> taps = [];
        while (Served == 0 && taps.Count < MostTaps)
        {
            game.WaitUntil(() => Hinted is not null, within: 10, what: $"a hint after {string.Join(", ", taps)}");
            look?.Invoke();
            // Noted before the tap, because the tap makes the hint go.
            taps.Add(Hinted!);
            game.TapAt(game.Pointer!.Value);
            WaitForCook();
        }
        return string.Join(", ", taps);
    }

    private void Use(string station)
    {
        game.Tap(game.Find<BoxCollider>(station));
        WaitForCook();
    }

    /// <summary>
    /// A tap leaves commands pending for the cook; the next tap or look must wait until they are
    /// carried out.
    /// </summary>
    private void WaitForCook() => game.WaitUntil(() => game.Find<PlayerController>().PendingCommands == 0);
}
