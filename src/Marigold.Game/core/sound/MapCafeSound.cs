namespace Marigold.Core;

/// <summary>The sound of entering a cafe from the map.</summary>
public sealed class MapCafeSound : SoundPlayer
{
    public required Sound mapOpenSound;

    protected override void Enabled() => Listen(CafeClick.OnCafeClickToEntryEvent, () => Play(mapOpenSound));
}
