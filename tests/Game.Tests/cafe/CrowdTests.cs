/*
 * Watches the visitors of a cafe: how they arrive, move between viewing points and leave, when the
 * room is cleared, and which speech bubbles may show. The tests let the game run and look at the
 * scene through `Visitors` and `Speaking`, which search it anew at each read. The long
 * walk-through samples the crowd every 0.3 seconds and hands two dictionaries to
 * `AssertNobodyIsSentOntoSomeone`, which remembers there who stood where. The bubble tests send
 * the visitors away first and place bubbles of their own.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class CrowdTests
{
    private static List<CustomerCrowd> Visitors => [.. Runtime.Scenes.FindAll<CustomerCrowd>()];

    private static List<CustomerDialogueObject> Speaking =>
        [.. Runtime.Scenes.FindAll<CustomerDialogueObject>().Where(bubble => bubble.IsSpeaking)];

    [Fact]
    public void Visitors_are_there_on_arrival_and_come_and_go_without_getting_in_each_others_way()
    {
        using var game = Playtest.InCafe(level: 12, seed: () => Seeds.Decor("Cafe01", pieces: 12));
        game.WaitUntil(() => Speaking.Count > 0, within: 2);
        var blocks = SunnyDecor.Chunks.SelectMany(chunk => chunk.Items).SelectMany(item => item.Blocks).ToList();
        var (crowd, lines, gone) = (game.Find<CustomersCafeController>(), new HashSet<string>(), new List<int>());
        CustomerCrowd.OnCustomerDestroyed.Add(visitor => gone.Add(visitor.visitedPointsCount));
        // Kept across the whole loop, because a point may be given again long after the visitor
        // before was sent on.
        var (seenAt, leftFrom) = (new Dictionary<CustomerCrowd, InteractPoint?>(), new Dictionary<CustomerCrowd, InteractPoint>());

        // 600 samples of 0.3 seconds make three minutes of game time, enough for at least eight
        // visitors to leave and fifteen different lines to be heard.
        for (var moment = 0; moment < 600; moment++)
        {
            game.Wait(0.3f);
            Assert.InRange(Visitors.Count, 3, crowd.customersCrowdSettings.maxCustomersAmount);
            Assert.Distinct(Visitors.Select(visitor => visitor.currentPoint));
            AssertNobodyIsSentOntoSomeone(Visitors, seenAt, leftFrom);
            Assert.DoesNotContain(Visitors, visitor => blocks.Exists(block => block.Contains(Footprint.PointUnder(visitor.Node.Position))));
            Assert.Distinct(Speaking.Select(bubble => bubble.text.Text));
            lines.UnionWith(Speaking.Select(bubble => bubble.text.Text));
        }

        Assert.InRange(lines.Count, 15, 100);
        Assert.InRange(gone.Count, 8, 100);
        // Somebody stayed for the full number of points, and nobody for more.
        Assert.Equal(Visitors[0].maxInteractPoints, gone.Max());
    }

    /// <summary>
    /// A point is given to the next visitor only once the one who looked from it has walked off it. Whoever moves on from a point is
    /// remembered with it, and none of them may still be near a point that has just been given again.
    /// </summary>
    private static void AssertNobodyIsSentOntoSomeone(List<CustomerCrowd> visitors, Dictionary<CustomerCrowd, InteractPoint?> seenAt,
        Dictionary<CustomerCrowd, InteractPoint> leftFrom)
    {
        // In metres over the ground, so the height of a point does not count.
        const float Near = 0.8f;
        foreach (var visitor in visitors)
        {
            // Null for a visitor seen for the first time, who has then left no point behind.
            var was = seenAt.GetValueOrDefault(visitor);
            if (visitor.currentPoint == was)
                continue;
            if (was is not null)
                leftFrom[visitor] = was;
            // Stored before the check for leaving, so that a visitor on the way out still has an
            // entry in `leftFrom` for the point just given up.
            seenAt[visitor] = visitor.currentPoint;
            if (visitor.IsLeaving || visitor.currentPoint is not { } point)
                continue;
            // Say A moves on from P to Q: `leftFrom` holds P for A. If B is then given P while A
            // is still 0.5 m from it, A is found here and the test fails; at 0.8 m or more, P is
            // free.
            var onIt = visitors.Find(other => other != visitor && leftFrom.GetValueOrDefault(other) == point
                && Maths.GroundDistance(other.Node.Position, point.transform.Position) < Near);
            Assert.True(onIt is null, $"{visitor.Node.Name} is sent to {point.transform.Position} while {onIt?.Node.Name} still stands there.");
        }
    }

    [Fact]
    public void A_level_clears_the_room_and_it_fills_again_afterwards()
    {
        using var game = Playtest.InCafe().Wait(3).EnterKitchen().Wait(8);
        Assert.Empty(Runtime.Scenes.FindAll<CustomerDialogueObject>());
        Assert.Empty(Visitors);
        // The points must be released along with the visitors, or those who come after the level
        // would find them taken.
        Assert.DoesNotContain(game.Find<CustomersCafeController>().viewingPoints, point => point.isBusy);

        game.PlayLevel();
        game.WaitFor("WinWindow").Wait(3).Tap("WinWindow > Collect").WaitUntil(() => Visitors.Count >= 3, within: 5);
    }

    [Fact]
    public void Decorating_clears_the_room_and_a_new_piece_draws_the_next_visitors_for_a_while()
    {
        using var game = Playtest.InCafe(level: 12, cash: 500).Tap("Decorate").Wait(5);
        Assert.Empty(Visitors);
        game.Tap("ChunkWindow > Close").WaitUntil(() => Visitors.Count > 0, within: 5);

        game.TryBuyNextDecor();
        game.WaitUntil(() => Visitors.Count > 1);
        // Found by the end of its id and then compared in full, so an id with anything put before
        // the piece's name fails with both values shown.
        var table = Assert.Single(game.Find<CustomersCafeController>().viewingPoints, point => point.id.EndsWith("SmallTable"));
        Assert.Equal(("SmallTable", true), (table.id, table.isBusy));
        // The new piece's point draws visitors through a raised priority, which has worn off for
        // every point after 90 seconds.
        Assert.Equal(0, game.Wait(90).Find<CustomersCafeController>().viewingPoints.Max(point => point.priority));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(110, true)]
    public void A_bubble_that_would_cover_a_chunks_energy_opens_the_other_way_or_keeps_quiet(float pixelsAside, bool speaks)
    {
        using var game = Playtest.InCafe(level: 12, seed: () => Seeds.Decor("Cafe01", pieces: 4)).ReturnToCafe().Wait(2);
        // Visitors' own bubbles could take the place on the screen and keep this one quiet for
        // another reason.
        game.Find<CustomersCafeController>().RemoveAllCustomers();
        var (energy, bubble) = (game.Find<ChunkEnergyUI>().energyButton.ScreenRect, NewBubble(speaker: null));
        // With no speaker to follow, the bubble stays where it is put: at the foot of the energy
        // button, moved sideways by the given pixels.
        bubble.Node.Position = new Vector3(energy.Center.X + pixelsAside, energy.Min.Y, 0);

        bubble.ShowFrame("What a lovely place for breakfast!", DialoguePosition.Left);
        game.Wait(1.1f);
        // The bubble asks for the left, but in both cases ends with its right arrow on. At 0
        // pixels even the turned bubble would cover the energy, so it says nothing; at 110 it
        // clears it and speaks.
        Assert.Equal((speaks, true), (bubble.IsSpeaking, bubble.rightArrowObject.Active));
    }

    [Fact]
    public void Of_two_bubbles_in_one_place_the_later_keeps_quiet()
    {
        using var game = Playtest.InCafe();
        var cook = game.Find<PlayerController>().Node;
        var (first, second) = (NewBubble(cook), NewBubble(cook));
        game.Find<CustomersCafeController>().RemoveAllCustomers();
        // The order of these two calls decides the outcome, as both bubbles hang on the same cook.
        first.ShowFrame("Good morning!", DialoguePosition.Left);
        second.ShowFrame("Morning!", DialoguePosition.Right);

        game.Wait(1.1f);
        Assert.Equal([first], Speaking);
    }

    private static CustomerDialogueObject NewBubble(Node? speaker)
    {
        var bubble = UIController.mainCanvas!.Add(VisitorBubble.Build()).Require<CustomerDialogueObject>();
        bubble.followObject = speaker;
        return bubble;
    }
}
