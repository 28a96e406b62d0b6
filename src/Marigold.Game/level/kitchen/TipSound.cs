namespace Marigold.Levels;

/// <summary>The sound of collecting the tips of one slot: the slot whose number is this node's place among its siblings.</summary>
public sealed class TipSound : SoundPlayer
{
    public required Sound tipsCollectSound;

    protected override void Enabled() => Listen(ActorController.OnTipsCollectSound, tips =>
    {
        if (tips.slotNumber == Node.SiblingIndex)
            Play(tipsCollectSound);
    });
}
