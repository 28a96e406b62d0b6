namespace Marigold.Cafes;

/// <summary>One entry of the lounge's catalogue: a piece to place on the grid, or a covering.</summary>
public sealed class Decor : DataObject
{
    /// <summary>What it is saved as.</summary>
    public required string nameID;

    public Term lotName;
    public string tabName = "";
    public Picture? image;
    public Price price = new();
    public Price sellPrice = new();

    /// <summary>Counts for the cafe while it is in the room.</summary>
    public int rating;

    /// <summary>Its look, with the front towards -z. That of a wall decor hangs on a wall at z = 0.</summary>
    public required Template decorObject;

    /// <summary>The width and depth of floor that it takes.</summary>
    public Vector2 footprint = Vector2.One;

    /// <summary>The yaw at which it comes out of the shop or the storage: 0, 90, 180 or 270.</summary>
    public float startAngleY;

    public bool isWallDecor;

    /// <summary>It may lie under other pieces, but not on another rug.</summary>
    public bool isRug;

    /// <summary>It can be put into storage.</summary>
    public bool canBeStacked = true;

    public bool canBeRotate = true;
    public bool canBeMoved = true;

    /// <summary>It can stand on a piece that <see cref="isAvailableToPutOn"/>.</summary>
    public bool isTableDecor;

    public bool isAvailableToPutOn;

    /// <summary>Where it carries a table decor, from its own origin.</summary>
    public Vector3 surfacePlacePoint;

    public bool doSpawnReward;

    /// <summary>The shortest and the longest wait for a reward.</summary>
    public Vector2 rewardTimeRangeInMinutes;

    // The weights of the two kinds of reward, and the amounts of each.
    public int coinsProbability;
    public int cashProbability;
    public List<DecorRewardSlot> coinsRewards = [];
    public List<DecorRewardSlot> cashRewards = [];

    public bool isFloor;
    public bool isWall;
    public bool isWindow;

    /// <summary>Where a covering is put, in the lounge's space.</summary>
    public Vector3 defaultPosition;

    /// <summary>It is a covering that the loaded cafe has now.</summary>
    public bool isPlaced;

    public bool isCovering => isFloor || isWall || isWindow;

    /// <summary>The one of three things that goes with this covering's kind.</summary>
    public T OfKind<T>(T floor, T wall, T window) => isFloor ? floor : isWall ? wall : window;
}
