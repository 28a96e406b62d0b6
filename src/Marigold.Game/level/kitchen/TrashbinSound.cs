namespace Marigold.Levels;

/// <summary>The sound of throwing something away.</summary>
public sealed class TrashbinSound : SoundPlayer
{
    public required Sound trashbinSound;

    protected override void Enabled() => Listen(ActorController.OnIngredientThrown, () => Play(trashbinSound));
}
