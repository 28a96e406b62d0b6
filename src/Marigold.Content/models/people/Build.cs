namespace Marigold.Content;

/// <summary>A body's measures.</summary>
/// <param name="Scale">Of the whole person; the other measures are taken before it.</param>
/// <param name="HipHeight">The length of the legs.</param>
/// <param name="Chest">The radius of the trunk at the shoulders.</param>
/// <param name="Belly">How far the trunk bulges between hips and chest.</param>
public sealed record Build(float Scale, float HipHeight, float Hips, float Chest, float Belly, float HeadScale = 1)
{
    public static readonly Build Average = new(1, 0.48f, Hips: 0.2f, Chest: 0.2f, Belly: 0.005f);
    public static readonly Build Slim = new(1, 0.5f, Hips: 0.18f, Chest: 0.18f, Belly: -0.012f);
    public static readonly Build Tall = new(1.02f, 0.58f, Hips: 0.18f, Chest: 0.2f, Belly: 0, HeadScale: 0.95f);
    public static readonly Build Burly = new(1.04f, 0.48f, Hips: 0.22f, Chest: 0.27f, Belly: 0.015f, HeadScale: 0.97f);
    public static readonly Build Round = new(1, 0.42f, Hips: 0.24f, Chest: 0.22f, Belly: 0.055f);
    public static readonly Build Petite = new(0.95f, 0.44f, Hips: 0.21f, Chest: 0.19f, Belly: 0.015f);
    public static readonly Build Child = new(0.84f, 0.42f, Hips: 0.19f, Chest: 0.18f, Belly: 0.015f, HeadScale: 1.12f);

    /// <summary>How much farther out than an average person's its hands must be to clear the trunk.</summary>
    public float Breadth => 1 + (MathF.Max(Chest, (Hips + Chest) / 2 + Belly) - 0.2f) * 3.2f;
}
