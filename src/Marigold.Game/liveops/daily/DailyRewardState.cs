namespace Marigold.LiveOps;

/// <summary>A later day, a past day, or today.</summary>
public enum DailyRewardState { normal, done, current }
