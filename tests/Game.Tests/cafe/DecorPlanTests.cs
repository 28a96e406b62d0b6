using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class DecorPlanTests
{
    /// <summary>What is lower than this, such as a rug or a weed, is walked over.</summary>
    private const float AnkleHeight = 0.3f;

    private const float HeadHeight = 1.3f;

    private static readonly Dictionary<string, CafePlan> Plans = new()
    {
        ["Cafe01"] = SunnySide.Plan,
        ["Cafe02"] = PortoForno.Plan,
        ["Cafe03"] = LanternAlley.Plan,
    };

    public static TheoryData<string> Cafes => [.. Plans.Keys];

    private static IEnumerable<DecorPlan> ItemsOf(string cafe) => Plans[cafe].Decor.SelectMany(chunk => chunk.Items);

    [Theory, MemberData(nameof(Cafes))]
    public void The_plan_has_the_chunks_and_items_of_the_data_and_a_look_for_every_variant(string cafe)
    {
        using var game = Playtest.Empty();
        var chunks = Runtime.Assets.Load<Cafe>(Plans[cafe].Data).allDecorChunks;
        var decors = chunks.SelectMany(chunk => chunk.decors).ToList();

        Assert.Equal(chunks, Plans[cafe].Decor.Select(chunk => Runtime.Assets.Load<PDecorChunk>(chunk.Data)));
        Assert.Equal(decors, ItemsOf(cafe).Select(item => Runtime.Assets.Load<PDecor>(item.Data)));
        Assert.Equal(decors.Select(decor => decor.decorVariants.Count), ItemsOf(cafe).Select(item => item.Looks.Count));
    }

    /// <summary>Where each look of a cafe's pieces stands between ankle and head height, on the floor, with the piece's name.</summary>
    private static IEnumerable<(string Piece, Vector2 Under)> StandingPoints(string cafe) =>
        from item in ItemsOf(cafe)
        from look in item.Looks.Index()
        from vertex in look.Item.Turned(item.Yaw).At(item.Place).Mesh.Vertices.ToArray()
        where vertex.Position.Y is > AnkleHeight and < HeadHeight
        select ($"{item.Name}[{look.Index}]", Footprint.PointUnder(vertex.Position));

    /// <summary>The same for the scenery built into each cafe's grounds, the fair's among them.</summary>
    private static IEnumerable<(string Piece, Vector2 Under)> SceneryPoints() =>
        from plan in Plans.Values.Append(DonutDays.Plan)
        from piece in plan.Scenery.Index()
        from vertex in piece.Item.Mesh.Vertices.ToArray()
        where vertex.Position.Y is > AnkleHeight and < HeadHeight
        select ($"{plan.Data}: scenery {piece.Index}", Footprint.PointUnder(vertex.Position));

    /// <summary>The pieces with a point where the rule finds one, each once, with the first such point.</summary>
    private static void AssertNone(IEnumerable<(string Piece, Vector2 Under)> points, Func<Vector2, bool> isFound)
    {
        var found = points.Where(point => isFound(point.Under)).DistinctBy(point => point.Piece)
            .Select(point => $"{point.Piece} at {point.Under}").ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory, MemberData(nameof(Cafes))]
    public void No_look_stands_in_the_guests_way_or_where_a_visitor_stands(string cafe)
    {
        var keptFree = ItemsOf(cafe).SelectMany(item => item.Viewpoints).Select(point => Footprint.PointUnder(point.Position))
            .Select(point => new Footprint(point, point).Grown(0.25f)).Append(FloorPlan.GuestLane).Append(FloorPlan.RoundTheWing).ToList();

        AssertNone(StandingPoints(cafe), under => keptFree.Exists(area => area.Contains(under)) || FloorPlan.IsPastTheSlots(under));
    }

    /// <summary>
    /// In no look does a piece begin so little behind the guests' way that those who walk it are drawn as if they stood in it.
    /// </summary>
    [Theory, MemberData(nameof(Cafes))]
    public void No_look_stands_just_behind_the_guests_way(string cafe) => AssertNone(StandingPoints(cafe), FloorPlan.IsJustBehindTheWay);

    /// <summary>
    /// Whatever looks are chosen, a piece that stands in front of another, as the camera sees them, leaves floor between them: nearer,
    /// the chairs of a table are drawn into the benches behind it. Pieces side by side along a wall may stand close, and what hangs on
    /// the walls, placed on them, is left out.
    /// </summary>
    [Theory, MemberData(nameof(Cafes))]
    public void A_piece_in_front_of_another_leaves_floor_between_them(string cafe)
    {
        const float Floor = 0.35f;
        var depth = Vector2.Normalize(FloorPlan.CameraDepth);
        var onTheWalls = ItemsOf(cafe).Select(item => (item.Name, Under: Footprint.PointUnder(item.Place)))
            .Where(item => FloorPlan.Building.Grown(0.05f).Contains(item.Under) && !FloorPlan.Building.Grown(-0.05f).Contains(item.Under))
            .Select(item => item.Name).ToHashSet();
        var pieces = StandingPoints(cafe).Where(point => !onTheWalls.Contains(point.Piece[..point.Piece.IndexOf('[')]))
            .GroupBy(point => point.Piece[..point.Piece.IndexOf('[')], point => point.Under)
            .Select(piece => (Name: piece.Key, Points: piece.Distinct().ToArray())).ToList();

        var jammed =
            from first in pieces.Index()
            from second in pieces.Skip(first.Index + 1)
            let gap = Nearest(first.Item.Points, second.Points)
            let ahead = MathF.Abs(Vector2.Dot(gap, depth))
            where gap.Length() < Floor && ahead > MathF.Sqrt(gap.LengthSquared() - ahead * ahead)
            select $"{first.Item.Name} and {second.Name}: {gap.Length():F2} m apart, {ahead:F2} in depth";

        Assert.True(!jammed.Any(), string.Join("\n", jammed));
    }

    /// <summary>The way from the nearest point of the first set to the nearest of the second.</summary>
    private static Vector2 Nearest(Vector2[] first, Vector2[] second)
    {
        var nearest = new Vector2(float.MaxValue);
        foreach (var from in first)
        {
            foreach (var to in second)
            {
                if (Vector2.DistanceSquared(from, to) < nearest.LengthSquared())
                    nearest = to - from;
            }
        }
        return nearest;
    }

    /// <summary>Nor does any scenery inside a cafe, the fair's among them; the walls are walked along.</summary>
    [Fact]
    public void No_scenery_stands_just_behind_the_guests_way()
    {
        var inside = FloorPlan.Building.Grown(-0.3f);
        AssertNone(SceneryPoints(), under => inside.Contains(under) && FloorPlan.IsJustBehindTheWay(under));
    }

    /// <summary>Nor does anything built into a cafe's grounds, the fair's among them.</summary>
    [Fact]
    public void No_scenery_stands_on_the_guests_way_past_the_slots() => AssertNone(SceneryPoints(), FloorPlan.IsPastTheSlots);

    /// <summary>
    /// Two visitors who look at pieces nearby stand apart by more than the room that each keeps while it stands, and never one straight
    /// behind the other in the camera's view: nearer, that draws them as one body with two heads, and farther, with the feet of the one
    /// behind on the head of the other, until they are drawn clear above the tallest hat.
    /// </summary>
    [Theory, MemberData(nameof(Cafes))]
    public void Viewing_points_leave_room_between_visitors_and_none_hides_behind_another(string cafe)
    {
        const float Apart = 1.4f;
        const float Aside = 0.8f;
        const float Behind = 3.4f;
        var forward = Vector2.Normalize(Footprint.PointUnder(Vector3.Transform(Vector3.UnitZ, Angles.Yaw(FloorPlan.CameraYaw))));
        var across = new Vector2(forward.Y, -forward.X);
        var points = ItemsOf(cafe).SelectMany(item => item.Viewpoints).ToList();

        var crowded =
            from first in points.Index()
            from second in points.Skip(first.Index + 1)
            let gap = Footprint.PointUnder(second.Position) - Footprint.PointUnder(first.Item.Position)
            let aside = MathF.Abs(Vector2.Dot(gap, across))
            let behind = MathF.Abs(Vector2.Dot(gap, forward))
            where gap.Length() < Apart || (aside < Aside && behind < Behind)
            select $"{first.Item.Id} and {second.Id}: {gap.Length():F2} m apart, {aside:F2} aside, {behind:F2} behind";

        Assert.True(!crowded.Any(), string.Join("\n", crowded));
    }

    [Theory, MemberData(nameof(Cafes))]
    public void Every_viewing_point_can_be_walked_to_from_the_street(string cafe)
    {
        using var game = Playtest.InCafe(cafe);
        var walker = new NavAgent { Speed = 100 };
        game.Find<NavGrid>().Node.Add(new Node("Walker").With(walker));

        Assert.All(ItemsOf(cafe).SelectMany(item => item.Viewpoints), point =>
        {
            // A visitor who stands at a point would be walked round.
            game.Find<CustomersCafeController>().RemoveAllCustomers();
            walker.Warp(FloorPlan.Entrance);
            walker.Destination = point.Position;
            game.Wait(0.5f);
            Assert.InRange(Vector3.Distance(walker.Node.Position, point.Position), 0, 0.1f);
        });
    }

    [Theory, MemberData(nameof(Cafes))]
    public void The_heaviest_mix_of_looks_leaves_room_for_the_kitchen_and_its_guests(string cafe)
    {
        Assert.InRange(ItemsOf(cafe).Sum(item => item.Looks.Max(look => look.Mesh.TriangleCount)), 0, 70_000);
    }
}
