namespace Marigold.Testing;

// The player in the dining room. Each helper begins and ends at the cafe's HUD.
public sealed partial class Playtest
{
    /// <summary>The first piece that is still shabby; null in a finished cafe.</summary>
    public PDecor? NextDecor =>
        CafeController.currentCafe!.allDecorChunks.SelectMany(chunk => chunk.decors).FirstOrDefault(decor => !decor.IsDecorated);

    /// <summary>Buys <see cref="NextDecor"/> in its first variant.</summary>
    /// <returns>False, with nothing done, if there is none or the wallet does not cover it.</returns>
    public bool TryBuyNextDecor()
    {
        if (NextDecor is not { } decor || !Currency.IsEnough(decor.PriceOf(decor.Showcase)))
            return false;

        var chunk = Find<PDecorationController>().GetCurrentChunk()!.decorChunk;
        Tap("CafeHUD > Decorate").PickDecor(decor).Tap("DecorationWindow > Buy");
        if (chunk.IsCompleted())
            WaitForPopup("ChunkCompletePopup").Tap("Lovely!").WaitUntil(() => !Runtime.Popups.AnyVisible);
        else
            WaitForView("ChunkWindow").Tap("ChunkWindow > Close");
        WaitForView("CafeHUD").Step().ReturnToCafe();
        return true;
    }

    /// <summary>Goes from the chunk's window to that of one of its pieces.</summary>
    public Playtest PickDecor(PDecor decor) =>
        WaitForView("ChunkWindow").Tap($"ChunkWindow > {decor.name}").WaitForView("DecorationWindow");

    /// <summary>Collects from every finished chunk, for as long as there is room.</summary>
    /// <returns>The energy gained.</returns>
    public int CollectChunkEnergy()
    {
        var before = EnergyController.currentLivesStatus.CurrentLives;
        foreach (var chunk in Runtime.Scenes.FindAll<PDecorChunkObject>().ToList())
        {
            if (chunk.decorChunk.currentEnergyAmount == 0 || Find<EnergyController>().HasMaxLives)
                continue;
            Find<CafeCameraController>().MoveToPDecorChunkObject(chunk);
            Wait(1).Tap(chunk.Node.Require<ChunkEnergyUI>().energyButton);
        }
        WaitUntil(() => !CurrencyAnimatorSource.AnyActive);
        return EnergyController.currentLivesStatus.CurrentLives - before;
    }
}
