using System.Runtime.InteropServices;

namespace Marigold.Engine;

/// <summary>What there is to draw, as plain data. One list is filled again for every frame, without allocating.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> solids = [];
    private readonly List<DrawItem> casters = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<DrawItem> scenery = [];
    private readonly Comparison<DrawItem> farthestFirst;
    private List<DrawItem> stillNow = [];
    private List<DrawItem> stillBefore = [];
    private Matrix4x4 toClip;
    private Vector3 forward;

    public DrawList() => farthestFirst = (a, b) => Vector3.Dot(b.Bounds.Center, forward).CompareTo(Vector3.Dot(a.Bounds.Center, forward));

    public ViewVolume View { get; private set; }

    public Light Light { get; private set; }

    public Color Background { get; private set; }

    /// <summary>The box around the scenery and whatever else is seen; empty when there is nothing.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>All that stands still, seen or not, in the order of <see cref="Solids"/>.</summary>
    public ReadOnlySpan<DrawItem> Scenery => CollectionsMarshal.AsSpan(scenery);

    /// <summary>Goes up whenever the scenery is not what it was the frame before.</summary>
    public int SceneryVersion { get; private set; }

    /// <summary>The rest of what is seen and solid. The highest come first, as they hide the most from a camera that looks down.</summary>
    public ReadOnlySpan<DrawItem> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>What is not scenery and may throw a shadow into view.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>What is seen and is faded or has see-through parts, the farthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Fills the list with what a camera sees of the running scenes.</summary>
    public void Collect(Camera camera, float aspect)
    {
        Begin(ViewVolume.Of(camera, aspect), Light.Of(Lighting.Current), camera.Background);
        foreach (var drawable in Runtime.Scenes.Drawables)
            drawable.AddTo(this);
        End();
    }

    /// <summary>Leaves nothing but black.</summary>
    public void Clear()
    {
        Begin(View, Light, Color.Black);
        End();
    }

    public void Begin(ViewVolume view, Light light, Color background)
    {
        (View, Light, Background, Bounds) = (view, light, background, Bounds.Empty);
        (toClip, forward) = (view.ToClip, view.Forward);
        (stillNow, stillBefore) = (stillBefore, stillNow);
        stillNow.Clear();
        solids.Clear();
        casters.Clear();
        blended.Clear();
    }

    public void Add(in DrawItem item, bool isStill = false)
    {
        if (item.Tint.A <= 0 || item.Mesh.TriangleCount == 0 || item.Bounds.Size == Vector3.Zero)
            return;

        var isSeen = Sees(item.Bounds);
        if (isSeen && (item.IsFaded || item.Mesh.HasSeeThrough))
            blended.Add(item);
        if (isSeen || isStill)
            Bounds = Bounds.Including(item.Bounds);
        if (item.Mesh.SolidIndexCount == 0)
            return;

        if (isStill && !item.IsFaded)
        {
            stillNow.Add(item);
            return;
        }
        if (isSeen && !item.IsFaded)
            solids.Add(item);
        if (item.CastsShadow && item.Tint.A > 0.5f && (isSeen || Sees(Light.WithShadow(item.Bounds))))
            casters.Add(item);
    }

    public void End()
    {
        solids.Sort(HighestFirst);
        blended.Sort(farthestFirst);
        if (CollectionsMarshal.AsSpan(stillNow).SequenceEqual(CollectionsMarshal.AsSpan(stillBefore)))
            return;
        SceneryVersion++;
        scenery.Clear();
        scenery.AddRange(stillNow);
        scenery.Sort(HighestFirst);
    }

    private static int HighestFirst(DrawItem a, DrawItem b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y);

    private bool Sees(Bounds bounds) => ViewVolume.Holds(toClip, bounds);
}
