namespace Marigold.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger in this frame. Position and movement are in screen pixels.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const long Mouse = -1;

    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
