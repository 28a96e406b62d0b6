namespace Marigold.Engine;

/// <summary>The keys that the game answers.</summary>
public enum Key { Left, Right, RightShift, C }
