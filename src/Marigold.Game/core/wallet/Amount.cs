namespace Marigold.Core;

/// <summary>
/// The arithmetic of what the player holds and earns: coins, gems, cash, energy, lives, tickets, booster energy, stars, rating,
/// tips and the counters of analytics. A result that does not fit stops at the largest (or smallest) number an amount can hold,
/// instead of wrapping round to the other end, so a rich player who earns more stays rich.
/// </summary>
public static class Amount
{
    public static int Sum(int a, int b) => Saturate((long)a + b);

    public static int Sum(IEnumerable<int> amounts) => amounts.Aggregate(0, Sum);

    public static int Difference(int a, int b) => Saturate((long)a - b);

    public static int Times(int amount, int factor) => Saturate((long)amount * factor);

    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int Saturate(double value) => double.IsNaN(value) ? 0 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>
    /// A stored count read back. Nothing takes a count below zero, so a negative one far down can only be a sum that wrapped
    /// round in an older version: it was more than a count holds, and is read as the most. Any other negative is read as 0, and a
    /// number too large for a count as the most.
    /// </summary>
    public static int FromStored(double stored) => stored switch
    {
        <= int.MinValue / 2 => int.MaxValue,
        < 0 => 0,
        _ => Saturate(Math.Floor(stored)),
    };
}
