/*
 * Looks for the pile afresh on each entry, starts no walk if there is none, and halts the gatherer
 * on leaving.
 */
namespace Marigold.DevTools.Samples;

/// <summary>Carries the load home.</summary>
public sealed class ReturnToStockpile(Gatherer gatherer) : IState
{
    public void OnEnter()
    {
        gatherer.StockPile = Runtime.Scenes.Find<StockPile>();
        if (gatherer.StockPile is { } pile)
            gatherer.WalkTo(pile.Node);
    }

    public void OnExit() => gatherer.Halt();
}
