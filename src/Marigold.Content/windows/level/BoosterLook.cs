/*
 * Keeps the fixed looks in one array that is indexed by the number of the booster's enum value.
 * The buttons and toggles look up a single entry, while the popup about boosters takes slices, so
 * the order of the entries matters to both.
 */
namespace Marigold.Content;

/// <summary>The picture, name and explanation of each booster.</summary>
public sealed record BoosterLook(BoosterType Type, Picture Icon, Term Name, Term Effect)
{
    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    public static readonly BoosterLook[] All =
    [
        new(BoosterType.speed, Icons.Speed, "booster/speed", "booster/speed_effect"),
        new(BoosterType.waiting, Icons.Candy, "booster/waiting", "booster/waiting_effect"),
        new(BoosterType.anyDish, Icons.AnyDish, "booster/any_dish", "booster/any_dish_effect"),
        new(BoosterType.noBurnt, Icons.NoBurn, "booster/no_burn", "booster/no_burn_effect"),
        new(BoosterType.instance, Icons.Instant, "booster/instant", "booster/instant_effect"),
        new(BoosterType.twiceCoins, Icons.DoubleCoins, "booster/double_coins", "booster/double_coins_effect"),
    ];

    /// <summary>
    /// An entry out of place would show another booster's look without any error.
    /// </summary>
    public static BoosterLook Of(BoosterType type) => All[(int)type];
}
