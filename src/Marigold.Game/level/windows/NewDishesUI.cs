namespace Marigold.Levels;

/// <summary>Shows the dishes that the current level is the first of its cafe to order.</summary>
public sealed class NewDishesUI : Component
{
    /// <summary>Hidden when nothing is new.</summary>
    public required Node panel;

    public required IReadOnlyList<Image> pictures;

    protected override void Enabled()
    {
        var dishes = NewDishes().ToList();
        panel.Active = dishes.Count > 0;
        for (var i = 0; i < pictures.Count; i++)
            (pictures[i].Active, pictures[i].Picture) = (i < dishes.Count, dishes.ElementAtOrDefault(i)?.picture);
    }

    private static IEnumerable<Dish> NewDishes() => CafeController.currentCafe is { isInfiniteLevels: false } cafe
        ? Menu(LevelController.currentLevel).Except(
            Enumerable.Range(1, cafe.currentLevelNumber - 1).SelectMany(number => Menu(LevelController.FindLevel(cafe, number))))
        : [];

    private static IEnumerable<Dish> Menu(Level? level) => level?.orders.SelectMany(order => order.dishes) ?? [];
}
