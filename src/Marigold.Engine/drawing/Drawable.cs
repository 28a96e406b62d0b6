namespace Marigold.Engine;

/// <summary>A component that cameras see while it runs.</summary>
public abstract class Drawable : Component
{
    protected internal abstract void AddTo(DrawList list);

    protected override void Enabled() => Runtime.Scenes.Drawables.Add(this);

    protected override void Disabled() => Runtime.Scenes.Drawables.Remove(this);
}
