using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>Guests and visitors keep out of the furniture and out of each other.</summary>
public sealed class RoomTests
{
    /// <summary>Within this of a person's middle there is only the person.</summary>
    private const float Body = 0.15f;

    /// <summary>Two people's middles are never nearer than this.</summary>
    private const float Apart = 0.55f;

    private const float Knee = 0.3f;
    private const float Chin = 1.4f;

    /// <summary>Each cafe, in looks that put its pieces in different places.</summary>
    public static TheoryData<string, int> Rooms =>
        new() { { "Cafe01", 0 }, { "Cafe01", 1 }, { "Cafe01", 2 }, { "Cafe02", 3 }, { "Cafe03", 0 }, { "Cafe03", 1 } };

    /// <remarks>
    /// They seldom walk just in front of a piece, as the camera sees it, but the one that they go to look at or have looked at: there
    /// the way into its front, and out of it, crosses that floor. Elsewhere they walk round the front, except where a room's pieces
    /// leave no way round it, as along a row against the back wall or out of a corner behind a table; so as many as one look in
    /// twelve may find someone there. Walking the shortest ways, one look in eight does. Nor do they walk just behind another piece,
    /// where it hides their legs as if they stood in it, but where the pieces leave a way only behind it, as behind the front row:
    /// one look in forty at most, where keeping clear only of the fronts takes one in twenty there.
    /// </remarks>
    [Theory, MemberData(nameof(Rooms))]
    public void Visitors_walk_round_the_furniture_and_each_other_and_wait_where_there_is_room(string cafe, int style)
    {
        const int Moments = 400;
        using var game = Playtest.InCafe(cafe, level: 12, seed: () => Seeds.Decor(cafe, item => style == 0 ? 0 : 1 + (item + style) % 3));
        var solid = SolidPoints();
        var furniture = Furniture(solid);
        var floor = game.Find<NavGrid>();
        var sight = new Sight();
        var heads = new Heads();
        // The piece that each last looked at, by the start of its node's path.
        var lookedAt = new Dictionary<CustomerCrowd, string>();
        var (inFront, hidden, looks) = (new List<string>(), new List<string>(), 0);
        for (var moment = 0; moment < Moments; moment++)
        {
            game.Wait(0.4f);
            var crowd = Runtime.Scenes.FindAll<CustomerCrowd>();
            // One who is both would hold up those going out while they hold it up.
            Assert.DoesNotContain(crowd.Cast<IWalksThroughDoorway>(), visitor => visitor.IsComingIn && visitor.IsGoingOut);
            var visitors = crowd.Select(visitor => visitor.Node).ToList();
            AssertRoomy(visitors, solid);
            AssertKeepingTheirRoom(crowd, floor);
            sight.Check(visitors.OfType<Person>(), 0.4f);
            heads.Check(visitors.OfType<Person>(), 0.4f);
            // Legs are looked for at every other moment, as that takes longer.
            var legs = moment % 2 == 0 ? new LegsInSight(view => view.Node.Path.Contains("Dining room")) : null;
            foreach (var visitor in crowd.Where(visitor => FloorPlan.Building.Contains(visitor.Place)))
            {
                looks++;
                var piece = PieceOf(visitor.currentPoint);
                if (Vector2.Distance(visitor.Place, visitor.Goal) < 0.1f)
                {
                    lookedAt[visitor] = piece;
                    continue;
                }
                var came = lookedAt.GetValueOrDefault(visitor, piece);
                var others = InFrontOf(visitor.Place, furniture).Where(other => !other.StartsWith(piece) && !other.StartsWith(came));
                if (others.FirstOrDefault() is { } seen)
                    inFront.Add($"{visitor.Node.Name} at {visitor.Place} in front of {seen}");
                var pieces = new[] { piece, came }.Where(path => path != "-").Select(path => " " + path.TrimEnd('/').Split('/')[^1]);
                if (legs?.Hidden(visitor.Node.Position with { Y = 0 }, visitor.Node.Name) is { } behind && !pieces.Any(behind.Contains))
                    hidden.Add(behind);
            }
        }
        Assert.True(inFront.Count <= looks / 12, $"{inFront.Count} of {looks}: {string.Join("\n", inFront.Take(5))}");
        // Half the looks are looked at for legs.
        Assert.True(hidden.Count <= looks / 2 / 40, $"{hidden.Count} of {looks / 2}: {string.Join("\n", hidden.Take(5))}");

        static string PieceOf(InteractPoint? point) => point?.transform.Parent is { } item ? item.Path + "/" : "-";
    }

