namespace Marigold.Content;

/// <summary>
/// Lays the cafe's light on all that stands in its lounge, coverings and pieces from the shop too. It looks again whenever the
/// room may have a new look in it, and not in every frame, which would make garbage.
/// </summary>
public sealed class LoungeShade : Component
{
    /// <summary>What takes which shade. The editor's marks keep their own colours.</summary>
    public required IReadOnlyList<(Node Part, Color Shade)> parts;

    private bool isDue = true;

    protected override void Enabled()
    {
        Listen(GridDecorationController.OnDecorSelectNew, _ => isDue = true);
        Listen(GridDecorationController.OnDecorSelectFromStorage, _ => isDue = true);
        Listen(GridDecorationController.OnRegisterDecor, _ => isDue = true);
        Listen(GridDecorationController.OnEndEditEvent, _ => isDue = true);
        Listen(CoveringController.OnCoveringSelectNew, _ => isDue = true);
        Listen(CoveringController.OnCoveringPlaced, () => isDue = true);
        Listen(DecorRewardsController.OnDecorRewardCollectedFX, (_, _) => isDue = true);
    }

    protected override void LateFrame()
    {
        if (!isDue)
            return;
        isDue = false;
        foreach (var (part, shade) in parts)
        {
            if (shade != Color.White)
                part.WithViews(view => view.Tint = shade);
        }
    }
}
