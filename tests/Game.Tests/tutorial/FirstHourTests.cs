using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class FirstHourTests
{
    /// <summary>Each dialogue and lesson, after the number of the level that is next or running when it comes.</summary>
    private const string Course =
        "1 welcome, 1 pancakes, 2 decor, 2 coffee, 3 syrup, 4 burning, 5 queue, 5 upgrade, 5 first_chunk, 5 chunk_energy, 5 clock, "
        + "6 advertisement, 6 trophy_road, 6 next_cafe, 6 likes, 7 two_hands, 7 delivery, 7 tray, 8 eggs, 9 speed, 10 tired, 10 energy, "
        + "11 candy, 12 any_dish, 13 no_burn, 14 instant, 15 double_coins";

    /// <summary>By step, what its line speaks of or the player reads next, by name or text: the message and the hand leave it in sight.</summary>
    private static readonly Dictionary<string, string[]> SpokenOf = new()
    {
        ["decor 2"] = ["Table for Two"],
        ["decor 4"] = ["Buy", "20"],
        ["decor 5"] = ["Plot bar > 1/5"],
        ["upgrade 2"] = ["Griddle", "Best buy", "Upgrade"],
        ["upgrade 3"] = ["200"],
        ["delivery 2"] = ["Holding tray", "Best buy", "Buy", "Eggs", "Muffins", "Berries"],
        ["advertisement 1"] = ["Level 5", "Goals", "Reward", "Collect"],
        ["trophy_road 2"] = ["Stage card", "Claim"],
        ["next_cafe 1"] = ["Stage card"],
        ["no_burn 1"] = ["Goals", "Serve 10 guests", "Win levels to reach the next chest", "Start"],
    };

    private readonly List<string> steps = [];
    private readonly List<string> course = [];

    [Fact]
    public void A_new_player_gets_through_level_15_by_following_the_pointer()
    {
        using var game = Pupil.NewGame();
        List<BoosterType> tried = [];
        using var boosters = Boosters.OnBoosterActivate.Add(used => tried.Add(Boosters.boosters.First(pair => pair.Value == used).Key));
        using var buffs = CookingGame.OnGameStart.Add(() => tried.AddRange(Enum.GetValues<BoosterType>().Where(Boosters.IsActive)));

        PlayFirstHour(game, atEachStep: () => { });

        Assert.Equal(Enum.GetValues<BoosterType>(), tried);
        Assert.Equal((2, 1), (game.KitchenItem("Griddle").currentUpgradeLevel, game.KitchenItem("Tray").currentUpgradeLevel));
    }

    [Fact]
    public void Stray_taps_double_taps_and_looking_away_at_every_step_change_nothing()
    {
        using var game = Pupil.NewGame().Resize(1024, 768);

        PlayFirstHour(game, atEachStep: () =>
        {
            var (step, before) = (game.Guidance, State());
            if (game.GoAway(TimeSpan.Zero).Sees("PauseWindow"))
                game.Wait(20).Tap("Resume").Wait(0.5f);

            var view = game.Find<WizardView>();
            if (view.currentStage is { isAnyclick: false, highlightedObjectID: not "" })
            {
                // The whole of what is asked for takes a tap, though the pointer may show or aim at a part of it.
                foreach (var stray in Everywhere().Where(point => !view.frame.ScreenRect.Contains(point) && !view.ReachesTarget(point)))
                    game.TapAt(stray);
                Assert.Equal((step, before), (game.Guidance, State()));
            }
            if (game.Guidance == step && game.Pointer is { } pointer)
                game.TapAt(pointer).Step().TapAt(pointer);
        });

        string State() =>
            $"{Runtime.Flow.Current} {Currency.GetCoins()} {string.Join(' ', game.Find<PlayerController>().ingrInHands.AsEnumerable())}";

        static IEnumerable<Vector2> Everywhere() =>
            from x in Enumerable.Range(0, 8) from y in Enumerable.Range(0, 6) select new Vector2(64 + 128 * x, 50 + 136 * y);
    }

    [Fact]
    public void A_game_that_dies_at_any_step_or_line_plays_on()
    {
        using var game = Pupil.NewGame();
        var file = Path.Combine(game.DataFolder, "progress.json");
        List<(string Step, string Progress, DateTime Time)> moments = [];
        PlayFirstHour(game, atEachStep: () => moments.Add((game.Guidance!, File.ReadAllText(file), game.Clock.Now)));
        game.BeforeFollowing = null;

        Assert.All(moments, moment =>
        {
            game.Clock.Now = moment.Time;
            game.KillAndRestart(whileClosed: () => File.WriteAllText(file, moment.Progress)).Wait(1.5f).ReturnToCafe().AssertPlaysOn();
        });
    }

    /// <summary>
    /// A quick player taps the first tips as they land, and on at the same spot, as a finger does. The taps that come before a line
    /// can be read pulse it.
    /// </summary>
    [Fact]
    public void The_first_tips_are_said_to_grow_with_quick_service_and_to_make_the_coins_even_to_one_who_taps_on()
    {
        using var game = Pupil.NewGame();
        game.WaitForTutorial().FollowTutorial().WaitForTutorial().FollowTutorial(until: "pancakes 5");
        var (view, tips) = (game.Find<WizardView>(), Runtime.Scenes.FindAll<WizardHighlightedObject>().Single(place => place.id == Targets.TipPlace(0)).Node);
        Dictionary<string, float> shown = [];
        // How clearly "Tap to go on" showed when the line was first seen, and when it was last seen.
        Dictionary<string, (float First, float Last)> goOn = [];
        var nudges = 0;
        using var nudged = WizardView.OnWordsNudged.Add(() => nudges++);

        game.TapAt(game.Pointer!.Value);
        for (var i = 0; i < 30; i++)
        {
            var before = Runtime.Time.UnscaledElapsed;
            game.Wait(0.1f).TapAt(Camera.Main!.WorldToScreen(tips.Position).AsVector2());
            if (game.Guidance is { } step && step.StartsWith("pancakes") && view.overlayView.IsVisible)
            {
                var line = view.textField.PlainText;
                shown[line] = shown.GetValueOrDefault(line) + (float)(Runtime.Time.UnscaledElapsed - before);
                goOn[line] = (goOn.TryGetValue(line, out var seen) ? seen.First : view.anyClickField.Opacity, view.anyClickField.Opacity);
            }
        }

        var read = shown.Where(line => line.Value >= 0.5f).Select(line => line.Key).ToList();
        Assert.Contains(read, line => line.Contains("quicker you serve, the bigger the tip"));
        Assert.Contains(read, line => line.Contains("tips make up the coins"));
        // The way on shows only as the line begins to take a tap. It fades in over a quarter of a second, and the last look comes
        // a tap's wait and a frame before the tap that the line takes.
        var (first, last) = goOn.Single(line => line.Key.Contains("tips make up the coins")).Value;
        Assert.True(first == 0 && last >= 0.3f, $"Tap to go on showed at {first:P0} first and {last:P0} last.");
        Assert.True(nudges > 0);
    }

    [Theory]
    [InlineData("Cafe02", "porto_forno")]
    [InlineData("Cafe03", "lantern_alley")]
    public void A_later_cafe_opens_with_its_dialogue_once(string cafe, string dialogue)
    {
        using var game = Playtest.InCafe(cafe, seed: () => Seeds.TutorialDone(except: dialogue));
        game.BeforeFollowing = steps.Add;

        game.WaitForTutorial().FollowTutorial().Restart().Wait(2).AssertFree();

        Assert.Equal(StepsOf(game, dialogue), steps);
    }

    private static IEnumerable<string> StepsOf(Playtest game, string lesson) =>
        game.Find<WizardController>().wizardGraph.States.Concat(game.Find<DialogueController>().dialoguesGraph.States)
            .Select(state => state.Name).Where(name => name.StartsWith(lesson + " "));

    internal static void AssertInSight(WizardView view)
    {
        if (view is not { currentStage: { } stage } || !view.overlayView.IsVisible)
            return;
        var (message, name) = (view.wizardMessageObject, stage.State.Name);
        // The pictures of the pointers, turned as they are: the upright box round a turned hand is far larger than the hand.
        var hand = new[] { view.handPointer, view.arrowPointer }.Where(Sight.IsShown).SelectMany(view.PicturesOf).ToList();
        if (message.Active && view.frame.Active)
        {
            var covered = view.frame.FindAll<Image>().Where(Sight.IsShown).Append<Widget>(view.frame)
                .Where(widget => widget.ScreenRect.Overlaps(message.ScreenRect));
            Assert.False(covered.Any(), $"The message of \"{name}\" covers its target or its pointer.");
        }
        if (view.frame.Active)
            Assert.True(Sight.Screen.Contains(view.frame.ScreenRect.Center), $"\"{name}\" points off the screen.");

        // A window steps aside for the words rather than have them on its edge.
        var cards = Runtime.Views.Active.Cast<Showable>().Concat(Runtime.Popups.Visible).Where(Sight.IsShown)
            .Select(shown => Framing.StageOf(shown.Children.OfType<Widget>().First())?.Children.OfType<Widget>().FirstOrDefault()).OfType<Widget>();
        foreach (var card in cards.Where(card => message.Active && card.ScreenRect.Overlaps(message.ScreenRect)))
            Assert.Fail($"The message of \"{name}\" lies over the window {card.FindAbove<Showable>()!.Name}.");

        var hudButtons = Runtime.Views.IsVisible("HUD", "CafeHUD")
            ? Runtime.Views.Find("HUD", "CafeHUD")!.FindAll<Button>().Where(Sight.IsShown).Cast<Widget>() : [];
        foreach (var control in hudButtons.Where(button => message.Active && message.ScreenRect.Overlaps(button.ScreenRect)))
            Assert.Fail($"The message of \"{name}\" covers the HUD's \"{control.Name}\".");

        // A title that the hand covers is as good as gone; a card or a button may have the hand on it.
        var named = SpokenOf.GetValueOrDefault(name, []);
        var spoken = named.Select(what => Sight.Named(what).Where(Sight.IsShown).OfType<Widget>().ToList()).ToList();
        Assert.DoesNotContain(spoken, found => found.Count == 0);
        foreach (var widget in spoken.SelectMany(found => found))
        {
            var what = widget is Label { PlainText: var text } ? text : widget.Name;
            Assert.False(message.Active && message.ScreenRect.Overlaps(widget.ScreenRect), $"The message of \"{name}\" covers \"{what}\".");
            Assert.False(widget is Label label && hand.Exists(picture => picture.Overlaps(label.TextRect.Transformed(label.World))),
                $"The pointer of \"{name}\" covers \"{what}\".");
        }
    }

    /// <summary>Every lesson must come at its level, and be seen to its end.</summary>
    private void PlayFirstHour(Playtest game, Action atEachStep)
    {
        game.BeforeFollowing = step =>
        {
            steps.Add(step);
            if (step.Split(' ') is [var lesson, "1"])
                course.Add($"{CafeController.currentCafe!.currentLevelNumber} {lesson}");
            AssertInSight(game.Wait(0.35f).Find<WizardView>());
            atEachStep();
        };

        game.PlayFirstHour().AssertFree();

        Assert.Equal(Course.Split(", "), course);
        Assert.Equal(course.SelectMany(lesson => StepsOf(game, lesson.Split(' ')[1])), steps);
    }

    /// <summary>
    /// A guest is tapped anywhere up to the bubble; the hand that asks for it points at the chest, just above the counter, and leaves
    /// the face in sight, where a tap is taken too.
    /// </summary>
    [Fact]
    public void The_hand_on_a_guest_leaves_the_face_in_sight()
    {
        using var game = Pupil.NewGame();
        game.WaitForTutorial().FollowTutorial().WaitForTutorial().FollowTutorial(until: "pancakes 5");
        var view = game.Find<WizardView>();
        game.WaitUntil(() => Sight.IsShown(view.wizardMessageObject), what: "the words").Wait(0.5f);

        var guest = Runtime.Scenes.FindAll<Customer>().Single().Node;
        var head = guest.FindAll<ModelView>().Where(part => part.Node.Name == "Head").MaxBy(part => part.Model.Mesh.Vertices.Length)!;
        var face = Drawn(head.Bounds);
        var hand = view.PicturesOf(view.handPointer).SelectMany(picture => picture.Corners).ToList();
        // Up the screen as far as the chin, in the lowest third of the head and hair as drawn.
        var (highest, chin) = (hand.Max(corner => corner.Y), face.Min.Y + face.Height * 0.3f);
        Assert.True(highest < chin, $"The hand reaches {highest}, above the chin at {chin}.");

        // All of the guest takes the tap, the face too.
        game.TapAt(face.Center).WaitUntil(() => game.Guidance != "pancakes 5", what: "the step to be done");
        Assert.Equal(1, CookingGame.GetCurrentTask(TaskType.customers));

        static Rect Drawn(Bounds box)
        {
            var corners = (from x in new[] { box.Min.X, box.Max.X }
                           from y in new[] { box.Min.Y, box.Max.Y }
                           from z in new[] { box.Min.Z, box.Max.Z }
                           select Camera.Main!.WorldToScreen(new Vector3(x, y, z)).AsVector2()).ToList();
            return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }
}
