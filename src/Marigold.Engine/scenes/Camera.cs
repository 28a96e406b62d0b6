namespace Marigold.Engine;

/// <summary>An orthographic camera that looks along its node's forward direction.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>What is seen where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The newest running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Runtime.Scenes.MainCameras is [.., var newest] ? newest : null;

    public float PixelsPerUnit => Runtime.Screen.Height / (2 * Size);

    /// <summary>Screen pixels in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(local.AsVector2() * PixelsPerUnit + Runtime.Screen.Size / 2, local.Z);
    }

    /// <summary>The screen's rectangle that the box is drawn within.</summary>
    public Rect ScreenRect(Bounds box)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = WorldToScreen(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint - Runtime.Screen.Size / 2) / PixelsPerUnit;
        return new Ray(Node.Position + Node.Right * offset.X + Node.Up * offset.Y, Node.Forward);
    }

    protected override void Enabled()
    {
        if (Node.Tag == MainTag)
            Runtime.Scenes.MainCameras.Add(this);
    }

    protected override void Disabled() => Runtime.Scenes.MainCameras.Remove(this);
}
