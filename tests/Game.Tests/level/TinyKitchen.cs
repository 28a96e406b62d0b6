/*
 * Builds a small cafe in code and gives the tests that inherit from it short ways to play it. The
 * constructor registers the levels, lays out equipment, ingredients, guest slots and tips, and
 * opens the scene. A test may then change Level, Menu or Shape, and calls Start, which sets the
 * goals and begins play. After that Use, Visit and ServeMuffin tap things and wait for the cook,
 * while Messages records what the game announces.
 */
namespace Marigold.Game.Tests;

/// <summary>
/// A cafe scene of bare boxes seen from above, played by real taps. Its level is one customer who wants a muffin, until a test
/// changes it. Patience is 50 s.
/// </summary>
public abstract class TinyKitchen : IDisposable
{
    private const int Slots = 4;

    private readonly PlayerController cook;

    protected TinyKitchen()
    {
        // The property initialisers have run by now, so Game and Menu exist before anything is
        // registered here. Both levels lie under "tiny", the levelsPath of the cafe below.
        Level = Runtime.Assets.Add("tiny/Level0001", new Level { customersAmount = 1, delayBetweenCustomers = new(1, 1) });
        Level.orders = [new([Menu.Muffin])];
        Runtime.Assets.Add("tiny/Level0002", new Level());
        Cafe = new Cafe { nameID = "Tiny", levelsPath = "tiny", upgradeItems = [Menu.Pans] };

        // Select passes the position in the array as the index, which puts the pieces two apart,
        // from the pan at x = -5 to the tray at x = 5.
        var equipment = new Node().Holding(
            new[] { Menu.Pan, Menu.SecondPan, Menu.Syrup, Menu.Berries, Menu.Machine, Menu.Tray }.Select(Equipment));
        // Batter, egg and muffin stand at x = -4, -2 and 0, which leaves x = 4 in the same row
        // free for the bin.
        var areas = new Node().Holding(new[] { Menu.Batter, Menu.Egg, Menu.Muffin }.Select((item, i) =>
            Tappable(item.Name, Tags.Ingredient).At(2 * i - 4, 0, -4).With(new IngredientClickableArea { ingredientObject = item })));
        // Four slots at x = -3, -1, 1 and 3, each with its stop point 3 nearer to the equipment.
        // The tips lie at the same x, between the two rows.
        var slots = new Node().Holding(Enumerable.Range(0, Slots).Select(i => WithStop(new Node().At(2 * i - 3, 0, 4), -3)));
        var tips = new Node().Holding(Enumerable.Range(0, Slots).Select(i => new Node().At(2 * i - 3, 0, 2)));
        var door = new Node().At(8, 0, 4);
        Node[] hands = [new(), new()];

        // Two anchors, one for each hand. The same nodes are hung under the cook when the scene is
        // opened.
        cook = new PlayerController { handAnchors = hands };
        Rules = new CookingGame
        {
            cafe = Cafe,
            livesType = CookingGame.LivesType.Energy,
            customers = [.. Enumerable.Repeat<Template>(Guest, Slots)],
            customersContainer = slots,
            customersSpawnPoint = door,
            tipsContainer = tips,
            tips = () => Tappable("Tips", Tags.Tips).With(new Tips()),
        };

        // Added before the scene opens, so that energy, lives and boosters are there when its
        // components start.
        Runtime.Scenes.Persistent.Root.Add(new Node().With(
            new EnergyController { AdvancedSettings = new() { Id = "energy" } },
            new LivesController(),
            new Boosters { _anydishDish = new Ingredient { Name = "AnyDish" } }));
        Scene = Runtime.Scenes.Open("Tiny", new Node()
            .With(new CafeController { cafe = Cafe, equipContainer = equipment, ingredientContainer = areas }, Rules)
            .Holding(
                new Node { Tag = Camera.MainTag }.At(0, 20).Turned(pitch: 90).With(new Camera { Size = 6 }),
                new Node("Cook").With(new NavAgent { Speed = 20 }, cook).Holding(hands),
                Tappable("Bin", Tags.Trashbin).At(4, 0, -4), equipment, areas, slots, tips, door));

        // Listening starts only after the scene has opened, so Messages holds nothing from the
        // opening itself.
        Runtime.Flow.MessageSent.Add(Messages.Add);
        // Tests count from these 20 gems: a continue for 5 leaves 15.
        Currency.SetGems(20, isInstant: true);
        Game.Step();
    }

    protected Playtest Game { get; } = Playtest.Empty();
    /// <summary>
    /// TinyMenu is internal, so a plain protected member of this public class would not compile.
    /// </summary>
    private protected TinyMenu Menu { get; } = new();
    protected Scene Scene { get; }
    protected Cafe Cafe { get; }
    protected Level Level { get; }
    protected CookingGame Rules { get; }
    protected PlayerController Cook => cook;

