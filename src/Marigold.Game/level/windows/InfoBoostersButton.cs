namespace Marigold.Levels;

/// <summary>Keeps its button out of sight, but in its place, until the buffs are unlocked.</summary>
public sealed class InfoBoostersButton : Component
{
    protected override void Enabled() => Node.Scaled(Boosters.AreBuffsUnlocked ? 1 : 0);

    protected override void Disabled() => Node.Scaled(1);
}
