namespace Marigold.Engine;

/// <summary>What a camera sees, without widgets, at the moment the picture is first drawn. Make a new one for a new snapshot.</summary>
/// <param name="Reduction">How many times coarser than the screen it is. Above 1 it is seen blurred.</param>
public sealed record CameraPicture(Camera Camera, int Reduction = 1) : Picture
{
    public bool Equals(CameraPicture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
