namespace Marigold.Levels;

/// <summary>Whole charges of a booster, and loose energy towards the next one.</summary>
public record struct BoosterReward(int amount, int energy = 0)
{
    public int amount = amount;
    public int energy = energy;
}
