namespace Marigold.Testing;

/// <summary>
/// The player's thinking at one moment: which food is meant for which guest, and what is worth tapping next. Nothing is kept
/// from one plan to the next, so no surprise can leave the player stuck.
/// </summary>
internal sealed class KitchenPlan
{
    // What each kind of move is worth, in units of the cook's walk.
    private const float StartingToCook = 9;
    private const float Topping = 7;
    private const float EmptyingEquipment = 6;
    private const float Clearing = 5;
    private const float Serving = 4;
    private const float Fetching = 3;

    // Added in proportion: for a guest about to leave, and for a dish about to burn.
    private const float LastPatience = 8;
    private const float LastMoment = 30;

    private readonly KitchenView view;
    private readonly List<Portion> portions;
    private readonly List<Portion> held;
    private readonly List<Wish> unmet;

    public KitchenPlan(KitchenView view)
    {
        this.view = view;
        portions = view.Portions();
        held = portions.FindAll(portion => portion.Place is null);
        unmet = view.Wishes().FindAll(wish => !Reserve(wish, tried: []));
    }

    private bool HasFreeHand => held.Count < view.Cook.ingrInHands.Length;

    /// <summary>The best first.</summary>
    public List<Node> Taps()
    {
        var moves = held.SelectMany(MovesWith).Concat(HasFreeHand ? PickUps().Concat(unmet.SelectMany(Beginnings)) : []).ToList();
        if (moves.Count == 0 && !HasFreeHand && (unmet.Count > 0 || portions.Exists(IsWaitingForAHand)))
            return [view.Bin];

        return [.. moves.OrderByDescending(move => move.Worth - Maths.GroundDistance(view.Cook.Node.Position, move.Target.Position))
            .Select(move => move.Target)];
    }

    private static bool IsWaitingForAHand(Portion portion) => portion is { Place: not null, IsReady: true, MeantFor: not null };

    private static bool IsIdle(EquipObject equipment) => equipment.equip is { isCooking: false, placedIngredients: [] };

    private static Move For(Wish wish, Component target, float worth) => new(target.Node, worth + LastPatience * wish.Urgency);

    /// <summary>Finds food for a wish, if need be by giving an earlier wish other food that does as well.</summary>
    private bool Reserve(Wish wish, HashSet<Portion> tried)
    {
        var found = portions.Where(portion => view.Recipes.Steps(portion.Item, wish.Dish) is not null)
            .OrderBy(portion => portion.MeantFor is not null)
            .FirstOrDefault(portion => tried.Add(portion) && (portion.MeantFor is null || Reserve(portion.MeantFor, tried)));
        found?.MeantFor = wish;
        return found is not null;
    }

    private IEnumerable<Move> MovesWith(Portion portion)
    {
        if (portion.MeantFor is not { } wish)
            return WaysToPutAway(portion);
        if (portion.Item == wish.Dish)
            return [For(wish, wish.Guest, Serving)];
        return NextStations(portion.Item, wish).Where(station => IsIdle(station) && !held.Exists(other => WouldSpoil(station, other)))
            .Select(station => For(wish, station, station.equip.isInstant ? Topping : StartingToCook));
    }

    // The bin takes burnt food first and then the left hand's, and the tray picks its own hand.
    private IEnumerable<Move> WaysToPutAway(Portion spare)
    {
        if (!spare.IsBurnt && held.Count == 1 && view.Equipment.Find(equipment => equipment.equip.isTray && IsIdle(equipment)) is { } tray)
            yield return new Move(tray.Node, Clearing);
        else if (spare.IsBurnt || (spare == held[0] && !view.CountsThrown))
            yield return new Move(view.Bin, Clearing);
    }

    private IEnumerable<Move> PickUps()
    {
        foreach (var portion in portions)
        {
            if (portion is not { IsReady: true, Place: { equip: var equip } place })
                continue;

            var danger = place.isBurning ? LastMoment * MathF.Pow(view.AgeOf(place) / equip.timeToBurn, 2) : 0;
            var worth = equip.NeedsInput ? EmptyingEquipment + danger : Fetching;
            if (portion.MeantFor is { } wish && (place.isBurning || HasRoomFor(portion.Item, wish)))
                yield return For(wish, place, worth);
            else if (portion.MeantFor is null && equip.NeedsInput && (place.isBurning || portion.IsBurnt || IsInTheWay(equip)))
                yield return new Move(place.Node, worth);
        }
    }

    private IEnumerable<Move> Beginnings(Wish wish)
    {
        foreach (var source in view.Sources)
        {
            var steps = view.Recipes.Steps(source.ingredientObject, wish.Dish);
            if (steps is not null && HasRoomFor(source.ingredientObject, wish))
                yield return For(wish, source, steps > 0 ? StartingToCook : Fetching);
        }

        foreach (var machine in view.Equipment.Where(equipment => !equipment.equip.NeedsInput && IsIdle(equipment)))
        {
            if (machine.equip.dishesCanBeCooked.Exists(dish => view.Recipes.Steps(dish, wish.Dish) is not null))
                yield return For(wish, machine, StartingToCook);
        }
    }

    private IEnumerable<EquipObject> NextStations(Ingredient item, Wish wish) =>
        view.Equipment.Where(equipment => view.Recipes.Advances(equipment.equip, item, wish.Dish));

    /// <summary>Once picked up, it would not have to be carried around until a pan is free.</summary>
    private bool HasRoomFor(Ingredient item, Wish wish)
    {
        var stations = NextStations(item, wish).Where(IsIdle).ToList();
        var promised = held.Count(other => other.MeantFor is { } its && NextStations(other.Item, its).Intersect(stations).Any());
        return item == wish.Dish || stations.Exists(station => station.equip.isInstant) || stations.Count > promised;
    }

    private bool IsInTheWay(Equip equip) =>
        unmet.Exists(wish => equip.dishesCanBeCooked.Exists(dish => view.Recipes.Steps(dish, wish.Dish) is not null));

    /// <summary>The equipment may work on this hand instead, and make something that its guest does not want.</summary>
    private bool WouldSpoil(EquipObject station, Portion other) =>
        other.MeantFor is { } wish
        && Recipes.Results(station.equip, other.Item).Any()
        && !view.Recipes.Advances(station.equip, other.Item, wish.Dish)
        && (other.Item == wish.Dish || other == held[0]);

    private readonly record struct Move(Node Target, float Worth);
}
