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

    /// <summary>One grid in two regions: the cook's aisle, and all that is open to guests.</summary>
    private Node WalkableFloor()
    {
        const float Clearance = 0.25f;
        var kitchen = FloorPlan.Kitchen with { Min = FloorPlan.Kitchen.Min - new Vector2(Walls.Thickness) };
        var aisle = FloorPlan.Aisle.Grown(Clearance);
        var doorEnd = FloorPlan.Entrance.Z + 0.8f;
        return new Node("Floor").With(new NavGrid
        {
            Area = FloorPlan.Grounds,
            Clearance = Clearance,
            // The camera looks down across the floor and draws someone over whoever stands a little behind them.
            Depth = FloorPlan.CameraDepth,
            DepthRoom = 2,
            Obstacles =
            [
                kitchen with { Max = new Vector2(kitchen.Max.X, aisle.Min.Y) },
                kitchen with { Min = new Vector2(kitchen.Min.X, aisle.Max.Y) },
                kitchen with { Max = new Vector2(aisle.Min.X, kitchen.Max.Y) },
                kitchen with { Min = new Vector2(aisle.Max.X, kitchen.Min.Y) },
                new Footprint(kitchen.Min.X, doorEnd, FloorPlan.Building.Min.X, FloorPlan.Building.Max.Y),
                .. AllDecor.SelectMany(decor => decor.Blocks),
            ],
        });
    }
}
