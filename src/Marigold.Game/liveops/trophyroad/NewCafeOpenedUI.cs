namespace Marigold.LiveOps;

/// <summary>Fills the window that announces the cafe which the trophy road has opened. It runs also while that is hidden.</summary>
public sealed class NewCafeOpenedUI : Component
{
    public required Image image;
    public required Label cafeName;

    protected override void Enabled() => Listen(TrophyRoadController.OnTRNewCafeOpen, cafe =>
        (image.Picture, cafeName.Text) = (cafe.icon.trophyRoadRewardIco, cafe.cafeName.Text));
}
