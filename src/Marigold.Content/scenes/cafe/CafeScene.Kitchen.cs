namespace Marigold.Content;

public sealed partial class CafeScene
{
    private const float StationScale = 1.12f;

    private Node Stations(string name, Func<Station, bool> belongs) => new Node(name).Holding(
        from entry in plan.Stations.Index()
        where belongs(entry.Item)
        let station = StationNode(entry.Item, promtID: entry.Index + 1, ReachOver(entry.Item))
        from node in new[] { station, Placeholder(station, entry.Index) }
        select node);

    /// <summary>Keeps a spot from looking bare until its piece joins the kitchen.</summary>
    private static Node Placeholder(Node station, int index)
    {
        var odds = KitchenOdds.All[index % KitchenOdds.All.Count].ToStillNode("Odds and ends").At(station.LocalPosition).Hidden();
        station.Attach(new StandIn { substitute = odds });
        return odds;
    }

    /// <summary>How high a tap on a piece must reach to be seen over the piece in front of it, or 0.</summary>
    private float ReachOver(Station station)
    {
        // Enough to be seen over the piece in front, and little enough not to hide the piece behind.
        const float Clearance = 0.3f;
        return plan.Stations.FirstOrDefault(other => other.Spot.Position == station.Spot.Behind) is { } front
            ? TopOf(front, 0) + Clearance
            : 0;
    }

    private static Node StationNode(Station station, int promtID, float reach)
    {
        List<Node> looks = [.. station.Looks.Select(look => look.ToNode())];
        var body = new Node("Body").Holding(looks).With(new TweenAnimation("ingredient_taken", Squash));
        var tag = station.Kind == StationKind.Source ? Tags.Ingredient : Tags.Equip;
        var node = TappableAt(station.Spot, station.Name, tag, TopOf(station, reach), isBehind: reach > 0);
        var worktop = node.Add(new Node("Worktop").Scaled(StationScale).Holding(body));
        node.With(UpgradeEffect(node, body)).Marked(Targets.Station(promtID));
        if (station.Kind != StationKind.Source)
            return Appliance(node, worktop, station, looks, promtID);

        var ingredient = Runtime.Assets.Load<Ingredient>(station.Data);
        return node.With(
            new IngredientClickableArea { ingredientObject = ingredient, ingredientLevels = looks, promtID = promtID },
            new IngredientFX(),
            new EquipSound { ingredientTakenSound = Sounds.PickUp });
    }

    /// <summary>
    /// How high above the counter a tap still means the piece: up to its tallest look, or to a bar that hangs over it, or as high
    /// as it must reach.
    /// </summary>
    private static float TopOf(Station station, float reach)
    {
        const float Lowest = 0.75f;
        var top = Math.Max(Math.Max(Lowest, reach), station.Looks.Max(look => look.Top) * StationScale);
        return station.IsTimed ? Math.Max(top, station.Spot.Bar.Y) : top;
    }

    private static Node Appliance(Node node, Node worktop, Station station, List<Node> looks, int promtID)
    {
        var equip = Runtime.Assets.Load<Equip>(station.Data);
        var food = worktop.Add(new Node("Food").At(station.FoodPoint));
        var workSound = station.WorkSound ?? (station.Kind == StationKind.Drinks ? Sounds.Pour : Sounds.Sizzle);
        var effects = station.Kind switch
        {
            StationKind.Stove => StoveEffects(worktop, food, equip),
            StationKind.Board => BoardEffects(worktop, food),
            StationKind.Drinks => DrinkEffects(worktop, food, station.Pouring!, looks),
            _ => new EquipFX(),
        };

        var bar = station.IsTimed ? node.Add(KitchenMarks.CookingBar().At(station.Spot.Bar).With(new HidesBehindWalkers())) : null;
        if (bar is not null)
            node.With(BarReach.Under(bar, station.Spot.Bar));
        return node.With(
            new EquipObject
            {
                equip = equip,
                ingrContainer = food,
                equipLevels = looks,
                promtID = promtID,
                useDishAsCookingState = true,
                timer = bar?.Find<TimerObject>(),
            },
            effects,
            new EquipSound
            {
                startCookingSound = station.IsTimed ? (Sound)workSound : null,
                burningCookingSound = Sounds.DishReady,
                burntSound = Sounds.Burnt,
                putDownSound = Sounds.PutDown,
                ingredientTakenSound = station.Kind == StationKind.Topping ? Sounds.Topping : Sounds.PickUp,
            });
    }

    private Node Bin() => TappableAt(FloorPlan.Bin, Targets.Bin, Tags.Trashbin, height: 1.1f)
        .Holding(plan.Bin.ToNode().With(new SignalAnimation(ActorController.OnIngredientThrown, Squash)))
        .With(new TrashbinSound { trashbinSound = Sounds.Bin });

    private static Node TappableAt(KitchenSpot spot, string name, string tag, float height, bool isBehind = false)
    {
        const float HighestMark = 1.1f;
        var node = new Node(name) { Tag = tag, Layer = Tappable }.At(spot.Position).Marked(name);
        var stop = node.Add(new Node("Stop").At(spot.Stop - spot.Position));
        node.Add(KitchenMarks.Selection(out var mark).At(0.3f, Math.Min(height, HighestMark)).With(new HidesBehindWalkers()));

        // It reaches down over the counter's front, where the bar is, so that a tap there counts too. One that is seen over the
        // piece in front reaches high, and so keeps off the piece behind it.
        const float Apron = 0.45f;
        var reach = new Bounds(
            new Vector3(-FloorPlan.SpotWidth / 2, -Apron, -FloorPlan.CounterDepth / 2),
            new Vector3(FloorPlan.SpotWidth / 2, height, isBehind ? 0.1f : 0.35f));
        return node.With(BoxCollider.Around(reach), new StopPoint { stopPoint = stop }, mark);
    }

    private static Tween Squash(Node node) => node.ScaleTo(new Vector3(1.12f, 0.82f, 1.12f), 0.22f).Eased(Ease.Punch);
}
