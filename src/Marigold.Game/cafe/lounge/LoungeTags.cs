namespace Marigold.Cafes;

/// <summary>What the editor tells colliders apart by.</summary>
public static class LoungeTags
{
    public const string Decor = "decor";

    /// <summary>Nothing may touch it.</summary>
    public const string Blocker = "blocker";

    /// <summary>Its node is turned as a piece that hangs on it has to be.</summary>
    public const string Wall = "wall";

    /// <summary>The layer of the pieces.</summary>
    public const string EditableLayer = "EditableDecor";
}
