using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>What a lesson puts on the screen leaves the words around its target readable.</summary>
public sealed class CoverTests
{
    /// <summary>The picture of a pointer fills about the middle of its square.</summary>
    private const float PictureShare = 0.7f;

    /// <summary>Pixels.</summary>
    private const float Touch = 2;

    /// <summary>Of a word's height or an icon's side, how far in from its edge a cover must reach to hide some of it.</summary>
    private const float Graze = 0.2f;

    /// <summary>The picture of an icon fills about this much of its square.</summary>
    private const float IconFill = 0.8f;

    [Fact]
    public void The_hand_on_each_piece_of_a_corner_keeps_clear_of_the_windows_words()
    {
        using var game = Pupil.Before(10, ["energy", "no_chunk"], cash: 100);
        var chunk = game.Find<PDecorationController>().GetCurrentChunk()!.decorChunk;
        game.Find<EnergyController>().SetLivesAmount(0);
        List<string> covered = [];
        game.BeforeFollowing = step =>
        {
            if (step == "no_chunk 2")
                covered.AddRange(UnderThePointer(game.Wait(0.35f).Find<WizardView>()).Select(words => $"{step}: \"{words}\""));
        };

        while (!chunk.IsCompleted())
            game.WaitForTutorial().FollowTutorial();

        Assert.Empty(covered);
    }

