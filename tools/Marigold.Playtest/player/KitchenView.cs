namespace Marigold.Testing;

/// <summary>
/// What a person sees of a running level: the bubbles, the equipment, the hands and the tips, each change a reaction time late.
/// An order that a guest forgets is remembered.
/// </summary>
internal sealed class KitchenView
{
    /// <summary>The used fraction of a sweet tooth's patience from which the sweet is worth a walk.</summary>
    private const float SweetsFrom = 0.5f;

    private readonly CookingGame level;
    private readonly float reaction;
    private readonly Dictionary<Component, double> seenSince = [];

    public KitchenView(CookingGame level, float reaction)
    {
        (this.level, this.reaction) = (level, reaction);
        var scene = level.Node.Scene!.Root;
        Cook = scene.Find<PlayerController>()!;
        Equipment = [.. scene.FindAll<EquipObject>().Where(equipment => equipment.IsRunning)];
        Sources = [.. scene.FindAll<IngredientClickableArea>().Where(source => source.IsRunning)];
        Bin = scene.Tree().First(node => node.Tag == Tags.Trashbin);
        Recipes = new Recipes(Equipment.Select(equipment => equipment.equip));
    }

    public PlayerController Cook { get; }
    public List<EquipObject> Equipment { get; }
    public List<IngredientClickableArea> Sources { get; }
    public Node Bin { get; }
    public Recipes Recipes { get; }

    public bool CountsThrown => level.currentLevel.tasks[TaskType.thrown].value > 0;

    public IEnumerable<Tips> Tips => AtCounter<Tips>(level.tipsContainer).Where(IsNoticed);

    /// <summary>The most urgent first.</summary>
    public List<Wish> Wishes() =>
    [
        .. AtCounter<Customer>(level.customersContainer).Where(IsNoticed).SelectMany(WishesOf).OrderByDescending(wish => wish.Urgency),
    ];

    /// <summary>The soonest at hand first.</summary>
    public List<Portion> Portions() =>
    [
        .. Cook.ingrInHands.OfType<Ingredient>().Select(item => new Portion(item)),
        .. Equipment.Select(PortionOn).OfType<Portion>().OrderByDescending(portion => portion.IsReady),
    ];

    /// <summary>Seconds for which a dish has been ready, or an order or a tip has been shown.</summary>
    public float AgeOf(Component thing) => seenSince.TryGetValue(thing, out var since) ? (float)(Runtime.Time.Elapsed - since) : -1;

    /// <summary>To be called every frame.</summary>
    public void Watch()
    {
        foreach (var equipment in Equipment)
            Note(equipment, equipment.equip.isDishReady);
        foreach (var guest in AtCounter<Customer>(level.customersContainer))
            Note(guest, guest.isOrderPlaced);
        foreach (var stack in AtCounter<Tips>(level.tipsContainer))
            Note(stack, isShown: true);
    }

    private static IEnumerable<T> AtCounter<T>(Node places) where T : Component =>
        places.Children.SelectMany(place => place.Children).Select(node => node.Get<T>()).OfType<T>().Where(thing => thing.IsRunning);

    private static IEnumerable<Wish> WishesOf(Customer guest)
    {
        foreach (var dish in guest.orderedDishes)
            yield return new Wish(guest, dish);
        if (guest is { isSweettooth: true, isSweettoothSutisfied: false, sweetieDish: { } sweet }
            && new Wish(guest, sweet) is { Urgency: > SweetsFrom } treat)
            yield return treat;
    }

    private Portion? PortionOn(EquipObject equipment) => equipment.equip switch
    {
        { isCooking: true, availableDishes: [var dish] } => new Portion(dish, equipment, isReady: false),
        { placedIngredients: [var item] } equip => new Portion(item, equipment, equip.isTray || IsNoticed(equipment)),
        _ => null,
    };

    private bool IsNoticed(Component thing) => AgeOf(thing) >= reaction;

    private void Note(Component thing, bool isShown)
    {
        if (isShown)
            seenSince.TryAdd(thing, Runtime.Time.Elapsed);
        else
            seenSince.Remove(thing);
    }
}
