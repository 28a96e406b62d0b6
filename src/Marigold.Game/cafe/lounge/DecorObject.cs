namespace Marigold.Cafes;

/// <summary>A piece or a covering in the lounge.</summary>
public sealed class DecorObject : Component
{
    /// <summary>A collider is this much smaller than its footprint, so that neighbours don't touch.</summary>
    private const float Play = 0.1f;

    /// <summary>The collider of a wall decor reaches this far into the room, and as far into the wall.</summary>
    private const float WallReach = 0.2f;

    public required Decor decor;
    public required Node look;

    /// <summary>Holds what stands on this piece.</summary>
    public required Node childContainer;

    public required Node rewardContainer;

    /// <summary>Its identity in the save file. Empty until it is first placed.</summary>
    public string saveKey = "";

    public DateTime nextRewardTime;

    /// <summary>The reward that is shown over it.</summary>
    public Price? currentReward;

    public bool hasReward => currentReward is not null;

    public bool CarriesSomething => childContainer.Children.Count > 0;

    /// <summary>The floor point under it, in the lounge's space.</summary>
    public Vector3 Spot => Carrier is { } carrier ? carrier.Spot + Vector3.Transform(Offset, Angles.Yaw(carrier.Turn)) : Offset;

    /// <summary>Its yaw in the lounge's space: 0, 90, 180 or 270.</summary>
    public int Turn => (Maths.Round(Node.LocalYaw / 90) * 90 + (Carrier?.Turn ?? 0)) % 360;

    private Vector3 Offset => Node.LocalPosition with { Y = 0 };

    private DecorObject? Carrier => Node.Parent?.FindAbove<DecorObject>();

    /// <summary>A new one on a node of its own.</summary>
    public static DecorObject Create(Decor decor)
    {
        var look = decor.decorObject().Still();
        var box = look.RenderedBounds();
        var node = new Node(decor.nameID).At(decor.defaultPosition).Holding(look);
        if (decor.isWallDecor)
        {
            var wall = decor.footprint.Y / 2;
            look.At(0, 0, wall);
            node.With(BoxCollider.Around(Bounds.Around(
                new Vector3(0, box.Center.Y, wall), new Vector3(decor.footprint.X - Play, box.Size.Y, 2 * WallReach))));
        }
        else if (!decor.isCovering)
        {
            // A table ends at its top, or it would take the presses that are meant for what it carries.
            var height = decor.isAvailableToPutOn ? decor.surfacePlacePoint.Y : box.Max.Y;
            node.With(BoxCollider.Standing(decor.footprint.X - Play, height, decor.footprint.Y - Play));
        }

        (node.Tag, node.Layer) = (LoungeTags.Decor, LoungeTags.EditableLayer);
        return node.Attach(new DecorObject
        {
            decor = decor,
            look = look,
            childContainer = node.Add(new Node("ChildDecor")),
            rewardContainer = node.Add(new Node("Reward").At(look.LocalPosition with { Y = box.Max.Y })),
        });
    }

    /// <summary>Gives it a <see cref="saveKey"/> unless it has one.</summary>
    public void Identify()
    {
        if (saveKey == "")
            saveKey = Guid.NewGuid().ToString("N");
    }
}
