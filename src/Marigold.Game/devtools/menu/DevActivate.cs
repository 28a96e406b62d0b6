namespace Marigold.DevTools;

/// <summary>Hides something that is only there for whoever builds the scene, whatever the developer switch says.</summary>
public sealed class DevActivate : Component
{
    /// <summary>Hides its own node instead of the target.</summary>
    public bool _this;

    public Node? _target;

    protected override void Enabled() => (_this ? Node : _target)?.Active = false;
}
