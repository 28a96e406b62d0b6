using Marigold.Content;

namespace Marigold.Workbench;

/// <summary>What a cafe's data brings into its kitchen, against what its plan gives a place.</summary>
public static class KitchenChecks
{
    /// <summary>
    /// Random orders swap a dish for another of its type from the cafe's <c>allDishes</c>. What a level orders, and what the
    /// kitchen makes that goes into no other dish, belongs there.
    /// </summary>
    public static void DishesAreOnTheMenu(Problems problems) => LevelChecks.InEachCafe(cafe =>
    {
        var menu = $"the allDishes of {ContentSource.FileName(cafe.Path)}";
        var ordered = LevelChecks.LevelsOf(cafe).SelectMany(level => level.Level.orders).SelectMany(order => order.dishes);
        var kitchen = Runtime.Scenes.FindAll<EquipObject>().SelectMany(station => station.equip.dishesCanBeCooked)
            .Concat(Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.ingredientObject).OfType<Dish>())
            .ToHashSet();
        var inputs = kitchen.SelectMany(dish => dish.alterRecipes.Select(recipe => recipe.alterIngredient).Append(dish.ingredient)).ToHashSet();
        foreach (var dish in ordered.Concat(kitchen.Where(dish => !inputs.Contains(dish))).Distinct())
        {
            if (!dish.isBurnt && !cafe.allDishes.Contains(dish))
                problems.Add(ContentSource.FileName(dish.Path), $"{dish.Name} is served in {cafe.nameID}, but {menu} leaves it out, so no random order asks for it.");
        }
    });

    /// <summary>Each piece of equipment and each ingredient of a cafe stands somewhere in its kitchen, on a place of its own.</summary>
    public static void StationsHavePlaces(Problems problems) => LevelChecks.InEachCafe(cafe =>
    {
        var scene = Runtime.Scenes.Current.Name;
        List<(Node Node, int PromtID)> stations =
        [
            .. Runtime.Scenes.FindAll<EquipObject>().Select(station => (station.Node, station.promtID)),
            .. Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => (source.Node, source.promtID)),
        ];

        var equipment = Runtime.Scenes.FindAll<EquipObject>().Select(station => station.equip).ToHashSet();
        var sources = Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.ingredientObject).ToHashSet();
        foreach (var equip in Runtime.Assets.LoadAll<Equip>(cafe.Path).Where(equip => !equipment.Contains(equip)))
            problems.Add(ContentSource.FileName(equip.Path), $"{equip.Name} has no Station in the CafePlan of {scene}, so its kitchen has no place for it.");
        foreach (var ingredient in Runtime.Assets.LoadAll<Ingredient>(cafe.Path).Where(item => item is not Dish && !sources.Contains(item)))
            problems.Add(ContentSource.FileName(ingredient.Path), $"{ingredient.Name} has no Station in the CafePlan of {scene}, so its kitchen has no place for it.");

        foreach (var (node, promtID) in stations.Where(station => station.PromtID > FloorPlan.MostStations))
            problems.Add(scene, $"{node.Name} is station {promtID}, but a kitchen has places for {FloorPlan.MostStations}, and no hint points beyond them.");
        foreach (var crowd in stations.GroupBy(station => Spot(station.Node)).Where(spot => spot.Count() > 1))
            problems.Add(scene, $"{string.Join(" and ", crowd.Select(station => station.Node.Name))} stand on one place in the kitchen.");
    });

    /// <summary>Where a station stands on the floor, to a centimetre.</summary>
    private static (int X, int Z) Spot(Node node) => ((int)MathF.Round(node.Position.X * 100), (int)MathF.Round(node.Position.Z * 100));
}
