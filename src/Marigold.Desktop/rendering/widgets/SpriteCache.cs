/*
 * Holds sprites by key and disposes those that go unused, judged by a frame number stamped on each
 * use. Find, Add and Use set the stamp, and EndFrame sweeps and then advances the number, once per
 * frame. The cache owns what is added to it, so a sprite held elsewhere must be kept alive through
 * Use or checked with IsDisposed.
 */
namespace Marigold.Desktop;

/// <summary>Everything on which a sprite's pixels depend. Graphics with equal keys share one sprite.</summary>
/// <param name="Scale">Pixels to a canvas unit.</param>
internal readonly record struct SpriteKey(object Look, Vector2 Size, float Scale, Vector4 Detail = default);

/// <summary>Keeps sprites while they are in use, and for a while after.</summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>
    /// 96 MiB, or 24 sprites of 1024 by 1024 at four bytes a pixel.
    /// </summary>
    private const long MostBytes = 96 << 20;
    private const int FramesKept = 3600;
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<SpriteKey, Sprite> sprites = [];
    private long bytes;
    private long frame;

    public Sprite? Find(in SpriteKey key) => sprites.TryGetValue(key, out var sprite) ? Use(sprite) : null;

    public Sprite Add(in SpriteKey key, Sprite sprite)
    {
        // Throws if the key is already there, so callers look with Find first.
        sprites.Add(key, sprite);
        bytes += sprite.Bytes;
        return Use(sprite);
    }

    public Sprite Use(Sprite sprite)
    {
        sprite.LastUsed = frame;
        return sprite;
    }

    public bool WasJustUsed(Sprite sprite) => sprite.LastUsed >= frame - 1;

    public void DropUnused() => DropUnusedSince(frame - 1);

    public void EndFrame()
    {
        // Over the limit, whatever this frame did not use goes; what it did use stays, even if
        // that alone exceeds the limit.
        if (bytes > MostBytes)
            DropUnusedSince(frame);
        else if (frame % FramesBetweenSweeps == 0)
            DropUnusedSince(frame - FramesKept);
        frame++;
    }

    /// <summary>
    /// No stamp reaches this value, so the sweep takes every sprite.
    /// </summary>
    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long since)
    {
        foreach (var (key, sprite) in sprites)
        {
            if (sprite.LastUsed >= since)
                continue;
            sprites.Remove(key);
            bytes -= sprite.Bytes;
            sprite.Dispose();
        }
    }
}