    /// <summary>
    /// Visitors, who look at something else when they are held up, never come nearer each other than their room as the floor counts
    /// it, longer along the camera's way: one a little behind another is drawn in them, a head over the other's chest.
    /// </summary>
    private static void AssertKeepingTheirRoom(IEnumerable<CustomerCrowd> crowd, NavGrid floor)
    {
        // Two who step towards each other in one frame each take the step that the other's last place allowed.
        const float Slack = 0.9f;
        foreach (var (first, index) in crowd.Select((visitor, index) => (visitor, index)))
        {
            foreach (var second in crowd.Skip(index + 1))
            {
                var gap = second.Place - first.Place;
                var along = Vector2.Dot(gap, floor.Depth);
                var apart = MathF.Sqrt((gap - along * floor.Depth).LengthSquared() + along * along / (floor.DepthRoom * floor.DepthRoom));
                Assert.True(apart >= Slack * 2 * People.VisitorRoom,
                    $"{first.Node.Name} at {first.Place} and {second.Node.Name} at {second.Place} are {apart:F2} apart.");
            }
        }
    }

    /// <summary>Three in a small ring read as a knot, however they got there; by the door it is a queue that holds everyone up.</summary>
    [Theory, MemberData(nameof(Rooms))]
    public void Visitors_seldom_bunch(string cafe, int style)
    {
        const float Ring = 1.3f;
        const int Moments = 500;
        using var game = Playtest.InCafe(cafe, level: 6, seed: () => Seeds.Decor(cafe, item => style == 0 ? 0 : 1 + (item + style) % 3));
        var knots = 0;
        for (var moment = 0; moment < Moments; moment++)
        {
            game.Wait(0.3f);
            var places = Runtime.Scenes.FindAll<CustomerCrowd>().Select(visitor => Footprint.PointUnder(visitor.Node.Position)).ToList();
            if (places.Exists(place => places.Count(other => Vector2.Distance(place, other) < Ring) >= 3))
                knots++;
        }
        Assert.InRange(knots, 0, Moments / 5);
    }

    /// <summary>
    /// For so many seconds of a level, or with none, the whole level and its end, when the last guests walk out together, at the
    /// pace of a player who knows the game, of a beginner and of a newcomer, whose guests wait longer, come and go at once, and
    /// leave unserved.
    /// </summary>
    [Theory]
    [InlineData("Cafe01", 2, 60, "Practised")]
    [InlineData("Cafe01", 3, 25, "Beginner")]
    [InlineData("Cafe01", 5, 60, "Practised")]
    [InlineData("Cafe01", 7, 60, "Beginner")]
    [InlineData("Cafe01", 8, 0, "Newcomer")]
    [InlineData("Cafe01", 11, 0, "Newcomer")]
    [InlineData("Cafe01", 12, 0, "Newcomer")]
    [InlineData("Cafe01", 13, 0, "Newcomer")]
    [InlineData("Cafe01", 9, 90, "Beginner")]
    [InlineData("Cafe01", 9, 50, "Practised")]
    [InlineData("Cafe01", 50, 90, "Beginner")]
    [InlineData("Cafe02", 20, 90, "Beginner")]
    [InlineData("Cafe03", 50, 90, "Beginner")]
    public void Guests_of_a_level_keep_apart(string cafe, int level, float seconds, string pace)
    {
        // Seconds after the end of a level in which the last guests are out of the door.
        const float WalkingOut = 12;
        using var game = Playtest.InCafe(cafe, level, seed: () =>
        {
            Seeds.RecommendedKitchen(cafe, level);
            Seeds.Decor(cafe, _ => 1);
        });
        var solid = SolidPoints();
        var furniture = Furniture(solid);
        var sight = new Sight();
        var heads = new Heads();
        var passing = new Passing();
        var since = game.Clock.Now;
        // Over a whole level, a look every 0.4 s still catches what lasts long enough to be seen.
        var every = seconds > 0 ? 12 : 24;
        var run = game.RunFrame;
        game.RunFrame = frame =>
        {
            run(frame);
            if (Runtime.Time.FrameCount % every != 0)
                return;
            // Outside the door, where they come from and go back to, they are beyond the level's view.
            var guests = Runtime.Scenes.FindAll<Customer>().Select(guest => guest.Node)
                .Where(guest => FloorPlan.Building.Contains(Footprint.PointUnder(guest.Position))).ToList();
            AssertRoomy(guests, solid);
            AssertOneAtEachSlot(Runtime.Scenes.FindAll<Customer>());
            AssertOneWayThroughTheDoorway(Runtime.Scenes.FindAll<Customer>());
            var walking = Runtime.Scenes.FindAll<Customer>()
                .Where(guest => (guest.isWalkingIn || guest.isWalkingOut) && FloorPlan.Building.Contains(guest.Place)).ToList();
            var standing = Runtime.Scenes.FindAll<Customer>().Where(guest => !guest.isWalkingIn && !guest.isWalkingOut)
                .Where(guest => FloorPlan.Building.Contains(guest.Place));
            AssertClearInFront(walking, furniture);
            AssertNotOnAHead(walking, standing);
            var passed = (float)(game.Clock.Now - since).TotalSeconds;
            sight.Check(guests.OfType<Person>(), passed);
            heads.Check(guests.OfType<Person>(), passed);
            passing.Check(guests, passed);
            since = game.Clock.Now;
        };
        var player = pace switch { "Practised" => Pace.Practised, "Beginner" => Pace.Beginner, _ => Pace.Newcomer };

        if (seconds > 0)
        {
            game.PlayFor(seconds, player);
            return;
        }
        // A level that is lost keeps its guests while it offers to go on.
        var isWon = game.PlayLevel(player).IsWon;
        game.Wait(WalkingOut);

        var left = Runtime.Scenes.FindAll<Customer>().Where(guest => FloorPlan.Building.Contains(guest.Place)).Select(guest => $"{guest.Node.Name} at {guest.Place}");
        Assert.True(!isWon || !left.Any(), $"Still in the cafe: {string.Join(", ", left)}.");
    }

