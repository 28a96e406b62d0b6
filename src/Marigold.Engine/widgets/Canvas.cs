namespace Marigold.Engine;

/// <summary>Covers the screen. It is as large as its reference resolution, and wider or taller as the screen's shape asks.</summary>
public sealed class Canvas : CanvasBase
{
    public Canvas(string name = "") : base(name) => this.Fill();

    protected override Matrix4x4 ParentSpace =>
        Matrix4x4.CreateScale(PixelScale, PixelScale, 1) * Matrix4x4.CreateTranslation(new Vector3(Runtime.Screen.Size / 2, 0));

    internal override void FitScreen()
    {
        base.FitScreen();
        if (IsActiveInScene)
            Place(Rect.Around(Vector2.Zero, Runtime.Screen.Size / PixelScale));
    }
}
