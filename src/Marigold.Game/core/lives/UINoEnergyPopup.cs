namespace Marigold.Core;

/// <summary>The no-energy popup's ways to more energy. Each has a note that is shown while that way has nothing to offer.</summary>
public sealed class UINoEnergyPopup : Component
{
    public static readonly Signal OnGoToEnergyChunk = new();

    public Node? trNotif;
    public Node? decorNotif;
    public Node? chunkNotif;

    public void OnGoToChunkClick() => OnGoToEnergyChunk.Raise();

    protected override void Enabled()
    {
        trNotif?.Active = !TrophyRoadController.trRewardAvailable;
        chunkNotif?.Active = !PDecorationController.isAnyChunkEnergy;
        decorNotif?.Active = !PDecorationController.isAnyDecorAvailable;
    }
}
