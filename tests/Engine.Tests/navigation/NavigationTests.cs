namespace Marigold.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    private static readonly Footprint Room = new(-5, -5, 5, 5);
    private static readonly Footprint Counter = new(-2, -0.5f, 2, 0.5f);

    [Fact]
    public void An_agent_takes_the_short_way_round_at_its_speed_even_when_it_gets_a_new_parent()
    {
        Root.Attach(new NavGrid { Area = Room, Obstacles = [Counter] });
        var agent = Agent(1, -3);
        agent.Destination = new Vector3(1, 0, 3);
        var length = agent.RemainingDistance;
        Assert.InRange(length, 6.6f, 6.9f);

        Pass(1);
        Assert.Equal(length - agent.Speed, agent.RemainingDistance, tolerance: 0.01f);
        Assert.Equal(agent.Speed, agent.Velocity.Length(), tolerance: 0.05f);

        Root.Add(new Node().At(3, 0, 1).Turned(70)).Adopt(agent.Node);
        AssertWalksTo(agent, 1, 3, avoiding: Counter);
    }

    [Theory]
    [InlineData(0, -3, 0, 0.3f, 0, 0.75f)] // into the counter
    [InlineData(0, -0.3f, 0, 3, 0, 3)] // out of it
    [InlineData(0, -3, -9, -3, -5, -3)] // off the floor
    [InlineData(0, -3, 4.5f, -3, 3.25f, -3)] // beyond the wall
    public void An_agent_gets_as_near_as_it_can(float x, float z, float toX, float toZ, float endX, float endZ)
    {
        var wall = new Footprint(3.5f, -5, 3.51f, 5);
        Root.Attach(new NavGrid { Area = Room, Obstacles = [Counter, wall] });
        var agent = Agent(x, z);
        agent.Destination = new Vector3(toX, 0, toZ);
        AssertWalksTo(agent, endX, endZ, avoiding: Counter with { Min = new Vector2(-2, 0) });
    }

    [Fact]
    public void An_obstacle_moved_into_the_way_is_walked_round_and_frees_the_floor_when_it_goes()
    {
        var grid = Root.Attach(new NavGrid { Area = Room });
        var sofa = Root.Add(new Node().At(4, 0, 4).With(new NavObstacle(4, 1)));
        var agent = Agent(0, -4);
        agent.Destination = new Vector3(0, 0, 4);
        Step(5);

        sofa.At(Vector3.Zero);
        AssertWalksTo(agent, 0, 4, avoiding: Counter);

        sofa.Destroy();
        Step();
        Assert.True(grid.IsWalkable(Vector3.Zero));
    }

    [Fact]
    public void An_agent_keeps_to_the_grid_under_it_and_waits_while_stopped()
    {
        Root.With(new NavGrid { Area = Room }, new NavGrid { Area = new Footprint(10, -5, 15, 5) });
        var agent = Agent(12, 0);
        agent.Destination = Vector3.Zero;
        agent.IsStopped = true;
        Pass(1);
        Assert.Equal(2, agent.RemainingDistance, tolerance: 0.15f);

        agent.IsStopped = false;
        AssertWalksTo(agent, 10, 0, avoiding: Room);
    }

    private static void AssertWalksTo(NavAgent agent, float x, float z, Footprint avoiding)
    {
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            Assert.False(avoiding.Contains(Footprint.PointUnder(agent.Node.Position)));
        }
        Assert.Equal((0, Vector3.Zero), (agent.RemainingDistance, agent.Velocity));
        Assert.InRange(Vector3.Distance(agent.Node.Position, new Vector3(x, 0, z)), 0, 0.15f);
    }

    [Fact]
    public void Agents_under_a_model_keep_off_its_legs_and_walk_under_what_is_over_their_heads()
    {
        var table = Model.Of(Shapes.Box(2, 0.05f, 1, Color.White).On(0.75f), Shapes.Box(0.1f, 0.75f, 0.1f, Color.White).At(-0.9f, 0, 0));
        var awning = Shapes.Box(2, 0.05f, 8, Color.White).On(2.2f);
        Root.Attach(new NavGrid { Area = Room });
        Root.Add(new Node().At(0, 0, -2).With(new NavObstacle(table)));
        Root.Add(new Node().At(0, 0, 2).With(new NavObstacle(awning)));
        Step();

        var (under, beside) = (Agent(0, -4), Agent(0, 0.5f));
        (under.Destination, beside.Destination) = (new Vector3(0, 0, -0.5f), new Vector3(0, 0, 4.5f));
        Assert.InRange(beside.RemainingDistance, 4, 4.01f);
        AssertWalksTo(under, 0, -0.5f, avoiding: new Footprint(-1, -2.5f, 1, -1.5f));
    }

    [Fact]
    public void Agents_with_a_radius_step_aside_for_each_other_and_walk_round_one_who_stands()
    {
        Root.Attach(new NavGrid { Area = Room, Obstacles = [new Footprint(-5, -5, 5, -2), new Footprint(-5, 2, 5, 5)] });
        var (left, right, standing) = (Agent(-4, 0), Agent(4, 0.1f), Agent(0, -0.3f));
        foreach (var agent in (NavAgent[])[left, right, standing])
            agent.Radius = 0.3f;
        (left.Destination, right.Destination) = (new Vector3(4, 0, 0), new Vector3(-4, 0, 0));

        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            nearest = MathF.Min(nearest, MathF.Min(Apart(left, right), MathF.Min(Apart(left, standing), Apart(right, standing))));
        }
        Assert.InRange(nearest, 0.55f, 10);
        Assert.Equal((0, 0), (left.RemainingDistance, right.RemainingDistance));

        static float Apart(NavAgent one, NavAgent other) => Maths.GroundDistance(one.Node.Position, other.Node.Position);
    }

    [Fact]
    public void Two_who_meet_in_a_passage_too_narrow_for_both_one_steps_out_of_it_and_neither_walks_through_the_other()
    {
        Root.Attach(new NavGrid { Area = Room, Obstacles = [new Footprint(-2, -5, 2, -0.5f), new Footprint(-2, 0.5f, 2, 5)] });
        var (left, right) = (Agent(-4.5f, 0), Agent(4.5f, 0));
        (left.Radius, right.Radius) = (0.3f, 0.3f);
        (left.Destination, right.Destination) = (new Vector3(4.5f, 0, 0), new Vector3(-4.5f, 0, 0));

        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 1200 && (left.HasPath || right.HasPath); frame++)
        {
            Step();
            nearest = MathF.Min(nearest, Maths.GroundDistance(left.Node.Position, right.Node.Position));
        }
        Assert.InRange(nearest, 0.55f, 10);
        Assert.Equal((4.5f, -4.5f), (left.Node.Position.X, right.Node.Position.X));
    }

    /// <summary>
    /// Three who meet in a line along a wall, one against two, with the floor open on the other side: each swerves round the next, who
    /// swerves back, and none may step to and fro on one spot for ever.
    /// </summary>
    [Fact]
    public void Those_who_swerve_round_each_other_without_getting_anywhere_make_way_in_the_end()
    {
        Root.Attach(new NavGrid { Area = Room, Obstacles = [new Footprint(-5, 0.35f, 5, 5)], Depth = Vector2.UnitY, DepthRoom = 2 });
        var (one, two, three) = (Agent(-1.6f, 0.1f), Agent(-0.8f, 0.1f), Agent(0, 0.1f));
        foreach (var agent in (NavAgent[])[one, two, three])
            (agent.Radius, agent.Speed) = (0.3f, 1.5f);
        (one.Destination, two.Destination, three.Destination) = (new Vector3(4, 0, 0.1f), new Vector3(-4, 0, 0.1f), new Vector3(-4, 0, -0.5f));

        for (var frame = 0; frame < 1800 && (one.HasPath || two.HasPath || three.HasPath); frame++)
            Step();
        Assert.Equal((0, 0, 0), (one.RemainingDistance, two.RemainingDistance, three.RemainingDistance));
    }

    /// <summary>Someone who walks, and is near a point or will pass near it, passes by it; one who stands there, or walks away, does not.</summary>
    [Theory]
    [InlineData(-3, 1.2f, 3, 1.2f, true)] // along a way that passes 1.2 m behind the point, within 1.5
    [InlineData(-3, 2, 3, 2, false)] // 2 m behind it
    [InlineData(0.5f, 1, 4, 1, true)] // near it, walking away
    [InlineData(2, 1, 4, 1, false)] // walking away, and far
    public void Someone_walking_passes_by_a_point_near_their_way(float x, float z, float toX, float toZ, bool passes)
    {
        Root.Attach(new NavGrid { Area = Room });
        var (looking, walker, standing) = (Agent(0, 0), Agent(x, z), Agent(0, -1));
        foreach (var agent in (NavAgent[])[looking, walker, standing])
            agent.Radius = 0.3f;
        walker.Destination = new Vector3(toX, 0, toZ);
        Step();
        Assert.Equal(passes, looking.IsPassedBy(Vector3.Zero, 1.5f));
    }

    /// <summary>
    /// Two who meet in a way too narrow to pass, along the grid's depth, keep their whole room there if they never squeeze past, for
    /// their own rules choose another way; those who do squeeze come nearer first, and through.
    /// </summary>
    [Theory]
    [InlineData(false, 1.1f)]
    [InlineData(true, 0)]
    public void Those_who_never_squeeze_past_keep_their_room_when_they_meet(bool squeezes, float leastApart)
    {
        var walls = new[] { new Footprint(-5, -5, -0.4f, 5), new Footprint(0.4f, -5, 5, 5) };
        Root.Attach(new NavGrid { Area = Room, Obstacles = walls, Depth = Vector2.UnitY, DepthRoom = 2 });
        var (near, far) = (Agent(0, -4), Agent(0, 4));
        foreach (var agent in (NavAgent[])[near, far])
            (agent.Radius, agent.SqueezesPast) = (0.3f, squeezes);
        (near.Destination, far.Destination) = (new Vector3(0, 0, 4), new Vector3(0, 0, -4));

        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 1200; frame++)
        {
            Step();
            nearest = MathF.Min(nearest, MathF.Abs(far.Node.Position.Z - near.Node.Position.Z));
        }
        Assert.InRange(nearest, leastApart, squeezes ? 1 : float.PositiveInfinity);
    }

    /// <summary>One who walks past someone standing keeps twice as far from them along the grid's depth as across it.</summary>
    [Theory]
    [InlineData(-4, 0.9f, 4, 0.9f, 1.15f)] // behind them, nearer than the room along the depth: round them
    [InlineData(0.7f, -4, 0.7f, 4, 0)] // beside them, with room across: straight on
    public void Those_who_walk_past_someone_keep_more_room_along_the_depth(float x, float z, float toX, float toZ, float leastBehind)
    {
        Root.Attach(new NavGrid { Area = Room, Depth = Vector2.UnitY, DepthRoom = 2 });
        var (walker, standing) = (Agent(x, z), Agent(0, 0));
        (walker.Radius, standing.Radius) = (0.3f, 0.3f);
        walker.Destination = new Vector3(toX, 0, toZ);
        var straight = walker.RemainingDistance;

        var (nearestBehind, walked) = (float.PositiveInfinity, 0f);
        for (var frame = 0; frame < 600 && walker.HasPath; frame++)
        {
            var from = walker.Node.Position;
            Step();
            walked += Maths.GroundDistance(from, walker.Node.Position);
            if (MathF.Abs(walker.Node.Position.X) < 0.3f)
                nearestBehind = MathF.Min(nearestBehind, MathF.Abs(walker.Node.Position.Z));
        }
        Assert.InRange(nearestBehind, leastBehind, float.PositiveInfinity);
        Assert.Equal((toX, toZ), (walker.Node.Position.X, walker.Node.Position.Z));
        if (leastBehind == 0)
            Assert.Equal(straight, walked, tolerance: 0.05f);
    }

    /// <summary>
    /// One that keeps clear in front of furniture walks round the floor just in front of a bench, as the camera sees it, rather than
    /// along it; and one that stands there leaves it round the bench, though the clear floor behind the bench is the nearer.
    /// </summary>
    [Fact]
    public void One_who_keeps_clear_in_front_walks_round_the_front_of_furniture_and_leaves_it_round_the_piece()
    {
        var bench = new Footprint(-3, 1.2f, 3, 1.4f);
        Root.Attach(new NavGrid { Area = Room, Depth = Vector2.UnitY, DepthRoom = 2, ClearInFront = 1.5f });
        Root.Add(new Node().At(0, 0, 1.3f).With(new NavObstacle(6, 0.2f) { KeepsFrontClear = true }));
        var (passer, looker) = (Agent(-4.5f, 0.5f), Agent(0, 0.8f));
        (passer.KeepsClearInFront, looker.KeepsClearInFront) = (true, true);
        (passer.Destination, looker.Destination) = (new Vector3(4.5f, 0, 0.5f), new Vector3(0, 0, 3));

        var nearestInFront = float.NegativeInfinity;
        for (var frame = 0; frame < 900 && (passer.HasPath || looker.HasPath); frame++)
        {
            Step();
            if (MathF.Abs(passer.Node.Position.X) < 2.5f)
                nearestInFront = MathF.Max(nearestInFront, passer.Node.Position.Z);
            Assert.False(bench.Contains(Footprint.PointUnder(looker.Node.Position)), $"Walks through the bench at {looker.Node.Position}.");
        }
        Assert.InRange(nearestInFront, -5, -0.2f);
        Assert.Equal((4.5f, 0.5f, 0f, 3f), (passer.Node.Position.X, passer.Node.Position.Z, looker.Node.Position.X, looker.Node.Position.Z));
    }

    /// <summary>
    /// One that keeps clear in front walks far enough behind a piece that stands higher than its knees that the piece, as the camera
    /// sees it, hides no more of its legs than that; behind a low one it walks straight on.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.85f)] // hides the legs above the knees within (1 - 0.4) × 1.5 = 0.9 m of its back
    [InlineData(0.3f, 0)] // lower than the knees: straight on, 0.6 m behind it
    public void One_who_keeps_clear_in_front_walks_behind_a_high_piece_where_it_hides_no_legs(float height, float leastBehind)
    {
        const float Back = 1.4f;
        Root.Attach(new NavGrid { Area = Room, Depth = Vector2.UnitY, DepthRoom = 2, ClearInFront = 1.5f, SightRun = 1.5f });
        var piece = Bounds.Around(new Vector3(0, height / 2, 0), new Vector3(6, height, 0.2f));
        Root.Add(new Node().At(0, 0, 1.3f).With(new NavObstacle(piece) { KeepsFrontClear = true }));
        var walker = Agent(-4.5f, 2);
        walker.KeepsClearInFront = true;
        walker.Destination = new Vector3(4.5f, 0, 2);

        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 900 && walker.HasPath; frame++)
        {
            Step();
            if (MathF.Abs(walker.Node.Position.X) < 2.5f)
                nearest = MathF.Min(nearest, walker.Node.Position.Z - Back);
        }
        Assert.Equal((4.5f, 2f), (walker.Node.Position.X, walker.Node.Position.Z));
        if (leastBehind > 0)
            Assert.InRange(nearest, leastBehind, float.PositiveInfinity);
        else
            Assert.Equal(2 - Back, nearest, tolerance: 0.01f);
    }

    private NavAgent Agent(float x, float z) => Root.Add(new Node().At(x, 0, z)).Attach(new NavAgent { Speed = 2 });
}
