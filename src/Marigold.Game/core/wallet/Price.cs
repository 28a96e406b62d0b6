/*
 * Holds three amounts that can change: Add alters the instance it is called on, while the +
 * operator and the constructors that take a Price build a separate one.
 */
namespace Marigold.Core;

/// <summary>An amount in the three currencies: every cost and every reward.</summary>
public sealed class Price(int coins, int gems, int cash)
{
    public int coins = coins;
    public int gems = gems;
    public int cash = cash;

    public Price() : this(0, 0, 0) { }

    public Price(Price price) : this(price.coins, price.gems, price.cash) { }

    public Price(Price price, Price addedPrice) : this(price) => Add(addedPrice);

    /// <summary>
    /// New at each read, so an Add to one result leaves later reads at zero.
    /// </summary>
    public static Price Zero => new();

    public static Price operator +(Price a, Price b) => new(a, b);

    public void Add(Price price) =>
        (coins, gems, cash) = (Amount.Sum(coins, price.coins), Amount.Sum(gems, price.gems), Amount.Sum(cash, price.cash));

    public bool IsZero() => coins == 0 && gems == 0 && cash == 0;

    public override string ToString() => $"(Coins: {coins}; Gems: {gems}; Cash: {cash})";
}
