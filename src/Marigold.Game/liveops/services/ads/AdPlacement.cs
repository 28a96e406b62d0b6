namespace Marigold.LiveOps;

/// <summary>What a rewarded advertisement is watched for.</summary>
public enum AdPlacement { IncreaseLevelReward, IncreaseDonutEventReward, SpeedUpUpgrade, SpinTurn, None }

/// <summary>The main game, or a limited-time event.</summary>
public enum AdPlacementType { Main, LTE }
