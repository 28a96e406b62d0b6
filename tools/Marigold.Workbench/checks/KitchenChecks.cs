using Marigold.Content;

namespace Marigold.Workbench;

/// <summary>What a cafe's data brings into its kitchen, against what its plan gives a place.</summary>
public static class KitchenChecks
{
    /// <summary>
    /// Random orders swap a dish for another of its type from the cafe's <c>allDishes</c>. What a level orders, and what the
    /// kitchen makes that goes into no other dish, belongs there.
    /// </summary>
    public static void DishesAreOnTheMenu(Problems problems) => LevelChecks.InEachCafe(cafe => AddAll(problems, MenuFaults(cafe)));

    /// <summary>Each piece of equipment and each ingredient of a cafe stands somewhere in its kitchen, on a place of its own.</summary>
    public static void StationsHavePlaces(Problems problems) => LevelChecks.InEachCafe(cafe => AddAll(problems, StationFaults(cafe)));

    /// <summary>What a cafe's folder holds is sold or used only if the cafe lists it.</summary>
    public static void ItemsAndChunksAreListed(Problems problems)
    {
        using var game = Playtest.Empty();
        foreach (var cafe in Runtime.Assets.LoadAll<Cafe>("cafes"))
            AddAll(problems, ListingFaults(cafe));
    }

    /// <summary>With the place to mend first.</summary>
    public static IEnumerable<(string Place, string What)> ListingFaults(Cafe cafe)
    {
        var file = ContentSource.FileName(cafe.Path);
        foreach (var item in Runtime.Assets.LoadAll<KitchenItem>(cafe.Path).Except(cafe.upgradeItems))
            yield return (file, $"upgradeItems leaves out {item.Name} of {ContentSource.FileName(item.Path)}, so the shop never sells it.");
        foreach (var chunk in Runtime.Assets.LoadAll<PDecorChunk>(cafe.Path).Except(cafe.allDecorChunks))
            yield return (file, $"allDecorChunks leaves out {chunk.Name} of {ContentSource.FileName(chunk.Path)}, so the cafe never uses it.");
    }

    /// <summary>In the cafe's scene, with the place to mend first.</summary>
    public static IEnumerable<(string Place, string What)> MenuFaults(Cafe cafe)
    {
        var file = ContentSource.FileName(cafe.Path);
        var ordered = LevelChecks.LevelsOf(cafe).SelectMany(level => level.Level.orders).SelectMany(order => order.dishes);
        var kitchen = Runtime.Scenes.FindAll<EquipObject>().SelectMany(station => station.equip.dishesCanBeCooked)
            .Concat(Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.ingredientObject).OfType<Dish>())
            .ToHashSet();
        var inputs = kitchen.SelectMany(dish => dish.alterRecipes.Select(recipe => recipe.alterIngredient).Append(dish.ingredient)).ToHashSet();
        foreach (var dish in ordered.Concat(kitchen.Where(dish => !inputs.Contains(dish))).Distinct())
        {
            if (!dish.isBurnt && !cafe.allDishes.Contains(dish))
                yield return (file, $"allDishes leaves out {dish.Name} of {ContentSource.FileName(dish.Path)}, which the cafe serves, so no random order asks for it.");
        }
    }

    /// <inheritdoc cref="MenuFaults"/>
    public static IEnumerable<(string Place, string What)> StationFaults(Cafe cafe)
    {
        var scene = Runtime.Scenes.Current.Name;
        var plan = PlanOf(scene);
        List<(Node Node, int PromtID)> stations =
        [
            .. Runtime.Scenes.FindAll<EquipObject>().Select(station => (station.Node, station.promtID)),
            .. Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => (source.Node, source.promtID)),
        ];

        var equipment = Runtime.Scenes.FindAll<EquipObject>().Select(station => station.equip).ToHashSet();
        var sources = Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.ingredientObject).ToHashSet();
        foreach (var equip in Runtime.Assets.LoadAll<Equip>(cafe.Path).Where(equip => !equipment.Contains(equip)))
            yield return (plan, $"{equip.Name} of {ContentSource.FileName(equip.Path)} has no Station, so the kitchen has no place for it.");
        foreach (var ingredient in Runtime.Assets.LoadAll<Ingredient>(cafe.Path).Where(item => item is not Dish && !sources.Contains(item)))
            yield return (plan, $"{ingredient.Name} of {ContentSource.FileName(ingredient.Path)} has no Station, so the kitchen has no place for it.");

        foreach (var (node, promtID) in stations.Where(station => station.PromtID > FloorPlan.MostStations))
            yield return (plan, $"{node.Name} is station {promtID}, but a kitchen has places for {FloorPlan.MostStations}, and no hint points beyond them.");
        foreach (var crowd in stations.GroupBy(station => Spot(station.Node)).Where(spot => spot.Count() > 1))
            yield return (plan, $"{string.Join(" and ", crowd.Select(station => station.Node.Name))} stand on one place in the kitchen.");
    }

    private static void AddAll(Problems problems, IEnumerable<(string Place, string What)> faults)
    {
        foreach (var (place, what) in faults)
            problems.Add(place, what);
    }

    /// <summary>The plan that builds a scene, as <c>SunnySide.Plan</c>, or the scene's name.</summary>
    private static string PlanOf(string scene) => typeof(CafePlan).Assembly.GetTypes()
        .Where(type => type.GetField("SceneName")?.GetRawConstantValue() as string == scene && type.GetProperty("Plan")?.PropertyType == typeof(CafePlan))
        .Select(type => $"{type.Name}.Plan").FirstOrDefault() ?? scene;

    /// <summary>Where a station stands on the floor, to a centimetre.</summary>
    private static (int X, int Z) Spot(Node node) => ((int)MathF.Round(node.Position.X * 100), (int)MathF.Round(node.Position.Z * 100));
}
