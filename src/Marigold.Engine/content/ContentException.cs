namespace Marigold.Engine;

/// <summary>A fault in the content. The message names the file and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
