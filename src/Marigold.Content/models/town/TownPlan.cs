namespace Marigold.Content;

/// <summary>Where things are in the town of the map. It runs along x, with the sea in front and hills behind.</summary>
public static class TownPlan
{
    /// <summary>From one cafe to the next. The middle one stands at x = 0.</summary>
    public const float CafeSpacing = 17;

    public const float CafeZ = 0.2f;

    /// <summary>Every building is turned by this much, so that its side is seen too.</summary>
    public const float BuildingYaw = 14;

    public const float RoadWidth = 2;

    /// <summary>The ground reaches this far from the middle, well beyond what a screen of 32:9 can be dragged to.</summary>
    public const float Reach = 60;

    /// <summary>The middle of the road. It swings out towards the sea in front of each cafe.</summary>
    public static float RoadZ(float x) => -4.9f - 1.05f * MathF.Cos(MathF.Tau * x / CafeSpacing);

    /// <summary>Where the grass meets the sand.</summary>
    public static float DuneZ(float x) => RoadZ(x) - 2 - 0.25f * MathF.Sin(x * 0.9f);

    /// <summary>Where the sand meets the water. The beach is widest in the west, and there is hardly any in the harbour.</summary>
    public static float ShoreZ(float x) =>
        -8.9f + (RoadZ(x) + 4.9f) * 0.6f - 0.3f * MathF.Sin(x * 0.6f + 1) - 1.9f * Bump(x, -17, 8) - Bump(x, 22, 7);

    /// <summary>The middle of the river, which comes down between the second cafe and the third.</summary>
    public static float RiverX(float z) => CafeSpacing / 2 + 0.9f * MathF.Sin((z + 3.85f) * 0.36f);

    public static Vector3 OnRoad(float x, float inland = 0) => new(x, 0, RoadZ(x) + inland);

    private static float Bump(float x, float middle, float width) => MathF.Exp(-MathF.Pow((x - middle) / width, 2));
}
