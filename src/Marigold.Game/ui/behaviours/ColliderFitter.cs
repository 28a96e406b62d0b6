namespace Marigold.UI;

/// <summary>Gives the <see cref="BoxCollider"/> of its widget the size of another widget.</summary>
public sealed class ColliderFitter : Component
{
    public required Widget sourceRect;

    /// <summary>The box lies around the widget's pivot as the widget does. Otherwise its lower left corner is on the pivot.</summary>
    public bool compensatePivot;

    public void SetSize()
    {
        var (box, size) = (Node.Require<BoxCollider>(), sourceRect.Rect.Size);
        var pivot = compensatePivot ? ((Widget)Node).Pivot : Vector2.Zero;
        box.Size = new Vector3(size, box.Size.Z);
        box.Center = new Vector3(size / 2 - size * pivot, 0);
    }

    protected override void Enabled() => SetSize();
}
