namespace Marigold.Engine;

/// <summary>A window or a part of the HUD, known to <see cref="Views"/> and the flow by a category and a name.</summary>
public class View(string category, string name) : Showable(name)
{
    public ViewId Id { get; } = new(category, name);

    protected override void ActivityChanged() => Runtime.Views.SetActive(this, IsActiveInScene);

    private protected override void AnnounceShow()
    {
        Runtime.Views.ShowStarted.Raise(this);
        base.AnnounceShow();
    }

    private protected override void AnnounceHide()
    {
        Runtime.Views.HideStarted.Raise(this);
        base.AnnounceHide();
    }
}
