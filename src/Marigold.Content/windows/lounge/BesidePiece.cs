namespace Marigold.Content;

/// <summary>Keeps a panel clear of the piece that its parent follows, within the screen, and faint while the piece is dragged.</summary>
public sealed class BesidePiece(Widget panel) : Component
{
    /// <summary>From the middle of the piece to the middle of the panel, in the world's units.</summary>
    private const float Distance = 1.95f;

    /// <summary>Beside a piece in this lowest part of the screen, the panel is above it.</summary>
    private const float LowPart = 0.3f;

    private const float DraggedOpacity = 0.25f;

    protected override void Enabled()
    {
        panel.Opacity = 1;
        Listen(GridDecorationController.OnStartDecorMove, () => panel.Opacity = DraggedOpacity);
        Listen(GridDecorationController.OnEndDecorMove, () => panel.Opacity = 1);
    }

    protected override void LateFrame()
    {
        var (piece, screen, half) = (panel.Parent!.Position.AsVector2(), Runtime.Screen.Size, panel.ScreenRect.Size / 2);
        var offset = Distance * (Camera.Main?.PixelsPerUnit ?? 0);
        var wanted = piece + new Vector2(0, piece.Y < screen.Y * LowPart ? offset : -offset);

        // The counters along the top are about as high as the panel.
        panel.Position = new Vector3(Vector2.Clamp(wanted, half, screen - half - new Vector2(0, 2 * half.Y)), 0);
    }
}
