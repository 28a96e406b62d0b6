namespace Marigold.Core;

/// <summary>The sound of entering a cafe from the map.</summary>
public sealed class MapCafeSound : Component
{
    public required Sound mapOpenSound;

    private AudioSource audioSource = null!;

    protected override void Created() => audioSource = Node.Attach(new AudioSource());

    protected override void Enabled() => Listen(CafeClick.OnCafeClickToEntryEvent, () => mapOpenSound.PlaySound(audioSource));
}
