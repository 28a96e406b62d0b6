/*
 * Checks that the dishes of a cafe can be made, that its levels can be served without a purchase,
 * and that no level file lies beyond a gap in the numbers. InEachCafe opens one game, brings up
 * the scene of one cafe after another and runs the given check there. Equipment and Sources read
 * whichever scene is current, so they belong inside such a check. LevelsOf and InEachCafe also
 * serve KitchenChecks.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class LevelChecks
{
    public static void DishesCanBeMade(Problems problems) => InEachCafe(cafe =>
    {
        // All the equipment in the scene counts here, bought or not and whatever its level;
        // OrdersCanBeServed is the stricter test.
        var (recipes, sources) = (new Recipes(Equipment()), Sources().ToList());
        foreach (var dish in cafe.allDishes)
        {
            var file = ContentSource.FileName(dish.Path);
            if (!recipes.CanMake(dish, sources))
                problems.Add(file, $"nothing in the kitchen of {cafe.nameID} makes {dish.Name}.");
            // A dish that needs an input is priced by GetDishPrice at its lowest level, any other
            // by its sellingPrice. Event cafes are exempt.
            if (!cafe.isEventCafe && (dish.NeedsInput ? dish.GetDishPrice(isMinLevel: true) : dish.sellingPrice) <= 0)
                problems.Add(file, $"{dish.Name} sells for nothing until it is upgraded.");
        }

        foreach (var equip in Equipment().Where(equip => equip.canBeBurnt))
        {
            foreach (var dish in equip.dishesCanBeCooked.Where(dish => dish.burntDish is null))
                problems.Add(ContentSource.FileName(dish.Path), $"{dish.Name} can burn on {equip.Name}, but has no burntDish.");
        }
    });

    public static void OrdersCanBeServed(Problems problems) => InEachCafe(cafe =>
    {
        foreach (var (number, level) in LevelsOf(cafe))
        {
            var file = ContentSource.FileName(level.Path);
            // Only what stands there by this level and need not be bought counts: at level 3,
            // equipment with placedAtLevel 4 is left out.
            var recipes = new Recipes(Equipment().Where(equip => !equip.isNeedToBuy && equip.placedAtLevel <= number));
            var sources = Sources().Where(source => source.placedAtLevel <= number).ToList();
            foreach (var dish in level.orders.SelectMany(order => order.dishes).Where(dish => !recipes.CanMake(dish, sources)))
                problems.Add(file, $"the kitchen can't make {dish.Name} at this level without a purchase.");
            // With no orders the loop above finds nothing to complain of, so an empty level needs
            // a test of its own.
            if (level.orders.Count == 0)
                problems.Add(file, "it has no orders.");
            if (level.orders.Exists(order => order.dishes.Count is 0 or > OrderBubble.MostDishes))
                problems.Add(file, $"an order must have from 1 to {OrderBubble.MostDishes} dishes, which is what a bubble holds.");
        }
    });

    public static void NumbersHaveNoGap(Problems problems)
    {
        using var game = Playtest.Empty();
        foreach (var cafe in LevelId.CafesWithLevels())
        {
            // If the levels reached are 1 and 2 and there is also a file for 4, that file is
            // reported, with 3 as the missing level.
            var reached = LevelId.AllOf(cafe).Select(level => level.Path).ToList();
            foreach (var file in Runtime.Assets.Files(cafe.levelsPath).Except(reached))
                problems.Add(ContentSource.FileName(file), $"no player gets here, because there is no level {reached.Count + 1}.");
        }
    }

    private static IEnumerable<Equip> Equipment() => Runtime.Scenes.FindAll<EquipObject>().Select(equipment => equipment.equip);

    private static IEnumerable<Ingredient> Sources() =>
        Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.ingredientObject);

    /// <summary>An endless cafe may draw any level of its pool first.</summary>
    internal static IEnumerable<(int Number, Level Level)> LevelsOf(Cafe cafe) => cafe.isInfiniteLevels
        ? Runtime.Assets.LoadAll<Level>(cafe.levelsPath.Length > 0 ? cafe.levelsPath : cafe.Path).Select(level => (1, level))
        : LevelId.AllOf(cafe).Select(level => (level.Number, level.Data));

    /// <summary>Looks at each cafe in its own scene, as a player finds it before buying anything.</summary>
    internal static void InEachCafe(Action<Cafe> check)
    {
        using var game = Playtest.InCafe();
        foreach (var cafe in Runtime.Assets.LoadAll<Cafe>("cafes"))
        {
            if (Runtime.Scenes.Current.Name != cafe.sceneName)
                Runtime.Scenes.Load(cafe.sceneName);
            // The checks read the scene's objects, so they must not start until the controller has
            // taken up this cafe.
            game.WaitUntil(() => CafeController.currentCafe == cafe);
            check(cafe);
        }
    }
}
