namespace Marigold.Game.Tests;

/// <summary>
/// A doorway along the left of a room, the floor from x -6 to -4, with the door beyond it on the left and a counter's lane on the
/// right at z 5. Its walkers are stand-ins that say where they are and where they go.
/// </summary>
public sealed class DoorwayTests
{
    private static readonly Footprint Floor = new(-6, 3, -4, 7);
    private static readonly Vector2 Outside = new(-9, 5);
    private static readonly Vector2 SlotOnTheLeft = new(-3, 4);

    private sealed record Walker(Vector2 Place, Vector2 Goal, bool IsComingIn) : IWalksThroughDoorway
    {
        public bool IsGoingOut => !IsComingIn;
        public float WaitedAtDoor => 0;
        public bool IsGone => false;
    }

    private static Walker ComingIn(float x, float z = 5) => new(new Vector2(x, z), SlotOnTheLeft, IsComingIn: true);

    private static Walker GoingOut(float x, float z = 5) => new(new Vector2(x, z), Outside, IsComingIn: false);

    private static Doorway With(params Walker[] walkers)
    {
        var doorway = new Doorway(Floor, [new Vector3(-5, 0, 5)]);
        foreach (var walker in walkers)
            doorway.Add(walker);
        return doorway;
    }

    /// <summary>
    /// One coming in, about to go through, waits for one going out who would reach the doorway before it is through; of two as near,
    /// the one going out goes first. One going out waits only for someone who is in the doorway.
    /// </summary>
    [Theory]
    [InlineData(-6.5f, -1f, true, false)] // out is 3 m off, in would need 2 m + 2 m + a step: it waits
    [InlineData(-6.5f, -3.5f, true, false)] // both at the door's either side
    [InlineData(-6.5f, 6f, false, false)] // out is 10 m off: in is through long before
    [InlineData(-5f, -3.5f, false, true)] // in is already in it
    public void Who_waits_for_whom(float inX, float outX, bool inWaits, bool outWaits)
    {
        var (coming, going) = (ComingIn(inX), GoingOut(outX));
        var doorway = With(coming, going);
        Assert.Equal((inWaits, outWaits), (doorway.MustWait(coming), doorway.MustWait(going)));
    }

    /// <summary>
    /// One at the counter whose first step is near the doorway waits there while someone coming in would meet it in the doorway or where
    /// it opens, and sets off once they are by.
    /// </summary>
    [Theory]
    [InlineData(-9f, 5f, true)] // outside, about to come in
    [InlineData(-5f, 5f, true)] // in the doorway
    [InlineData(-3.6f, 6f, true)] // just through it, next to the first step
    [InlineData(-1.5f, 5f, false)] // through it and past the first step
    public void One_at_the_counter_lets_someone_coming_in_by(float x, float z, bool holds)
    {
        var leaving = new Walker(SlotOnTheLeft, Outside, IsComingIn: false);
        var doorway = With(ComingIn(x, z), leaving);
        Assert.Equal(holds, doorway.HoldsBack(leaving, new Vector2(-3, 5.4f)));
        Assert.False(With(leaving).HoldsBack(leaving, new Vector2(-3, 5.4f)));
    }

    /// <summary>Far along the counter, its first step is far from the doorway, and whoever comes in is through by the time it gets there.</summary>
    [Fact]
    public void One_far_along_the_counter_sets_off_while_someone_comes_in()
    {
        var leaving = new Walker(new Vector2(6, 4), Outside, IsComingIn: false);
        Assert.False(With(ComingIn(-5), leaving).HoldsBack(leaving, new Vector2(6, 5.4f)));
    }

    /// <summary>
    /// Someone coming in walks those points of the way that lie nearer the door than where it goes: one whose place lies before where
    /// the way comes into the lane does not walk on past it and back.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 1)]
    [InlineData(-1, 2)]
    [InlineData(3, 2)]
    public void The_way_in_goes_as_far_as_it_leads_towards_the_goal(float laneX, int stops)
    {
        var (door, intoTheLane) = (new Vector3(-7, 0, 5), new Vector3(-2, 0, 5.4f));
        var doorway = new Doorway(Floor, [door, intoTheLane]);
        Assert.Equal(new[] { door, intoTheLane }.Take(stops), doorway.WayTo(new Vector3(laneX, 0, 5.4f)));
    }
}
