namespace Marigold.Levels;

/// <summary>What one customer asks for. A dish may be in it more than once.</summary>
[WrittenAsItsField]
public sealed class Order(List<Dish> dishes)
{
    public readonly List<Dish> dishes = dishes;

    public Order() : this([]) { }

    /// <inheritdoc cref="Dish.GetDishPrice(bool)"/>
    public int GetPrice(bool isMinLevel) => dishes.Sum(dish => dish.GetDishPrice(isMinLevel));

    public int GetPrice(List<UpgradeEditor> upgrades) => dishes.Sum(dish => dish.GetDishPrice(upgrades));
}
