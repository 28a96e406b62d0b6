namespace Marigold.Content;

/// <summary>Where a visitor stands to look at a piece of decor, in the world.</summary>
/// <param name="Id">Names the piece, for the lines that visitors say about it.</param>
/// <param name="Yaw">The way the visitor faces, in degrees.</param>
public readonly record struct Viewpoint(string Id, Vector3 Position, float Yaw, bool HasBubbleOnRight)
{
    /// <summary>Comes before the id in the lines about a piece's shabby look.</summary>
    public const string ShabbyPrefix = "Shabby";
}
