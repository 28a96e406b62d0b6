namespace Marigold.Levels;

/// <summary>The first three are used during play; the others are buffs, switched on before a level.</summary>
public enum BoosterType { speed, waiting, anyDish, noBurnt, instance, twiceCoins }