    /// <summary>What was sent to the flow.</summary>
    protected List<string> Messages { get; } = [];

    /// <summary>Changes each customer before it is spawned.</summary>
    protected Action<Customer> Shape { get; set; } = _ => { };

    protected List<Customer> Present => [.. Runtime.Scenes.FindAll<Customer>().Where(customer => customer.IsRunning)];

    protected string Hands => string.Join(' ', cook.ingrInHands.Select(item => item?.Name ?? "-"));

    protected static int Money => Count(TaskType.money);

    public void Dispose() => Game.Dispose();

    protected static int Count(TaskType type) => CookingGame.GetCurrentTask(type);

    /// <summary>Starts the level and waits until play begins.</summary>
    protected void Start(params (TaskType Type, int Value)[] goals)
    {
        // ToDictionary throws if a test names the same task twice. The goals must be in place
        // before the clicks below start the level.
        Level.goals = goals.ToDictionary();
        UIController.OnPlayClick.Raise(false);
        UIController.OnStartLevelClick.Raise(0);
        // The clicks only set the start going. Play has begun when the cook is in a session, and
        // one more frame lets the others catch up.
        Game.WaitUntil(() => cook.isGameSession).Step();
    }

    /// <summary>Taps each thing, and waits until the cook has used it.</summary>
    protected void Use(params string[] names)
    {
        foreach (var name in names)
            Game.Tap(name).WaitUntil(() => cook.PendingCommands == 0);
    }

    /// <param name="slot">Or, with none, the first guest to have ordered at any slot.</param>
    protected Customer Waiting(int? slot = 0)
    {
        Game.WaitUntil(() => Present.Exists(IsWanted));
        // With a slot given, Single also fails the test if two guests have ordered at the same
        // slot. Without one, several may match and the first is taken.
        return slot is null ? Present.First(IsWanted) : Present.Single(IsWanted);

        bool IsWanted(Customer customer) => customer.isOrderPlaced && (slot is null || customer.slotNumber == slot);
    }

    /// <summary>
    /// Waits for the cook, not for the guest, who may still be present afterwards.
    /// </summary>
    protected void Visit(Customer customer) => Game.Tap(customer).WaitUntil(() => cook.PendingCommands == 0);

    protected void ServeMuffin(int? slot = 0)
    {
        // The muffin is picked up first, so the cook already holds it while the guest is still on
        // the way.
        Use("Muffin");
        Visit(Waiting(slot));
    }

    /// <summary>
    /// An earlier message of the same name ends the wait at once, as the list is never emptied
    /// here. To wait for a second one, clear Messages first.
    /// </summary>
    protected void WaitForMessage(string message, float within = 200) => Game.WaitUntil(() => Messages.Contains(message), within, message);

    private static Node Tappable(string name, string tag) => new Node(name) { Tag = tag, Layer = "clickable" }
        .With(new BoxCollider(), new SelectedEquipIcon { selectedMarkIcon = new(), selectedDoubleMarkIcon = new() });

    /// <summary>
    /// The stop is created while the arguments of Holding are evaluated, so it is set by the time
    /// With reads it.
    /// </summary>
    private static Node WithStop(Node node, float z) =>
        node.Holding(new Node().At(0, 0, z).As(out var stop)).With(new StopPoint { stopPoint = stop });

    private static Node Equipment(Equip equip, int index) => WithStop(Tappable(equip.Name, Tags.Equip).At(2 * index - 5, 0, -2), 1)
        .Holding(new Node().As(out var contents), new Node("Smoke").As(out var smoke))
        .With(new EquipObject { equip = equip, ingrContainer = contents }, new EquipFX { burnedFX = smoke });

    /// <summary>
    /// Runs anew for each spawned guest, so no two share a timer, a bubble or icons.
    /// </summary>
    private Node Guest()
    {
        List<ProgressBar> parts = [new(), new(), new(), new(), new()];
        List<Image> icons = [new(), new(), new()];
        var timer = new CustomerTimer { timerParts = parts, likeLine = new Widget("Like") };
        var customer = new Customer { timer = timer, timerParstForLike = 3 };
        var bubble = new WorldCanvas("Bubble").Holding(icons);
        // Shape is looked up at this moment, so a test can still set it after the constructor has
        // listed the guests. It sees the customer before it is attached to a node.
        Shape(customer);
        return Tappable("Guest", Tags.Customer)
            .With(new NavAgent { Speed = 10 }, customer, new OrderFrameUI { orderParentObject = bubble, itemsSlots = icons })
            .Holding(bubble, new WorldCanvas().With(timer).Holding(parts));
    }
}
