namespace Marigold.Levels;

/// <summary>Keeps an effect hidden until it is asked for.</summary>
public sealed class FXActivator : Component
{
    public Node? fxObj;

    /// <summary>On an item's look: the effect plays when the any-dish booster puts the item into a hand.</summary>
    public bool isBoosterAnydish;

    public void ActivateFX() => fxObj?.Active = true;

    protected override void Created() => fxObj?.Active = false;
}
