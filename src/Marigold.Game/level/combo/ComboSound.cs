namespace Marigold.Levels;

/// <summary>Rings the third, fourth and fifth level of a combo.</summary>
public sealed class ComboSound : SoundPlayer
{
    public Sound? comboSound01;
    public Sound? comboSound02;
    public Sound? comboSound03;

    protected override void Enabled() => Listen(Combo.OnComboLevelChange, (level, _) =>
        Play(level switch { 3 => comboSound01, 4 => comboSound02, 5 => comboSound03, _ => null }));
}