    /// <summary>
    /// The shop steps aside for the words, its card fills in while the tray comes, and the arrow stands on the van's bar, which
    /// is no target: at each step the words and the pointer leave the shop's words and icons readable.
    /// </summary>
    [Fact]
    public void The_delivery_lesson_leaves_the_shop_readable_while_the_shop_moves_and_changes_beneath_it()
    {
        using var game = Pupil.Before(7, ["two_hands", "delivery"], coins: 200, cash: 20);
        var view = game.Find<WizardView>();
        List<string> covered = [], steps = [];
        game.BeforeFollowing = step =>
        {
            game.Wait(0.5f);
            steps.Add(step);
            covered.AddRange(UnderTheLesson(view).Select(words => $"{step}: {words}"));
        };

        game.WaitForTutorial().FollowTutorial();

        Assert.Equal(["delivery 1", "delivery 2", "delivery 3", "delivery 4", "delivery 5", "delivery 6"], steps.Where(step => step.StartsWith("delivery")));
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// The first decor lesson at 16:9, over a room crowded with labels under counters: no place of the box's own is clear, and
    /// it finds the spot that is.
    /// </summary>
    [Fact]
    public void Over_a_crowded_room_the_words_and_the_speaker_find_a_clear_spot()
    {
        using var game = Pupil.Before(2, ["decor"], cash: 20).Resize(1280, 720);
        var view = game.Find<WizardView>();
        List<string> covered = [], steps = [];
        game.BeforeFollowing = step =>
        {
            game.Wait(0.5f);
            steps.Add(step);
            var lesson = new Node[] { view.wizardMessageObject, view.girlHappy, view.girlSad }.OfType<Widget>().Where(Sight.IsShown)
                .Select(widget => widget.ScreenRect.Inset(Insets.Of(Touch, Touch))).ToList();
            var beneath = Runtime.Widgets.Readable(beneath: (CanvasBase)view.mainCanvasGroup);
            covered.AddRange(beneath.Where(read => lesson.Exists(read.Rect.Overlaps)).Select(read => $"{step}: {(read.Widget as Label)?.PlainText ?? read.Widget.Name}"));
            // Where the speaker stands at the other end of the box, the words make room for her there.
            var speakers = new[] { view.girlHappy, view.girlSad }.OfType<Widget>().Where(Sight.IsShown).SelectMany(speaker => speaker.FindAll<Image>().Append(speaker));
            if (speakers.Any(speaker => speaker.ScreenRect.Inset(Insets.Of(Touch, Touch)).Overlaps(view.textField.ScreenRect)))
                covered.Add($"{step}: the words, under the speaker");
        };

        game.WaitForTutorial().FollowTutorial();

        Assert.Contains("decor 2", steps);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// In a level, a lesson's words and its speaker keep off the kitchen's stations and the cook, whom the player watches as they
    /// read, where the rest of the screen has room for them.
    /// </summary>
    [Theory]
    [InlineData(5, "clock", 1280, 720)]
    [InlineData(5, "clock", 1024, 768)]
    [InlineData(9, "speed", 1280, 720)]
    [InlineData(9, "speed", 1024, 768)]
    [InlineData(11, "candy", 1280, 720)]
    public void In_a_level_the_words_keep_off_the_kitchen(int level, string lesson, int width, int height)
    {
        using var game = Pupil.Before(level, [lesson]).Resize(width, height);
        game.StartLevel();
        var view = game.Find<WizardView>();
        List<string> covered = [], steps = [];
        game.BeforeFollowing = step =>
        {
            game.Wait(0.5f);
            var lesson = new Node[] { view.wizardMessageObject, view.girlHappy, view.girlSad }.OfType<Widget>().Where(Sight.IsShown)
                .Select(widget => widget.ScreenRect.Inset(Insets.Of(Touch, Touch))).ToList();
            if (lesson.Count == 0)
                return;
            steps.Add(step);
            var stations = Runtime.Scenes.FindAll<EquipObject>().Select(station => station.Node)
                .Concat(Runtime.Scenes.FindAll<IngredientClickableArea>().Select(area => area.Node)).Where(node => node.IsActiveInScene)
                .Append(game.Find<PlayerController>().Node);
            covered.AddRange(stations.Where(station => lesson.Exists(Drawn(station).Overlaps)).Select(station => $"{step}: {station.Name}"));
        };

        game.WaitForTutorial().FollowTutorial();

        Assert.NotEmpty(steps);
        Assert.True(covered.Count == 0, string.Join("\n", covered));

        // Where its models are drawn on the screen, from their corners.
        static Rect Drawn(Node station)
        {
            var camera = Camera.Main!;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var model in station.FindAll<ModelView>().Where(model => model.Node.IsActiveInScene))
            {
                var world = model.Node.World;
                foreach (var vertex in model.Model.Mesh.Vertices.Span)
                {
                    var seen = camera.WorldToScreen(Vector3.Transform(vertex.Position, world)).AsVector2();
                    (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
                }
            }
            return new Rect(min, max);
        }
    }

    /// <summary>
    /// Cards with a name and a price, buttons with a word and a price, a button with a count on its corner and a bubble with a
    /// price: the hand, at rest, touches each and leaves the words that say what it is in sight, at both shapes of the screen.
    /// </summary>
    [Theory]
    [InlineData(10, "energy no_chunk", null, 100, "tired", 1280, 720)]
    [InlineData(10, "energy no_chunk", null, 100, "tired", 1024, 768)]
    [InlineData(7, "two_hands delivery", 200, 20, "cafe", 1280, 720)]
    [InlineData(7, "two_hands delivery", 200, 20, "cafe", 1024, 768)]
    [InlineData(5, "upgrade", 200, null, "cafe", 1280, 720)]
    [InlineData(5, "upgrade", 200, null, "cafe", 1024, 768)]
    [InlineData(2, "decor", null, 20, "cafe", 1280, 720)]
    [InlineData(9, "speed", null, null, "level", 1280, 720)]
    [InlineData(9, "speed", null, null, "level", 1024, 768)]
    public void The_hand_leaves_the_words_of_what_it_points_at_in_sight(int level, string lessons, int? coins, int? cash, string start, int width, int height)
    {
        using var game = Pupil.Before(level, lessons.Split(' '), coins: coins, cash: cash).Resize(width, height);
        if (start == "level")
            game.StartLevel();
        else if (start == "tired")
            game.Find<EnergyController>().SetLivesAmount(0);
        var view = game.Find<WizardView>();
        List<string> covered = [], pointed = [];
        game.BeforeFollowing = step =>
        {
            game.Wait(0.5f);
            if (!Sight.IsShown(view.handPointer) || view.currentHighlightedObject is not Widget target)
                return;
            pointed.Add(step);
            covered.AddRange(WordsUnderTheHand(view, view.handPointer, target).Select(words => $"{step}: {words}"));
        };

        game.WaitForTutorial().FollowTutorial();

        Assert.NotEmpty(pointed);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// The hand that sweeps along the styles of a piece, all along its way, leaves each style's star and price, and their icons, in
    /// sight.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hand_that_sweeps_the_styles_leaves_their_stars_and_prices_in_sight(int width, int height)
    {
        using var game = Pupil.Before(2, ["decor"], cash: 20).Resize(width, height);
        var view = game.Find<WizardView>();
        var (covered, moments) = (new List<string>(), 0);
        game.BeforeFollowing = step =>
        {
            if (!view.decorVariantsPointer.Active)
                return;
            for (var moment = 0; moment < 16; moment++, moments++)
            {
                game.Wait(0.1f);
                if (view.currentHighlightedObject is Widget target)
                    covered.AddRange(WordsUnderTheHand(view, view.decorVariantsPointer, target, withIcons: true).Select(words => $"{moment}: {words}"));
            }
        };

        game.WaitForTutorial().FollowTutorial();

        Assert.True(moments > 0, "The styles were never swept.");
        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct()));
    }

    /// <summary>
    /// The hand on the trophy road's button, and the ring that grows round its tip, leave its word and its row of stars in sight: a
    /// hand from below once touched the stars' lower edge, and its ring lay over the first.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hand_on_the_trophy_road_and_its_ring_leave_the_word_and_the_stars_in_sight(int width, int height)
    {
        using var game = Pupil.Before(6, ["trophy_road"], coins: 200, cash: 20, decor: 5).Resize(width, height);
        var view = game.Find<WizardView>();
        game.WaitUntil(() => game.Guidance == "trophy_road 1" && Sight.IsShown(view.handPointer), what: "the trophy road's hand").Wait(0.5f);

        var target = (Widget)view.currentHighlightedObject!;
        var covered = WordsUnderTheHand(view, view.handPointer, target, withIcons: true).ToList();
        // The ring at its largest, round the fingertip.
        var ring = view.handPointer.FindAll<Panel>().Single(panel => panel.IsActiveInScene);
        var (middle, radius) = (ring.ScreenRect.Center, ring.ScreenRect.Width / ring.LocalScale.X / 2);
        var stars = target.FindAll<Image>().Where(icon => Sight.IsShown(icon) && icon.Picture is IconPicture && icon.ScreenRect.Width < target.ScreenRect.Width / 4);
        var words = target.FindAll<Label>().Where(label => Sight.IsShown(label) && !string.IsNullOrWhiteSpace(label.PlainText))
            .Select(label => (Rect: label.TextRect.Transformed(label.World), Name: $"\"{label.PlainText}\""));
        covered.AddRange(stars.Select(icon => (Rect: Rect.Around(icon.ScreenRect.Center, icon.ScreenRect.Size * IconFill), Name: $"the icon {icon.Picture}"))
            .Concat(words).Where(read => Vector2.Distance(Vector2.Clamp(middle, read.Rect.Min, read.Rect.Max), middle) < radius - Touch)
            .Select(read => $"the ring on {read.Name}"));

        Assert.NotEmpty(stars);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// The target's own words, and with them the small icons read with them, that the picture of a pointer, turned as it is, lies on
    /// beyond a graze of their edge.
    /// </summary>
    private static IEnumerable<string> WordsUnderTheHand(WizardView view, Widget pointer, Widget target, bool withIcons = false)
    {
        var hand = view.PicturesOf(pointer);
        var targetArea = target.ScreenRect.Width * target.ScreenRect.Height;
        var read = target.FindAll<Label>().Where(label => Sight.IsShown(label) && !string.IsNullOrWhiteSpace(label.PlainText))
            .Select(label => (Rect: label.TextRect.Transformed(label.World), Name: $"\"{label.PlainText}\""));
        var words = read.Select(word => (word.Rect, word.Name, Edge: Math.Min(word.Rect.Width, word.Rect.Height) * Graze));
        // A small icon, a star or a coin, reads by its outline: its points are as much of it as its middle.
        if (withIcons)
        {
            words = words.Concat(target.FindAll<Image>().Where(icon => Sight.IsShown(icon) && icon.Picture is IconPicture
                    && icon.ScreenRect.Width * icon.ScreenRect.Height < WizardView.WordIconShare * targetArea)
                .Select(icon => (Rect: Rect.Around(icon.ScreenRect.Center, new Vector2(Math.Min(icon.ScreenRect.Width, icon.ScreenRect.Height) * IconFill)),
                    Name: $"the icon {icon.Picture}", Edge: Touch)));
        }
        foreach (var (rect, name, edge) in words)
        {
            if (hand.Exists(picture => picture.Overlaps(rect.Inset(Insets.Of(edge, edge)))))
                yield return name;
        }
    }

    /// <summary>
    /// A window that makes room for the lesson's words keeps its place and size from one step of a lesson to the next, while the
    /// words can stay where they were: a window that jumps at every step is hard to follow.
    /// </summary>
    [Theory]
    [InlineData(5, "upgrade", 200, null, 1024, 768)]
    [InlineData(7, "two_hands delivery", 200, 20, 1024, 768)]
    [InlineData(7, "two_hands delivery", 200, 20, 1280, 720)]
    public void A_window_under_a_lesson_stays_put_from_step_to_step(int level, string lessons, int? coins, int? cash, int width, int height)
    {
        // A window that answers a tap swells and settles for a moment; one that steps aside moves much further.
        const float Jump = 24, Shrink = 0.05f;
        using var game = Pupil.Before(level, lessons.Split(' '), coins: coins, cash: cash).Resize(width, height);
        var view = game.Find<WizardView>();
        var seen = new List<(string Step, Widget Window, Rect Rect)>();
        game.BeforeFollowing = step =>
        {
            game.Wait(0.6f);
            if (!view.wizardMessageObject.Active)
                return;
            foreach (var shown in Runtime.Views.Active.Cast<Showable>().Where(Sight.IsShown))
            {
                if (Framing.StageOf(shown.Children.OfType<Widget>().First())?.Children.OfType<Widget>().FirstOrDefault() is { } card)
                    seen.Add((step, card, card.ScreenRect));
            }
        };

        game.WaitForTutorial().FollowTutorial();

        var jumps = seen.Zip(seen.Skip(1)).Where(pair => pair.First.Window == pair.Second.Window
                && (Vector2.Distance(pair.First.Rect.Center, pair.Second.Rect.Center) > Jump || Math.Abs(pair.First.Rect.Width / pair.Second.Rect.Width - 1) > Shrink))
            .Select(pair => $"{pair.First.Step} {pair.First.Rect} to {pair.Second.Step} {pair.Second.Rect}").ToList();
        Assert.True(seen.Count > 1, "No window was seen under the lesson.");
        Assert.True(jumps.Count == 0, string.Join("\n", jumps));
    }

    /// <summary>
    /// The words of a step are seen where they stay, over a window that stays where it stepped aside to: over a room whose price
    /// buttons pop in as the window opens, the words wait until what lies beneath has come to rest rather than jump aside from
    /// what came up under them.
    /// </summary>
    [Theory]
    [InlineData(2, "decor", null, 20, 1280, 720)]
    [InlineData(2, "decor", null, 20, 1024, 768)]
    [InlineData(5, "upgrade", 200, null, 1280, 720)]
    [InlineData(5, "upgrade", 200, null, 1024, 768)]
    [InlineData(7, "two_hands delivery", 200, 20, 1024, 768)]
    public void The_words_of_a_step_and_the_window_beneath_stay_where_they_came_up(int level, string lessons, int? coins, int? cash, int width, int height)
    {
        // Canvas units, and a share of the window's size: a window that answers a tap swells and settles for a moment.
        const float Jump = 24, Shrink = 0.05f;
        using var game = Pupil.Before(level, lessons.Split(' '), coins: coins, cash: cash).Resize(width, height);
        var view = game.Find<WizardView>();
        var box = view.wizardMessageObject;
        var (step, came, moves, steps) = ((string?)null, default((Vector2, Vector3, float)?), new List<string>(), 0);
        var windows = new Dictionary<Widget, (float, Vector3)>();
        var run = game.RunFrame;
        game.RunFrame = seconds =>
        {
            run(seconds);
            if (game.Guidance != step)
                (step, came) = (game.Guidance, null);
            // A window glides aside before the words are seen, and stays while they are.
            if (step is null || !view.overlayView.IsVisible || !Sight.IsShown(box))
            {
                windows.Clear();
                return;
            }
            foreach (var stage in Runtime.Views.Active.Where(Sight.IsShown).Select(shown => Framing.StageOf(shown.Children.OfType<Widget>().First())).OfType<Widget>())
            {
                var stands = (stage.LocalScale.X, stage.LocalPosition);
                if (windows.TryGetValue(stage, out var stood) && (Math.Abs(stood.Item1 / stands.Item1 - 1) > Shrink || Vector3.Distance(stood.Item2, stands.Item2) > Jump))
                    moves.Add($"{step}: the window {stage.Path} from {stood} to {stands}");
                windows[stage] = stands;
            }
            var place = (box.AnchorMin, box.LocalPosition, view.imagesParent.LocalScale.X);
            if (came is null)
                (came, steps) = (place, steps + 1);
            else if (came != place)
                (moves, came) = ([.. moves, $"{step}: the words from {came} to {place}"], place);
        };

        game.WaitForTutorial().FollowTutorial();

        Assert.True(steps > 1, "The lesson showed no words.");
        Assert.True(moves.Count == 0, string.Join("\n", moves));
    }

    /// <summary>
    /// A window that is up and at rest when a lesson begins over it, or stays up when the lesson ends, glides aside for the words
    /// and back, and never jumps from one frame to the next: a tap aimed at it lands where it was seen.
    /// </summary>
    [Theory]
    [InlineData(5, "advertisement", 0, "WinWindow", 1280, 720)]
    [InlineData(5, "advertisement", 0, "WinWindow", 1024, 768)]
    [InlineData(6, "trophy_road next_cafe", 5, "TrophyRoadWindow", 1280, 720)]
    [InlineData(6, "trophy_road next_cafe", 5, "TrophyRoadWindow", 1024, 768)]
    [InlineData(5, "queue upgrade", 0, "ShopWindow", 1280, 720)]
    [InlineData(7, "two_hands delivery", 0, "ShopWindow", 1024, 768)]
    public void A_window_at_rest_glides_aside_for_a_lesson_and_back(int level, string lessons, int decor, string window, int width, int height)
    {
        // Canvas units, and a share of the window's size, in a frame of a sixtieth of a second: a glide moves half as far.
        const float Jump = 48, Shrink = 0.06f;
        // As opaque as a window coming in is when a player sees it there.
        const float Faint = 0.1f;
        using var game = Pupil.Before(level, lessons.Split(' '), coins: 200, cash: 20, decor: decor).Resize(width, height);
        game.FrameLength = Playtest.FrameTime;
        var (jumps, moved, asides) = (new List<string>(), new HashSet<string>(), new List<string>());
        var (stood, drawn) = (new Dictionary<Widget, (float Scale, Vector3 Position)>(), new Dictionary<Widget, (float Scale, Vector3 Position)>());
        var run = game.RunFrame;
        game.RunFrame = seconds =>
        {
            run(seconds);
            // A window on its way in is seen once it is a little there; its stage, which the lesson moves, grows in with it.
            var seen = Stages(window => window is { IsVisible: true } && (!window.IsAnimating || window.Opacity >= Faint));
            foreach (var (stage, stands) in seen.Where(entry => drawn.ContainsKey(entry.Key)))
            {
                var was = drawn[stage];
                if (Math.Abs(was.Scale / stands.Scale - 1) > Shrink || Vector3.Distance(was.Position, stands.Position) > Jump)
                    jumps.Add($"{game.Guidance}: {stage.Path} from {was} to {stands}");
            }
            var atRest = Stages(window => window is { IsVisible: true, IsAnimating: false });
            foreach (var (stage, stands) in atRest)
            {
                if (stands != (1, Vector3.Zero))
                    moved.Add(stage.FindAbove<Showable>()!.Name);
                // A window that comes in for words over it grows in aside, rather than stand of itself first and then glide.
                if (stood.TryGetValue(stage, out var was) && was == (1, Vector3.Zero) && stands != was)
                    asides.Add($"{game.Guidance}: {stage.FindAbove<Showable>()!.Name}");
            }
            (stood, drawn) = (atRest, seen);
        };

        static Dictionary<Widget, (float Scale, Vector3 Position)> Stages(Func<Showable, bool> which) =>
            Runtime.Views.Active.Cast<Showable>().Where(which)
                .Select(window => window.Children.OfType<Widget>().FirstOrDefault() is { } child ? Framing.StageOf(child) : null).OfType<Widget>()
                .ToDictionary(stage => stage, stage => (Scale: stage.LocalScale.X, Position: stage.LocalPosition));

        if (window == "WinWindow")
            game.WinLevel();
        game.WaitForTutorial().FollowTutorial().Wait(1);
        // The claim opens a chest, and the road comes again for the next lesson once it is collected.
        if (lessons.Contains("next_cafe"))
            game.Tap("Collect").WaitForTutorial().FollowTutorial().Wait(1);

        Assert.True(jumps.Count == 0, string.Join("\n", jumps));
        Assert.Equal([window], moved);
        Assert.True(asides.Count <= 1, "Stepped aside while at rest:\n" + string.Join("\n", asides));
    }

    /// <summary>
    /// The arrow's point touches the advertisement's button, and leaves its count and its coin in sight, and the reward's tiles just
    /// above it: the arrow stands between them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_arrows_point_leaves_the_words_and_icons_of_what_it_points_at_in_sight(int width, int height)
    {
        using var game = Pupil.Before(5, ["advertisement"]).Resize(width, height).WinLevel();
        var view = game.Find<WizardView>();
        game.WaitUntil(() => game.Guidance == "advertisement 1" && Sight.IsShown(view.wizardMessageObject), what: "the advertisement's words").Wait(0.5f);

        var target = (Widget)view.currentHighlightedObject!;
        // Where it rests, drawn as it is: the box round the middle of its square leaves out its point.
        var picture = view.arrowPointer.FindAll<Image>().Single(Sight.IsShown);
        var arrow = view.arrowParts.Select(part => Quad.Of(new Rect(picture.Rect.At(part.Min), picture.Rect.At(part.Max)), picture.World)).ToList();
        var covered = target.FindAll<Label>().Where(Sight.IsShown).Select(label => (Name: label.PlainText, Rect: label.TextRect.Transformed(label.World)))
            .Concat(target.FindAll<Image>().Where(image => image.Picture is IconPicture && Sight.IsShown(image)).Select(icon => (Name: icon.Path, Rect: icon.ScreenRect)))
            .Concat(Runtime.Scenes.FindAll<LevelRewardsUI>().SelectMany(TilesOf).Where(Sight.IsShown).Select(tile => (Name: tile.Path, Rect: tile.ScreenRect)))
            .Where(read => arrow.Exists(part => part.Overlaps(read.Rect))).Select(read => read.Name);
        Assert.Empty(covered);

        static IEnumerable<Widget> TilesOf(LevelRewardsUI rewards) =>
            new[] { rewards.coinsReward, rewards.cashReward, rewards.gemsReward }.Concat(rewards.boosterRewards).Select(tile => (Widget)tile.Node);
    }

    [Fact]
    public void A_line_makes_way_for_a_window_that_comes_up_and_is_spoken_again_when_it_has_gone()
    {
        using var game = Playtest.InCafe("Cafe02", seed: () => Seeds.TutorialDone(except: "porto_forno")).WaitForTutorial().Wait(0.5f);
        var line = Runtime.Views.Find(DialogueWindow.Id.Category, DialogueWindow.Id.Name)!.Find("Line")!;
        var spoken = game.Guidance;

        Runtime.Flow.Send(SettingsWindow.Open);
        game.WaitForView("SettingsWindow").Wait(0.5f);
        Assert.False(Sight.IsShown(line), "the line is still over the window");
        Assert.True(game.CanTap("SettingsWindow > Close"));

        game.Tap("SettingsWindow > Close").Wait(0.6f);
        Assert.True(Sight.IsShown(line));
        Assert.Equal(spoken, game.Guidance);
    }

    [Theory]
    [InlineData("Cafe02", "porto_forno")]
    [InlineData("Cafe03", "lantern_alley")]
    public void The_speakers_picture_keeps_clear_of_the_words_and_the_way_on(string cafe, string dialogue)
    {
        using var game = Playtest.InCafe(cafe, seed: () => Seeds.TutorialDone(except: dialogue));
        var line = Runtime.Views.Find(DialogueWindow.Id.Category, DialogueWindow.Id.Name)!.Find("Line")!;
        List<string> covered = [];
        game.BeforeFollowing = step =>
        {
            game.Wait(0.5f);
            var speakers = line.FindAll<Image>().Where(image => image.Picture is ModelPicture && Sight.IsShown(image)).ToList();
            var words = line.FindAll<Label>().Where(Sight.IsShown).Select(label => label.TextRect.Transformed(label.World))
                .Concat(line.FindAll<Image>().Where(image => image.Picture is IconPicture && Sight.IsShown(image)).Select(icon => icon.ScreenRect));
            // Touching is not covering, and the arrow pulses.
            if (words.Any(rect => speakers.Exists(speaker => speaker.ScreenRect.Inset(Insets.Of(Touch, Touch)).Overlaps(rect))))
                covered.Add(step);
        };

        game.WaitForTutorial().FollowTutorial();

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>The words and icons of windows that the box, its speaker or the pointer lie on, but for those of what it points at.</summary>
    private static IEnumerable<string> UnderTheLesson(WizardView view)
    {
        var pointed = view.frame.Marks;
        var pictures = new[] { view.handPointer, view.arrowPointer }.SelectMany(pointer => pointer.FindAll<Image>()).Where(Sight.IsShown)
            .Select(image => Rect.Around(image.ScreenRect.Center, image.ScreenRect.Size * PictureShare)).ToList();
        var box = Sight.IsShown(view.wizardMessageObject) ? view.wizardMessageObject.ScreenRect.Inset(Insets.Of(Touch, Touch)) : default;
        var speaker = new[] { view.girlHappy, view.girlSad }.OfType<Widget>().Where(Sight.IsShown).Select(girl => girl.ScreenRect.Inset(Insets.Of(Touch, Touch)));
        List<(string What, Rect Rect)> lessons = [.. pictures.Select(picture => ("the pointer", picture)), .. speaker.Select(rect => ("the speaker", rect))];
        if (box.Width > 0)
            lessons.Add(("the words", box));
        // A popup dims and blurs the windows beneath it, whose words are then not to be read.
        IEnumerable<Showable> windows = Runtime.Popups.Visible.Count > 0 ? Runtime.Popups.Visible
            : Runtime.Views.Active.Where(window => window.Id.Category == Framing.WindowCategory && window.IsVisible);
        var read = windows.SelectMany(window => window.FindAll<Label>().Where(label => Sight.IsShown(label) && !string.IsNullOrWhiteSpace(label.PlainText))
                .Select(label => (label as Widget, Name: $"\"{label.PlainText}\"", Rect: label.TextRect.Transformed(label.World)))
            .Concat(window.FindAll<Image>().Where(image => image.Picture is IconPicture && Sight.IsShown(image) && !IsFlourish(image))
                .Select(icon => (icon as Widget, Name: $"the icon {icon.Path}", Rect: icon.ScreenRect))));
        // What a list has scrolled out of its view is not seen.
        foreach (var (widget, name, rect) in read.Where(read => read.Item1.FindAbove<ScrollView>() is not { } list || list.ScreenRect.Contains(read.Rect.Center)))
        {
            // What only grazes its edge leaves it readable.
            var heart = rect.Inset(Insets.Of(Math.Min(rect.Width, rect.Height) * Graze, Math.Min(rect.Width, rect.Height) * Graze));
            foreach (var (what, _) in lessons.Where(lesson => lesson.Rect.Overlaps(heart)))
            {
                if (what != "the pointer" || pointed is null || !widget.IsWithin(pointed))
                    yield return $"{name} under {what}";
            }
        }
    }

    /// <summary>A shine or a backdrop, which nothing needs to read.</summary>
    private static bool IsFlourish(Widget widget) => widget.Veils || widget.Parent?.FindAbove<Widget>() is { } above && IsFlourish(above);

    /// <summary>The words of windows that the pointer's pictures lie on, but for those of its target.</summary>
    private static IEnumerable<string> UnderThePointer(WizardView view)
    {
        var target = view.currentHighlightedObject!;
        var pictures = new[] { view.handPointer, view.arrowPointer }.SelectMany(pointer => pointer.FindAll<Image>()).Where(Sight.IsShown)
            .Select(image => Rect.Around(image.ScreenRect.Center, image.ScreenRect.Size * PictureShare)).ToList();
        return Runtime.Views.Active.Where(window => window.Id.Category == Framing.WindowCategory && window.IsVisible)
            .SelectMany(window => window.FindAll<Label>()).Where(label => Sight.IsShown(label) && !label.IsWithin(target))
            .Where(label => pictures.Exists(label.TextRect.Transformed(label.World).Overlaps)).Select(label => label.PlainText);
    }
}
