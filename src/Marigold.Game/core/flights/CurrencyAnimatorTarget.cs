namespace Marigold.Core;

/// <summary>Names a widget for flights to aim at, or to start from.</summary>
public sealed class CurrencyAnimatorTarget : Component
{
    public required string uid;

    /// <summary>Its own node, unless another is given: one that has not been shown yet could not register itself.</summary>
    public Widget? rect;

    protected override void Created()
    {
        rect ??= Node as Widget;
        if (rect is not null)
            CurrencyAnimator.RegisterTarget(this);
    }
}
