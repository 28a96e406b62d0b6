namespace Marigold.Core;

/// <summary>What a store of lives keeps between runs.</summary>
/// <param name="RecoveryStartTime">When the running recovery period began.</param>
public record struct LivesManagerData(
    int MaxLives, int Lives, DateTime RecoveryStartTime, DateTime InfiniteLivesStartTime = default, int InfiniteLivesMinutes = 0);
