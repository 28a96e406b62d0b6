namespace Marigold.Testing;

/// <summary>What a set of equipment can make of what.</summary>
public sealed class Recipes(IEnumerable<Equip> equipment)
{
    private readonly List<Equip> equipment = [.. equipment];
    private readonly Dictionary<(Ingredient, Ingredient), int?> knownSteps = [];

    /// <summary>The fewest uses of equipment that turn the item into the dish: 0 if it is the dish, null if there is no way.</summary>
    public int? Steps(Ingredient item, Ingredient dish)
    {
        if (item == dish)
            return 0;

        // Entered as unreachable first, so that recipes which go round in a circle come to an end.
        if (knownSteps.TryAdd((item, dish), null))
            knownSteps[(item, dish)] = 1 + equipment.SelectMany(equip => Results(equip, item)).Min(next => Steps(next, dish));
        return knownSteps[(item, dish)];
    }

    /// <summary>The equipment takes the item a step towards the dish.</summary>
    public bool Advances(Equip equip, Ingredient item, Ingredient dish) =>
        Results(equip, item).Any(next => Steps(next, dish) < Steps(item, dish));

    /// <summary>The dish can be had from these sources, or from what the equipment makes of nothing.</summary>
    public bool CanMake(Ingredient dish, IEnumerable<Ingredient> sources) => sources
        .Concat(equipment.Where(equip => !equip.NeedsInput).SelectMany(equip => equip.dishesCanBeCooked))
        .Any(start => Steps(start, dish) is not null);

    /// <summary>What the equipment makes of the item.</summary>
    public static IEnumerable<Dish> Results(Equip equip, Ingredient item) =>
        equip.dishesCanBeCooked.Where(dish => dish.IsMadeFrom(item, equip));
}
