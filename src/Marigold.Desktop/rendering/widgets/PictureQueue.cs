using System.Diagnostics;

namespace Marigold.Desktop;

/// <summary>
/// Makes the sprites of models without holding up a frame: their triangles are cut on other threads, and a frame renders only
/// as many as it has time for. The rest follow in the next frames.
/// </summary>
internal sealed class PictureQueue(RenderedPictures pictures, SpriteCache sprites)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly OrderedDictionary<SpriteKey, Task<BorrowedMesh>> waiting = [];

    public bool IsEmpty => waiting.Count == 0;

    /// <param name="key">Its look is a <see cref="ModelPicture"/>, and its size the longer side in pixels.</param>
    public void Order(in SpriteKey key)
    {
        if (!waiting.ContainsKey(key))
            waiting.Add(key, StartCutting((ModelPicture)key.Look, (int)key.Size.X));
    }

    /// <summary>Adds to the cache those that are cut, until the frame's time is up.</summary>
    public void RenderSome()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < waiting.Count && Stopwatch.GetElapsedTime(start) < TimePerFrame; i++)
        {
            if (waiting.GetAt(i).Value.IsCompleted)
                Render(i--);
        }
    }

    public void RenderAll()
    {
        while (!IsEmpty)
        {
            Task.WaitAny([.. waiting.Values]);
            RenderSome();
        }
    }

    private static Task<BorrowedMesh> StartCutting(ModelPicture picture, int side) => Task.Run(() => RenderedPictures.Cut(picture, side));

    private void Render(int index)
    {
        var (key, cutting) = waiting.GetAt(index);
        waiting.RemoveAt(index);
        using var cut = cutting.GetAwaiter().GetResult();
        if (sprites.Find(key) is null)
            sprites.Add(key, Sprite.Of(pictures.Render((ModelPicture)key.Look, (int)key.Size.X, cut.Mesh)));
    }
}