    public static TheoryData<string, int> CafesAndStyles()
    {
        var cases = new TheoryData<string, int>();
        foreach (var cafe in (string[])["Cafe01", "Cafe02", "Cafe03"])
        {
            for (var style = 0; style < 4; style++)
                cases.Add(cafe, style);
        }
        return cases;
    }

    /// <summary>
    /// Nothing that is drawn nearer to the camera hides most of the legs of a visitor who stands to look at a piece, which draws them
    /// as if they stood in it.
    /// </summary>
    [Theory, MemberData(nameof(CafesAndStyles))]
    public void Where_visitors_stand_to_look_nothing_in_front_hides_their_legs(string cafe, int style)
    {
        using var game = InCafeWithLooks(cafe, style);
        var legs = new LegsInSight();
        var hidden = Runtime.Scenes.FindAll<Node>().Where(node => node.Name == "Viewpoint" && node.IsActiveInScene)
            .Select(point => legs.Hidden(point.World.Translation with { Y = 0 }, $"{point.Parent!.Name} seen from"))
            .OfType<string>();
        Assert.True(!hidden.Any(), string.Join("\n", hidden));
    }

    /// <summary>
    /// A guest walks the way past the slots as far as straight behind its own, and no farther, and comes down from there; the first
    /// slot's guest comes down from where the way begins.
    /// </summary>
    [Fact]
    public void Guests_leave_the_way_past_the_slots_straight_behind_their_own()
    {
        var doorway = new Doorway(FloorPlan.GuestsDoorway, FloorPlan.GuestsWay);
        var lastStops = Enumerable.Range(0, FloorPlan.GuestSlots).Select(slot => doorway.WayTo(FloorPlan.InTheLane(slot)).Last());
        Assert.Equal([FloorPlan.PastTheSlots[0], .. Enumerable.Range(1, FloorPlan.GuestSlots - 1).Select(FloorPlan.Overlooking)], lastStops);
    }

