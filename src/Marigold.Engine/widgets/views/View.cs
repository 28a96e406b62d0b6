namespace Marigold.Engine;

/// <summary>A window or a part of the HUD, known to <see cref="Views"/> and the flow by a category and a name.</summary>
public class View(string category, string name) : Showable(name)
{
    public ViewId Id { get; } = new(category, name);

    protected override void ActivityChanged() => Runtime.Views.SetActive(this, IsActiveInScene);

    [RaisesSignalsOf(typeof(Views), "A view tells the registry that knows it when it begins to show.")]
    private protected override void AnnounceShow()
    {
        Runtime.Views.ShowStarted.Raise(this);
        base.AnnounceShow();
    }

    [RaisesSignalsOf(typeof(Views), "A view tells the registry that knows it when it begins to hide.")]
    private protected override void AnnounceHide()
    {
        Runtime.Views.HideStarted.Raise(this);
        base.AnnounceHide();
    }
}
