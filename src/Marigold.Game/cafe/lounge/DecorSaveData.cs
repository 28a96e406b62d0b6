namespace Marigold.Cafes;

/// <summary>What is saved of a piece or a covering in the lounge. Its place is in the lounge's space.</summary>
public sealed class DecorSaveData
{
    /// <summary>The <see cref="Decor.nameID"/>.</summary>
    public string decor = "";

    public Vector3 position;

    /// <summary>Degrees of yaw.</summary>
    public int rotation;

    public DateTime nextRewardTime;

    public static DecorSaveData Save(DecorObject piece) =>
        new() { decor = piece.decor.nameID, position = piece.Spot, rotation = piece.Turn, nextRewardTime = piece.nextRewardTime };

    /// <summary>Puts it back into the room. A covering replaces the one of its kind.</summary>
    /// <param name="entry">The catalogue's entry for <see cref="decor"/>.</param>
    public void Load(Decor entry, Node decorContainer, Node walls, Node floor, Node window, string saveKey)
    {
        var piece = DecorObject.Create(entry);
        (piece.saveKey, piece.nextRewardTime) = (saveKey, nextRewardTime);
        if (entry.isCovering)
            CoveringController.Replace(entry.OfKind(floor, walls, window), piece);
        else
            decorContainer.Add(piece.Node.At(position).Turned(rotation));
    }
}
