namespace Marigold.Engine;

/// <summary>A widget that follows a finger which was put down on it or on something in it. Points are screen pixels.</summary>
internal interface IDraggable
{
    /// <summary>Asked in every frame from the press on, until it says yes.</summary>
    bool BeginsDrag(Vector2 start, Vector2 point);

    void Drag(Vector2 point);

    void EndDrag();
}
