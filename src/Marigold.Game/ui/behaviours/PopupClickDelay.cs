namespace Marigold.UI;

/// <summary>Lets a tap anywhere close a popup, but not a stray one just after it has appeared.</summary>
public sealed class PopupClickDelay : Component
{
    public required Popup popup;

    /// <summary>The wait begins when the popup starts to show.</summary>
    public bool isAutoStart = true;

    /// <summary>Seconds.</summary>
    public float delay;

    public void ActivateDelay(float customDelay)
    {
        delay = customDelay;
        After(Wait.Seconds(delay), () => popup.HideOnClickAnywhere = true);
    }

    protected override void Created() => popup.HideOnClickAnywhere = false;

    protected override void Enabled()
    {
        if (isAutoStart)
            Listen(popup.ShowStarted, () => ActivateDelay(delay));
    }
}
