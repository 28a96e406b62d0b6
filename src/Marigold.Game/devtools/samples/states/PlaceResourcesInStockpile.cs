namespace Marigold.DevTools.Samples;

/// <summary>Unloads, a unit each frame.</summary>
public sealed class PlaceResourcesInStockpile(Gatherer gatherer) : IState
{
    public void Tick()
    {
        if (gatherer.Take())
            gatherer.StockPile?.Add();
    }
}
