namespace Marigold.Core;

/// <summary>The no-energy popup's way to the decor chunk that has energy waiting.</summary>
public sealed class UINoEnergyPopup : Component
{
    public static readonly Signal OnGoToEnergyChunk = new();

    public void OnGoToChunkClick() => OnGoToEnergyChunk.Raise();
}
