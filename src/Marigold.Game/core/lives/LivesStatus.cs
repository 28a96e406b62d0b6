namespace Marigold.Core;

/// <summary>A store of lives, energy or tickets at one moment.</summary>
public sealed record LivesStatus(int CurrentLives = 0, int MaxLives = 0, bool HasInfiniteLives = false, string LivesText = "");
