namespace Marigold.Desktop;

/// <summary>The game can't run on this machine as it stands. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
