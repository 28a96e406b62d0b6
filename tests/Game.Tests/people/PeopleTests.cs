/*
 * Checks how guests, visitors and Mari look by setting parameters on their animation graphs and
 * reading the pose that results. Staged puts a person into a new scene of an otherwise empty game,
 * and the graph shows a change only after time has passed, so each change is followed by a wait or
 * by steps before the pose is read.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class PeopleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly Playtest game = Playtest.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("isServed", Eyes.Happy, "Leaving")]
    [InlineData("isLeavingAngry", Eyes.Angry, "Stamping off")]
    public void A_guest_shows_how_the_wait_ended_and_keeps_that_face_on_the_way_out(string outcome, Eyes eyes, string leaving)
    {
        var guest = Staged(People.Guest(Cast.Professor));
        guest.Graph.SetInteger("idleState", 3);
        guest.Graph.SetBool("isWaiting", true);
        game.Wait(2);
        Assert.Equal(Mouth.Grin, guest.Figure.Pose.Mouth);

        guest.Graph.SetBool(outcome, true);
        game.Wait(1);
        Assert.Equal(eyes, guest.Figure.Pose.Eyes);

        // In the served case the flag that brought the happy face is cleared just as the guest
        // starts to leave, so the face has to outlast its cause. In the angry case isLeavingAngry
        // stays set.
        guest.Graph.SetBool("isLeaving", true);
        guest.Graph.SetBool("isServed", false);
        guest.Graph.SetBool("isWaiting", false);
        game.Wait(1);
        Assert.Equal((eyes, leaving), (guest.Figure.Pose.Eyes, guest.Graph.Current!.Name));
    }

    [Fact]
    public void A_visitor_plays_the_idle_that_was_set_last()
    {
        const int Angry = 8, Phone = 1;
        var visitor = Staged(People.Visitor(Cast.Guests[0]));
        visitor.Graph.SetBool("isWalk", true);
        // The third step sets idleStay to the value it already has, and it must still win over the
        // phone set in between. The last step, -1, must leave neither the angry eyes nor the
        // phone.
        foreach (var (parameter, value) in new[] { ("idleStay", Angry), ("randomIdle", Phone), ("idleStay", Angry), ("idleStay", -1) })
        {
            visitor.Graph.SetInteger(parameter, value);
            game.Wait(1);
            Assert.Equal((value == Angry, value == Phone), (visitor.Figure.Pose.Eyes == Eyes.Angry, visitor.Figure.Phone.Active));
        }
    }

    [Fact]
    public void Legs_swing_only_while_the_person_moves_and_walking_makes_no_garbage()
    {
        var visitor = Staged(People.Visitor(Cast.Guests[0]));
        visitor.Graph.SetBool("isWalk", true);
        visitor.Agent.Destination = new Vector3(100, 0, 0);
        // Walking for a while first keeps one-time allocations out of the count below.
        game.Wait(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var walking = WidestStep(visitor);
        // WidestStep runs inside the measured span, so it must not allocate either; one allocation
        // in its loop would fail this.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(walking, 25, 40);

        visitor.Agent.IsStopped = true;
        game.Wait(1);
        Assert.InRange(WidestStep(visitor), 0, 0.1f);
    }

    [Fact]
    public void Whichever_way_Mari_faces_her_dishes_are_upright_and_beside_her_head()
    {
        var mari = Staged(People.Mari());
        (mari.leftTray.Active, mari.rightTray.Active) = (true, true);
        mari.Graph.SetBool("isTrayPose", true);
        mari.Graph.SetLayerWeight("LeftTrayPose", 1);
        mari.Graph.SetLayerWeight("RightTrayPose", 1);
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            mari.Yaw = yaw;
            game.Wait(0.5f);
            Assert.All(mari.handContainer.Children, hand =>
            {
                // The position is in the scene and not relative to Mari, so a tray that turned
                // with her would come close to x = 0 at some yaw. The absolute value lets either
                // tray be on either side.
                Assert.InRange(MathF.Abs(hand.Position.X), 0.48f, 0.7f);
                Assert.Equal(1, hand.Up.Y, tolerance: 0.001f);
            });
        }
    }

    private static float WidestStep(Person person)
    {
        // Starting from zero means that only swings to the positive side count, and a leg at rest
        // gives 0.
        var widest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            Runtime.Step(Playtest.FrameTime);
            widest = MathF.Max(widest, person.Figure.Pose.LeftLeg.X);
        }
        return widest;
    }

    private static T Staged<T>(T person) where T : Person => Runtime.Scenes.Open("Stage", new Node()).Root.Add(person);
}
