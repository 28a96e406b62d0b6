namespace Marigold.LiveOps;

/// <summary>Fills the window that announces the cafe which the trophy road has opened. It runs also while that is hidden.</summary>
public sealed class NewCafeOpenedUI : Component
{
    public required Image image;
    public required Label cafeName;

    /// <summary>The one that was opened last.</summary>
    public Cafe? cafe { get; private set; }

    protected override void Enabled() => Listen(TrophyRoadController.OnTRNewCafeOpen, opened =>
        (cafe, image.Picture, cafeName.Text) = (opened, opened.icon.trophyRoadRewardIco, opened.cafeName.Text));
}
