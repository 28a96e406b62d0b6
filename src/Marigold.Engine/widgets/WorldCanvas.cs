namespace Marigold.Engine;

/// <summary>
/// Widgets at a point of the world, upright on the screen and beneath every <see cref="Canvas"/>. Its local position is in
/// the space of its parent in the world; its size, by default that of its content, and all below it are in canvas units.
/// </summary>
public sealed class WorldCanvas(string name = "") : CanvasBase(name)
{
    /// <summary>Canvas units to a world unit, so that it follows the camera's zoom. Without it, it keeps its size on the screen.</summary>
    public float? UnitsPerMetre { get; set; }

    /// <summary>Keeps it on the screen, this many canvas units from the edges.</summary>
    public Insets? ScreenMargin { get; set; }

    public Vector3 WorldPoint => Vector3.Transform(LocalPosition, Parent?.World ?? Matrix4x4.Identity);

    public override float PixelScale =>
        UnitsPerMetre is { } units && Camera.Main is { } camera ? camera.PixelsPerUnit / units : base.PixelScale;

    public override bool IsSeen => Camera.Main is not null;

    /// <summary>The distance in front of the camera when the canvases were last sorted.</summary>
    internal float Depth { get; private set; }

    protected override Matrix4x4 ParentSpace
    {
        get
        {
            var (point, scale) = (Projected.AsVector2(), PixelScale);
            if (ScreenMargin is { } margin)
            {
                var room = Rect.From(Vector2.Zero, Runtime.Screen.Size / scale).Inset(margin);
                point = Vector2.Max(Vector2.Min(point / scale, room.Max - Rect.Max), room.Min - Rect.Min) * scale;
            }
            // The local position is already part of the projected point.
            return Matrix4x4.CreateTranslation(-LocalPosition) * Matrix4x4.CreateScale(scale, scale, 1)
                * Matrix4x4.CreateTranslation(point.X, point.Y, 0);
        }
    }

    private Vector3 Projected => Camera.Main?.WorldToScreen(WorldPoint) ?? default;

    internal void FollowCamera()
    {
        Depth = Projected.Z;
        InvalidateWorld();
    }
}
