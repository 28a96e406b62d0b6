namespace Marigold.LiveOps;

/// <summary>The daily chests, from day 1 on.</summary>
public sealed class DailyRewardCycle : DataObject
{
    public required List<Chest> rewards;
}
