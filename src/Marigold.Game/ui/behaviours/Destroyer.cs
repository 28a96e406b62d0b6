namespace Marigold.UI;

/// <summary>Lets a control or an animation destroy its node.</summary>
public sealed class Destroyer : Component
{
    /// <param name="delay">Seconds.</param>
    public void DestroyObject(float delay) => Node.Destroy(delay);
}