    /// <summary>Nor the legs of a guest on the way from the door to the lane behind a slot, or waiting there.</summary>
    [Theory, MemberData(nameof(CafesAndStyles))]
    public void On_the_way_to_the_counter_nothing_in_front_hides_a_guests_legs(string cafe, int style)
    {
        const float Step = 0.25f;
        using var game = InCafeWithLooks(cafe, style);
        var legs = new LegsInSight();
        var doorway = new Doorway(FloorPlan.GuestsDoorway, FloorPlan.GuestsWay);
        var floor = game.Find<NavGrid>();
        var hidden =
            from slot in Runtime.Scenes.FindAll<Node>().Single(node => node.Name == "Slots").Children
            let back = Vector3.Normalize(-slot.Forward with { Y = 0 })
            let lane = slot.Position + back * Customer.StepUp
            let stops = doorway.WayTo(lane).Prepend(FloorPlan.Entrance).Append(lane).ToList()
            // Between the points of its way a guest walks the floor's way, round what stands in it.
            let way = stops.Zip(stops.Skip(1)).SelectMany(leg => floor.Way(leg.First, leg.Second)).Prepend(Footprint.PointUnder(stops[0])).ToList()
            from leg in way.Zip(way.Skip(1))
            let steps = (int)(Vector2.Distance(leg.Item1, leg.Item2) / Step)
            from point in Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(leg.Item1, leg.Item2, i / (float)steps))
            where FloorPlan.Building.Contains(point)
            select legs.Hidden(new Vector3(point.X, 0, point.Y), "A guest at") into fault
            where fault is not null
            select fault;
        Assert.True(!hidden.Any(), string.Join("\n", hidden.Distinct()));
    }

    /// <summary>
    /// Nobody walks where a station on the counter hides their feet, or stands just under them on the screen: either draws them as if
    /// they stood on it.
    /// </summary>
    [Theory, MemberData(nameof(CafesAndStyles))]
    public void Nobody_walks_where_they_would_seem_to_stand_on_a_station(string cafe, int style)
    {
        const float Step = 0.1f;
        // The last level's kitchen has every station.
        using var game = Playtest.InCafe(cafe, level: 50, seed: () =>
        {
            Seeds.RecommendedKitchen(cafe, 50);
            Seeds.Decor(cafe, item => style == 0 ? 0 : 1 + (item + style) % 3);
        });
        var floor = game.Find<NavGrid>();
        var stations = new LegsInSight(view => view.Node.Path.Contains("/Equipment/") || view.Node.Path.Contains("/Ingredients/"));
        var behind = FloorPlan.DiningRoom with { Max = FloorPlan.DiningRoom.Min + new Vector2(FloorPlan.Building.Size.X, 3) };
        var onTop =
            from x in Enumerable.Range(0, (int)(behind.Size.X / Step) + 1).Select(i => behind.Min.X + i * Step)
            from z in Enumerable.Range(0, (int)(behind.Size.Y / Step) + 1).Select(i => behind.Min.Y + i * Step)
            let feet = new Vector3(x, 0, z)
            where floor.IsWalkable(feet)
            let under = stations.Underfoot(feet)
            where under is not null
            select $"{Footprint.PointUnder(feet)} on {under}";
        Assert.True(!onTop.Any(), string.Join("\n", onTop));
    }

    private static Playtest InCafeWithLooks(string cafe, int style) => Playtest.InCafe(cafe, level: 12, seed: () =>
    {
        Seeds.RecommendedKitchen(cafe, 12);
        Seeds.Decor(cafe, item => style == 0 ? 0 : 1 + (item + style) % 3);
    });

    /// <summary>Casts rays from a person's legs towards the camera against every model shown in the scene, but people.</summary>
    private sealed class LegsInSight
    {
        private const float MostHidden = 0.35f;
        private const float Flat = FloorPlan.CounterHeight + 0.25f;
        private readonly Vector3 toCamera, across;
        private readonly List<ModelView> shown;

        public LegsInSight(Func<ModelView, bool>? among = null)
        {
            var camera = Camera.Main!;
            toCamera = -Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, camera.Node.World));
            across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, toCamera));
            shown = Runtime.Scenes.FindAll<ModelView>()
                .Where(view => view.Node.IsActiveInScene && !IsPerson(view.Node) && (among is null || among(view))).ToList();
        }

        /// <summary>
        /// What hides the legs of someone standing there, or shows its top edge on the screen so little below their feet that they seem
        /// to stand on it; or null. The lowest rays start under the floor, at points that the camera would see just below the feet.
        /// </summary>
        /// <remarks>
        /// What rises little above the counter is seen, like the counter itself, as standing in front of whoever walks behind it.
        /// </remarks>
        public string? Underfoot(Vector3 feet)
        {
            var rays = (from height in new[] { -0.35f, -0.2f, -0.05f, 0.2f, 0.45f, 0.7f }
                        from aside in new[] { -0.15f, 0.15f }
                        select new Ray(feet + across * aside + Vector3.UnitY * height, toCamera)).ToList();
            var hiders = shown.Where(view => rays.Exists(ray => Reaches(ray, view.Bounds) && Hits(ray, view, above: Flat))).ToList();
            return hiders.Count == 0 ? null : string.Join(", ", hiders.Select(view => StationOf(view.Node).Name).Distinct());

            static Node StationOf(Node node) => node.Parent!.Name is "Equipment" or "Ingredients" ? node : StationOf(node.Parent);
        }

        /// <returns>What hides too much of the legs of someone standing there, or null.</returns>
        public string? Hidden(Vector3 feet, string who)
        {
            var rays = (from height in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f }
                        from aside in new[] { -0.15f, 0, 0.15f }
                        select new Ray(feet + across * aside + Vector3.UnitY * height, toCamera)).ToList();
            var near = shown.Where(view => rays.Exists(ray => Reaches(ray, view.Bounds))).ToList();
            var hiders = near.Where(view => rays.Exists(ray => Hits(ray, view))).ToList();
            var share = rays.Count(ray => hiders.Exists(view => Hits(ray, view))) / (float)rays.Count;
            return share <= MostHidden ? null
                : $"{who} {Footprint.PointUnder(feet)}: {share:P0} of the legs hidden by {string.Join(", ", hiders.Select(view => view.Node.Parent!.Name).Distinct())}";
        }
    }

    /// <summary>The ray passes through the box within the few metres in which it rises above anything in a room.</summary>
    private static bool Reaches(Ray ray, Bounds box) =>
        new TurnedBox(box.Center, box.Size / 2, Quaternion.Identity).DistanceAlong(ray) is < 8;

    /// <param name="above">Only what the ray meets higher than this counts.</param>
    private static bool Hits(Ray ray, ModelView view, float above = float.NegativeInfinity)
    {
        var mesh = view.Model.Mesh;
        var vertices = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var world = view.Node.World;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, world);
            var (ab, ac) = (Vector3.Transform(vertices[indices[i + 1]].Position, world) - a, Vector3.Transform(vertices[indices[i + 2]].Position, world) - a);
            var p = Vector3.Cross(ray.Direction, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;
            var toOrigin = ray.Origin - a;
            var u = Vector3.Dot(toOrigin, p) / determinant;
            var q = Vector3.Cross(toOrigin, ab);
            var v = Vector3.Dot(ray.Direction, q) / determinant;
            var along = Vector3.Dot(ac, q) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && along > 0.01f && ray.Origin.Y + along * ray.Direction.Y > above)
                return true;
        }
        return false;
    }

    /// <summary>Near a slot there is only the guest who has it: the next one is sent there once the last has walked off it.</summary>
    private static void AssertOneAtEachSlot(IEnumerable<Customer> guests)
    {
        const float Near = 1.4f;
        var crowded = guests.Where(guest => guest.destParent is not null)
            .GroupBy(guest => guest.destParent!)
            .Select(slot => (slot.Key, Near: slot.Where(guest => Distance(guest.Node, slot.Key) < Near).ToList()))
            .FirstOrDefault(slot => slot.Near.Count > 1);
        Assert.True(crowded.Near is null,
            $"{string.Join(" and ", crowded.Near?.Select(guest => guest.Node.Name) ?? [])} are both at the slot at {crowded.Key?.Position}.");

        static float Distance(Node a, Node b) => Vector2.Distance(Footprint.PointUnder(a.Position), Footprint.PointUnder(b.Position));
    }

    /// <summary>By the door, where two can't pass, nobody comes in while someone goes out.</summary>
    private static void AssertOneWayThroughTheDoorway(IEnumerable<Customer> guests)
    {
        var inside = guests.Where(guest => FloorPlan.GuestsDoorway.Contains(guest.Place)).ToList();
        var (coming, going) = (inside.Find(guest => guest.isWalkingIn), inside.Find(guest => guest.isWalkingOut));
        Assert.True(coming is null || going is null,
            $"{coming?.Node.Name} comes in through the doorway at {coming?.Place} while {going?.Node.Name} goes out at {going?.Place}.");
    }

    /// <summary>
    /// Nobody walks just in front of a piece of furniture, as the camera sees it: their body would be drawn over it from the feet up,
    /// and they would seem to stand in it. The walls and the door they come in by are another matter.
    /// </summary>
    private static void AssertClearInFront(IEnumerable<Customer> walkers, Dictionary<(int, int), string> furniture)
    {
        foreach (var walker in walkers)
        {
            var piece = InFrontOf(walker.Place, furniture).FirstOrDefault();
            Assert.True(piece is null, $"{walker.Node.Name} walks just in front of {piece} at {walker.Place}.");
        }
    }

    /// <summary>The furniture that begins less than the clear floor behind a place, as the camera sees it.</summary>
    private static IEnumerable<string> InFrontOf(Vector2 place, Dictionary<(int, int), string> furniture)
    {
        const float Behind = FloorPlan.ClearBehind;
        const float Step = FurnitureCell / 2;
        var across = new Vector2(FloorPlan.CameraDepth.Y, -FloorPlan.CameraDepth.X);
        return (from depth in Enumerable.Range(1, (int)(Behind / Step) - 1).Select(i => i * Step)
                from aside in Enumerable.Range(-3, 7).Select(i => i * Body / 3)
                let point = place + FloorPlan.CameraDepth * depth + across * aside
                select furniture.GetValueOrDefault(FurnitureCellOf(point))).OfType<string>();
    }

    /// <summary>
    /// Nobody walks where the camera draws them over someone who stands at the counter in front of them, from its feet to just above its
    /// head: their head would be drawn just above its head, or their feet on it, and they would seem to stand on it.
    /// </summary>
    private static void AssertNotOnAHead(IEnumerable<Customer> walkers, IEnumerable<Customer> standing)
    {
        const float AboveHead = 0.2f;
        const float Aside = 0.4f;
        var camera = Camera.Main!;
        foreach (var guest in standing)
        {
            var top = guest.Node.FindAll<ModelView>().Where(view => view.Node.IsActiveInScene).Max(view => view.Bounds.Max.Y);
            var (feet, head) = (camera.WorldToScreen(guest.Node.Position), camera.WorldToScreen(guest.Node.Position with { Y = top }));
            var over = head.Y - (feet.Y - head.Y) * AboveHead / top;
            foreach (var walker in walkers)
            {
                var seen = camera.WorldToScreen(walker.Node.Position);
                var isBehind = Vector2.Dot(walker.Place - guest.Place, FloorPlan.CameraDepth) > 0;
                var isOver = MathF.Abs(seen.X - feet.X) < Aside * camera.PixelsPerUnit && seen.Y > MathF.Min(feet.Y, over) && seen.Y < MathF.Max(feet.Y, over);
                Assert.False(isBehind && isOver, $"{walker.Node.Name} at {walker.Place} is drawn over {guest.Node.Name} at {guest.Place}.");
            }
        }
    }

    private const float FurnitureCell = 0.05f;

    private static (int, int) FurnitureCellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / FurnitureCell), (int)MathF.Floor(point.Y / FurnitureCell));

    /// <summary>The dining room's furniture among the solid points, in small cells.</summary>
    private static Dictionary<(int, int), string> Furniture(Dictionary<(int, int), List<(Vector2 Point, string Name)>> solid) =>
        solid.Values.SelectMany(points => points).Where(point => point.Name.Contains("Dining room"))
            .GroupBy(point => FurnitureCellOf(point.Point)).ToDictionary(cell => cell.Key, cell => cell.First().Name);

    private static void AssertRoomy(IEnumerable<Node> people, Dictionary<(int, int), List<(Vector2 Point, string Name)>> solid)
    {
        var places = people.Select(person => (person.Name, Place: Footprint.PointUnder(person.Position))).ToList();
        foreach (var (name, place) in places)
        {
            var inside = Near(solid, place).FirstOrDefault(point => Vector2.Distance(point.Point, place) < Body);
            Assert.True(inside.Name is null, $"{name} stands in {inside.Name} at {place}.");
            var other = places.FirstOrDefault(other => other.Name != name && Vector2.Distance(other.Place, place) < Apart);
            Assert.True(other.Name is null, $"{name} stands on {other.Name} at {place}.");
        }
    }

    /// <summary>How long each of some pairs has been seen so, from one look to the next without a break.</summary>
    private sealed class Spells<TPair> where TPair : notnull
    {
        private Dictionary<TPair, float> lasted = [], seen = [];

        /// <summary>Seen so at this look, the seconds given after the last: how long it has lasted.</summary>
        public float Seen(TPair pair, float seconds) => seen[pair] = lasted.GetValueOrDefault(pair) + seconds;

        /// <summary>The look is over: what was not seen in it has ended.</summary>
        public void Next() => (lasted, seen) = (seen, []);
    }

    /// <summary>
    /// Keeps how long two guests on the floor behind the counter have walked close by each other. Two who meet where the way is wide
    /// enough pass at once; where it is as narrow as one body they stand in each other until one has squeezed by.
    /// </summary>
    private sealed class Passing
    {
        private const float Close = 0.8f;
        private const float Moment = 1;
        private readonly Spells<(Node, Node)> closeFor = new();

        public void Check(IReadOnlyList<Node> guests, float seconds)
        {
            // Those at the counter stand a slot apart.
            var walking = guests.Select(guest => (Guest: guest, Place: Footprint.PointUnder(guest.Position)))
                .Where(guest => guest.Place.Y > FloorPlan.GuestZ + 0.5f).ToList();
            foreach (var (first, index) in walking.Select((guest, index) => (guest, index)))
            {
                foreach (var second in walking.Skip(index + 1).Where(second => Vector2.Distance(first.Place, second.Place) < Close))
                {
                    var pair = (first.Guest, second.Guest);
                    var time = closeFor.Seen(pair, seconds);
                    Assert.True(time < Moment, $"{first.Guest.Name} at {first.Place} and {second.Guest.Name} at {second.Place} have been "
                        + $"within {Close} m of each other for {time:F1} s.");
                }
            }
            closeFor.Next();
        }
    }

    /// <summary>
    /// Keeps how long one person's drawn body has covered much of another's, as the camera sees them. Passing in front of someone takes
    /// a moment; walking or standing in one figure with them, two heads on one body, does not.
    /// </summary>
    private sealed class Sight
    {
        private const float MostCovered = 0.5f;
        private const float Moment = 1.2f;
        private readonly Spells<(Person Near, Person Far)> coveredFor = new();

        public void Check(IEnumerable<Person> people, float seconds)
        {
            var camera = Camera.Main!;
            var drawn = people.Select(person => (Person: person, Box: Drawn(person, camera))).ToList();
            foreach (var near in drawn)
            {
                foreach (var far in drawn.Where(far => far.Box.Depth > near.Box.Depth))
                {
                    var covered = Covered(near.Box.Rect, far.Box.Rect);
                    if (covered < MostCovered)
                        continue;
                    var pair = (near.Person, far.Person);
                    var time = coveredFor.Seen(pair, seconds);
                    var (nearAt, farAt) = (Footprint.PointUnder(near.Person.Position), Footprint.PointUnder(far.Person.Position));
                    Assert.True(time < Moment,
                        $"{near.Person.Name} at {nearAt} has drawn over {covered:P0} of {far.Person.Name} at {farAt} for {time:F1} s.");
                }
            }
            coveredFor.Next();
        }

        /// <summary>
        /// The rectangle on the screen of someone's upright body, a shoulder's width across and as tall as they are drawn, and how far
        /// from the camera their feet are.
        /// </summary>
        private static (Vector4 Rect, float Depth) Drawn(Person person, Camera camera)
        {
            const float Shoulders = 0.45f;
            var top = person.FindAll<ModelView>().Where(view => view.Node.IsActiveInScene).Max(view => view.Bounds.Max.Y);
            var feet = camera.WorldToScreen(person.Position);
            var head = camera.WorldToScreen(person.Position with { Y = top }).AsVector2();
            var half = Shoulders / 2 * camera.PixelsPerUnit;
            var (low, high) = (MathF.Min(feet.Y, head.Y), MathF.Max(feet.Y, head.Y));
            return (new Vector4(feet.X - half, low, feet.X + half, high), feet.Z);
        }

        /// <summary>The share of the far rectangle that the near one covers.</summary>
        private static float Covered(Vector4 near, Vector4 far)
        {
            var width = MathF.Min(near.Z, far.Z) - MathF.Max(near.X, far.X);
            var height = MathF.Min(near.W, far.W) - MathF.Max(near.Y, far.Y);
            return width <= 0 || height <= 0 ? 0 : width * height / ((far.Z - far.X) * (far.W - far.Y));
        }
    }

    /// <summary>
    /// Keeps how long two people's heads have been drawn in one another. Heads are drawn big, and hair and hats make them wider than the
    /// shoulders: two who stand a shoulder's width apart side by side, or one a little behind the other, are drawn with a head in the
    /// other's hair. A head that passes another's takes a moment; two who stand or walk that way do not.
    /// </summary>
    private sealed class Heads
    {
        /// <summary>How much of each head's drawn half width counts: where only the edges of the hair meet, the heads still read as two.</summary>
        private const float Solid = 0.85f;
        private const float Moment = 1.6f;
        private readonly Spells<(Person, Person)> touchingFor = new();

        public void Check(IEnumerable<Person> people, float seconds)
        {
            var camera = Camera.Main!;
            // Outside the door, where visitors come from and go back to, they are beyond the view.
            var drawn = people.Where(person => FloorPlan.Building.Contains(Footprint.PointUnder(person.Position)))
                .Select(person => (Person: person, Head: Drawn(person, camera))).ToList();
            foreach (var (first, index) in drawn.Select((person, index) => (person, index)))
            {
                foreach (var second in drawn.Skip(index + 1))
                {
                    if (Vector2.Distance(first.Head.Middle, second.Head.Middle) >= first.Head.Radius + second.Head.Radius)
                        continue;
                    var pair = (first.Person, second.Person);
                    var time = touchingFor.Seen(pair, seconds);
                    var (firstAt, secondAt) = (Footprint.PointUnder(first.Person.Position), Footprint.PointUnder(second.Person.Position));
                    Assert.True(time < Moment,
                        $"{first.Person.Name} at {firstAt} and {second.Person.Name} at {secondAt} have been drawn head in head for {time:F1} s.");
                }
            }
            touchingFor.Next();
        }

        /// <summary>The disc on the screen of someone's head with its hair and hat: as wide as the narrower way of its drawn outline.</summary>
        private static (Vector2 Middle, float Radius) Drawn(Person person, Camera camera)
        {
            var head = person.FindAll<ModelView>().Where(view => view.Node.Name == "Head").MaxBy(view => view.Model.Mesh.Vertices.Length)!;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var world = head.Node.World;
            foreach (var vertex in head.Model.Mesh.Vertices.Span)
            {
                var seen = camera.WorldToScreen(Vector3.Transform(vertex.Position, world)).AsVector2();
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
            var size = max - min;
            return ((min + max) / 2, MathF.Min(size.X, size.Y) / 2 * Solid);
        }
    }

    /// <summary>Points on all that is shown of the furniture and the scenery, from knee to chin height, in cells of a metre.</summary>
    private static Dictionary<(int, int), List<(Vector2, string)>> SolidPoints()
    {
        var solid = new Dictionary<(int, int), List<(Vector2, string)>>();
        var shown = Runtime.Scenes.FindAll<ModelView>().Where(view => view.Node.IsActiveInScene && !IsPerson(view.Node)
            && (view.Node.Path.Contains("Dining room") || view.Node.Path.Contains("Scenery")));
        foreach (var view in shown)
        {
            var (mesh, world) = (view.Model!.Mesh, view.Node.World);
            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var corners = indices[i..(i + 3)].Select(index => Vector3.Transform(vertices[index].Position, world)).ToArray();
                var longest = corners.Max(a => corners.Max(b => Vector3.Distance(a, b)));
                var steps = Math.Max(1, (int)MathF.Ceiling(longest / 0.04f));
                for (var u = 0; u <= steps; u++)
                {
                    for (var v = 0; u + v <= steps; v++)
                    {
                        var point = corners[0] + (corners[1] - corners[0]) * u / steps + (corners[2] - corners[0]) * v / steps;
                        if (point.Y is < Knee or > Chin)
                            continue;
                        var key = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Z));
                        if (!solid.TryGetValue(key, out var list))
                            solid[key] = list = [];
                        list.Add((Footprint.PointUnder(point), view.Node.Path));
                    }
                }
            }
        }
        return solid;
    }

    private static bool IsPerson(Node? node) => node is not null && (node is Person || IsPerson(node.Parent));

    private static IEnumerable<(Vector2 Point, string Name)> Near(Dictionary<(int, int), List<(Vector2, string)>> solid, Vector2 place) =>
        from x in new[] { -1, 0, 1 }
        from z in new[] { -1, 0, 1 }
        let key = ((int)MathF.Floor(place.X) + x, (int)MathF.Floor(place.Y) + z)
        where solid.ContainsKey(key)
        from point in solid[key]
        select point;
}
