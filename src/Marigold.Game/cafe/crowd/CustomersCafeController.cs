namespace Marigold.Cafes;

/// <summary>Lets visitors into the cafe between levels, and keeps the list of places that the decor offers them.</summary>
public sealed class CustomersCafeController : Component
{
    /// <summary>So many who stay keep a room lively, and others come in even while someone leaves.</summary>
    private const int LivelyRoom = 4;

    /// <summary>
    /// How far from the doorway a visitor from the street waits for one who goes out: off the way from the door to the street's exit,
    /// where they would be drawn in one figure.
    /// </summary>
    private const float VisitorsStep = 2.5f;

    /// <summary>Long enough for one who leaves from the far side of the doorway to walk all the way through it.</summary>
    private const float VisitorsWait = 6;

    /// <summary>Each builds a node with a <see cref="CustomerCrowd"/>.</summary>
    public required List<Template> customers;

    public required InteractPointActions interactPointActions;
    public required CustomersCrowdSettings customersCrowdSettings;

    public required Node customersWalkSpawn;

    /// <summary>The exit.</summary>
    public required Node destroyer;

    /// <summary>The least and the most seconds before the next visitor.</summary>
    public Vector2 walkSpawnDelay;

    /// <summary>The floor by the door where two visitors can't pass each other, if there is such a place, and the point that they pass.</summary>
    public (Footprint Floor, Vector3 Through)? doorwayPlan;

    private Doorway? doorway;

    /// <summary>The room, if some viewing points are outside it.</summary>
    public Footprint? indoors;

    private readonly List<Template> stillToCome = [];
    private Chance chance = null!;
    private Routine? spawner;

    public List<Node> spawnedCustomers { get; } = [];

    public List<InteractPoint> viewingPoints { get; } = [];

    public void StartWalkSpawner(bool fillsRoom = false)
    {
        StopWalkSpawner();
        spawner = Run(WalkSpawner(fillsRoom));
    }

    public void StopWalkSpawner() => spawner?.Stop();

    public void RemoveAllCustomers()
    {
        spawnedCustomers.ForEach(visitor => visitor.Destroy());
        spawnedCustomers.Clear();
        viewingPoints.ForEach(point => point.isBusy = false);
    }

    // The crowd has its own chance, so that it never changes how a level goes.
    protected override void Created() => chance = new Chance(Runtime.Time.Now.GetHashCode());

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, EmptyRoom);
        Listen(PDecorationController.OnDecorationEnter, EmptyRoom);
        Listen(CookingGame.OnCookingGameStateExit, () => StartWalkSpawner(fillsRoom: true));
        Listen(PDecorationController.OnDecorationExit, () => StartWalkSpawner());
        Listen(CustomerCrowd.OnCustomerDestroyed, visitor => spawnedCustomers.Remove(visitor.Node));
        Listen(PDecorInteractPoints.OnRegisterDecor, decor => viewingPoints.AddRange([.. decor.viewingPoints.Except(viewingPoints)]));
        Listen(PDecorInteractPoints.OnUnregisterDecor, decor => viewingPoints.RemoveAll(decor.viewingPoints.Contains));
    }

    protected override void Started() => StartWalkSpawner(fillsRoom: true);

    private void EmptyRoom()
    {
        RemoveAllCustomers();
        StopWalkSpawner();
    }

    private IEnumerable<Wait> WalkSpawner(bool fillsRoom)
    {
        // By the next frame the decor is loaded and has offered its points.
        yield return Wait.Frame;
        for (var present = spawnedCustomers.Count; fillsRoom && present < customersCrowdSettings.openingCustomersAmount; present++)
            Spawn().SkipWalk();

        while (true)
        {
            yield return Wait.Seconds(1);

            // One that the exit's trigger took has not said goodbye.
            spawnedCustomers.RemoveAll(static visitor => visitor.IsDestroyed);
            // Nobody comes in while someone is on the way out, so that they seldom meet in the doorway, unless the room would empty.
            var leaving = spawnedCustomers.Count(static visitor => visitor.Get<CustomerCrowd>()?.IsLeaving == true);
            var mayComeIn = leaving == 0 || spawnedCustomers.Count - leaving < LivelyRoom;
            if (spawnedCustomers.Count < customersCrowdSettings.maxCustomersAmount && mayComeIn)
            {
                yield return Wait.Seconds(walkSpawnDelay.GetRandomRange(chance));
                Spawn();
            }
        }
    }

    private CustomerCrowd Spawn()
    {
        // Dealt like cards, so that twins are rare.
        if (stillToCome.Count == 0)
            stillToCome.AddRange(customers.Shuffle(chance));
        var node = Node.Add(stillToCome[0]());
        stillToCome.RemoveAt(0);

        node.Position = customersWalkSpawn.Position;
        var visitor = node.Require<CustomerCrowd>();
        visitor.indoors = indoors;
        if (doorwayPlan is var (floor, through))
            (doorway ??= new Doorway(floor, [through], VisitorsStep, VisitorsWait)).Add(visitor);
        visitor.Init(viewingPoints, destroyer, interactPointActions, customersCrowdSettings, chance);
        spawnedCustomers.Add(node);
        return visitor;
    }
}
