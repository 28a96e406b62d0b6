namespace Marigold.Engine;

/// <summary>The keys that the game answers.</summary>
/// <remarks><see cref="Escape"/> is a phone's back button: see <see cref="Widget.Back"/>.</remarks>
public enum Key { Left, Right, RightShift, C, Escape }
