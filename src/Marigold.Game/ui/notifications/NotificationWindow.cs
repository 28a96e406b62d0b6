namespace Marigold.UI;

/// <summary>Hides its view again whenever that is shown unwanted, and tells the flow to go on.</summary>
public sealed class NotificationWindow : Component
{
    public required View view;
    public bool doShow;

    public void HideWindow()
    {
        if (doShow)
            return;
        Runtime.Flow.Send("SkipNotification");
        view.Hide(instant: true);
    }

    protected override void Enabled() => Listen(view.ShowStarted, HideWindow);
}
