namespace Marigold.Engine;

/// <summary>What an image widget shows. It only describes the picture; the host draws it, and keeps it while it is in use.</summary>
public abstract record Picture;

/// <summary>The SVG file of that name among the content's icons.</summary>
public sealed record IconPicture(string Name) : Picture;
