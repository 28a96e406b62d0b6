namespace Marigold.UI;

/// <summary>Lets a control or an animation hide its node.</summary>
public sealed class ObjectHide : Component
{
    public void HideObject() => Node.Active = false;
}
