namespace Marigold.Engine;

/// <summary>Shows a model at its node.</summary>
public sealed class ModelView : Drawable
{
    /// <summary>Real seconds after its last change before scenery counts as still again.</summary>
    private const float SettlingTime = 0.5f;

    private DrawItem? lastDrawn;
    private double settlesAt;

    /// <summary>Setting it makes the triangles, so that a scene built in the background arrives ready to draw.</summary>
    public required Model Model
    {
        get;
        set => (field, Mesh) = (value, value.Mesh);
    }

    /// <summary>Multiplies the model's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to the lit colour; its alpha does not count.</summary>
    public Color Highlight { get; set; } = Color.Clear;

    public float Opacity { get; set; } = 1;

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Marks scenery, which is drawn once and kept while it and the camera stay as they are. It may still move, change or be switched
    /// off, but all the scenery is drawn again when it starts to and when it has settled. So it is not for what answers every tap.
    /// </summary>
    public bool IsStill { get; set; }

    /// <summary>The box around what is shown, in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.World);

    private Mesh Mesh { get; set; } = null!;

    protected internal override void AddTo(DrawList list)
    {
        var item = new DrawItem(Mesh, Node.World, Tint.WithAlpha(Tint.A * Opacity), Highlight, CastsShadow);
        if (IsStill && item != lastDrawn)
        {
            settlesAt = lastDrawn is null ? 0 : Runtime.Time.UnscaledElapsed + SettlingTime;
            lastDrawn = item;
        }
        list.Add(item, IsStill && Runtime.Time.UnscaledElapsed >= settlesAt);
    }
}
