namespace Marigold.Testing;

/// <summary>The game logged an error, or the player could not do what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
