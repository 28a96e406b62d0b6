namespace Marigold.Content;

/// <summary>Builds the scene of any cafe from its plan. Each part of the scene has a file of its own.</summary>
public sealed partial class CafeScene
{
    private const string Tappable = "clickable";

    private readonly CafePlan plan;
    private readonly Cafe cafe;

    private CafeScene(CafePlan plan) => (this.plan, cafe) = (plan, Runtime.Assets.Load<Cafe>(plan.Data));

    public static Node Build(CafePlan plan) => new CafeScene(plan).Build();

    // The controller comes last: when it starts it announces the cafe, and all that listens must have started by then.
    private Node Build() => new Node().Holding(
        CameraRig().As(out var camera),
        new Node("Light").With(plan.Light()),
        new Node("Scenery").Holding(plan.Scenery.Select(piece => piece.ToStillNode().With(new NavObstacle(piece)))),
        WalkableFloor(),
        new Node("Dining room").Holding(plan.Decor.Count > 0 ? [Crowd(), Decor()] : []).As(out var diningRoom),
        new Node("Lounge").Holding(cafe.isEventCafe ? [] : [Lounge(camera.Require<Camera>())]).As(out var lounge),
        Rewards(diningRoom, lounge),
        Music.InCafe(),
        Stations("Equipment", station => station.Kind != StationKind.Source).As(out var equipment),
        Stations("Ingredients", station => station.Kind == StationKind.Source).As(out var ingredients),
        Upgrades(),
        Bin().As(out var bin),
        new Node("Hints").With(new PromtController
        {
            equipObjects = [.. equipment.FindAll<EquipObject>()],
            ingredientsObjects = [.. ingredients.FindAll<IngredientClickableArea>()],
            trashbinEquip = bin,
        }),
        Cook(),
        ServingCounter(),
        new Node("Cafe").With(new CafeController
        {
            cafe = cafe,
            ifInfiniteLevels = cafe.isInfiniteLevels,
            equipContainer = equipment,
            ingredientContainer = ingredients,
        }));

    /// <summary>
    /// The floor behind each station that rises well above the counter, as far back as the camera draws some of it just under the feet
    /// of whoever stands there: they would seem to stand on it. Less a walker's clearance, which the grid adds round it. The camera
    /// looks across the floor at a slant, so the floor hidden slants with it: it is given a strip at a time from front to back, each as
    /// wide as what lies hidden in it, and the floor beside the slant stays open.
    /// </summary>
    private IEnumerable<Footprint> BehindTallStations(float clearance, float cell)
    {
        // What rises less above the counter is seen, like the counter itself, in front of whoever walks behind it.
        const float Flat = FloorPlan.CounterHeight + 0.25f;
        // How far under the feet, on the screen, an edge still seems to be what they stand on.
        const float UnderFeet = 0.35f;
        // Half a walker's width.
        const float Body = 0.15f;
        var slope = 1 / MathF.Tan(float.DegreesToRadians(FloorPlan.CameraPitch));
        // How far across the floor the line of sight moves for each step back.
        var drift = FloorPlan.CameraDepth.X / FloorPlan.CameraDepth.Y;
        foreach (var station in plan.Stations)
        {
            // From the floor under each high point back to where the camera sees that point, seen from just under someone's feet.
            var sights = station.Looks.SelectMany(look => look.Mesh.Vertices.ToArray())
                .Select(vertex => station.Spot.Position + vertex.Position * StationScale)
                .Where(point => point.Y > Flat)
                .Select(point => (From: Footprint.PointUnder(point),
                    To: Footprint.PointUnder(point) + FloorPlan.CameraDepth * (point.Y + UnderFeet) * slope))
                .ToList();
            if (sights.Count == 0)
                continue;
            // A cell is walkable by its middle, and someone may stand anywhere in it; their body reaches to either side.
            var (aside, behind) = (Body + cell / 2 - clearance, cell / 2 - clearance);
            var back = sights.Max(sight => sight.To.Y) + behind;
            for (var front = FloorPlan.ServingBack; front < back; front += cell)
            {
                var end = MathF.Min(front + cell, back);
                var across = sights
                    .Where(sight => sight.From.Y <= end && sight.To.Y >= front)
                    .SelectMany(sight => new[] { MathF.Max(front, sight.From.Y), MathF.Min(end, sight.To.Y) }
                        .Select(z => sight.From.X + (z - sight.From.Y) * drift))
                    .ToList();
                if (across.Count > 0)
                    yield return new Footprint(across.Min() - aside, front, across.Max() + aside, end);
            }
        }
    }

    /// <summary>One grid in two regions: the cook's aisle, and all that is open to guests.</summary>
    private Node WalkableFloor()
    {
        const float Clearance = 0.25f;
        const float Cell = 0.2f;
        var kitchen = FloorPlan.Kitchen with { Min = FloorPlan.Kitchen.Min - new Vector2(Walls.Thickness) };
        var aisle = FloorPlan.Aisle.Grown(Clearance);
        var doorEnd = FloorPlan.Entrance.Z + 0.8f;
        return new Node("Floor").With(new NavGrid
        {
            Area = FloorPlan.Grounds,
            Clearance = Clearance,
            CellSize = Cell,
            // The camera looks down across the floor and draws someone over whoever stands a little behind them.
            Depth = FloorPlan.CameraDepth,
            DepthRoom = 2,
            ClearInFront = FloorPlan.ClearBehind,
            SightRun = 1 / MathF.Tan(float.DegreesToRadians(FloorPlan.CameraPitch)),
            Obstacles =
            [
                kitchen with { Max = new Vector2(kitchen.Max.X, aisle.Min.Y) },
                kitchen with { Min = new Vector2(kitchen.Min.X, aisle.Max.Y) },
                kitchen with { Max = new Vector2(aisle.Min.X, kitchen.Max.Y) },
                kitchen with { Min = new Vector2(aisle.Max.X, kitchen.Min.Y) },
                new Footprint(kitchen.Min.X, doorEnd, FloorPlan.Building.Min.X, FloorPlan.Building.Max.Y),
                .. BehindTallStations(Clearance, Cell),
                .. AllDecor.SelectMany(decor => decor.Blocks),
            ],
        });
    }
}
