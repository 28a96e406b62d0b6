namespace Marigold.Cafes;

/// <summary>An amount that a piece may yield, and its weight among the others.</summary>
public sealed class DecorRewardSlot
{
    public int probability;
    public int amount;
}
