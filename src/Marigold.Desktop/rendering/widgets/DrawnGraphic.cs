namespace Marigold.Desktop;

/// <summary>What the painter remembers of a graphic from one frame to the next.</summary>
internal sealed class DrawnGraphic
{
    private const float MostEnlarged = 1.3f;
    private const float MostReduced = 0.5f;

    private float lastSeenScale;
    private float earlierScale;
    private SpriteKey key;

    public SpriteKey Key
    {
        get => key;
        set
        {
            if (value.Scale != key.Scale)
                earlierScale = key.Scale;
            key = value;
        }
    }

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// The scale at which to draw its sprite. At rest that is the scale at which it is seen; while that changes, one sprite is
    /// stretched for as long as nobody would notice, and by preference the one that it will need when it settles. Something
    /// that swings comes to rest at each end a hair from where it rested before, and goes back to the sprite that it had there.
    /// </summary>
    public float ChooseScale(float seen, float ofCanvas)
    {
        var isAtRest = Math.Abs(seen - lastSeenScale) < seen * 1e-5f;
        var isNew = lastSeenScale == 0;
        lastSeenScale = seen;
        if (isAtRest)
            return Nearly(seen, Key.Scale) ? Key.Scale : Nearly(seen, earlierScale) ? earlierScale : seen;
        if (Serves(Key.Scale, seen) || (Key.Scale == ofCanvas && seen < ofCanvas))
            return Key.Scale;
        if (Serves(ofCanvas, seen) || (seen < ofCanvas && !isNew))
            return ofCanvas;

        // In steps, so that the next thing to swell finds the sprites of this one.
        return isNew ? seen : ofCanvas * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(seen / ofCanvas)) / 2);
    }

    public static bool Nearly(float a, float b) => Math.Abs(a - b) < b * 1e-4f;

    private static bool Serves(float drawn, float seen) => seen <= drawn * MostEnlarged && seen >= drawn * MostReduced;
}
