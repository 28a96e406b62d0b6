namespace Marigold.Engine;

/// <summary>Covers the screen above the views, is shown once, and is destroyed when it has hidden.</summary>
public class Popup : Showable
{
    private bool isSpent;

    public Popup(string name = "") : base(name) => BlocksPointer = true;

    /// <summary>A tap on anything but a button hides it.</summary>
    public bool HideOnClickAnywhere { get; set; }

    /// <summary>Shows it at once, whatever the queue holds.</summary>
    public override void Show(bool instant = false)
    {
        if (isSpent || IsDestroyed)
            return;
        Runtime.Popups.Mount(this);
        base.Show(instant);
    }

    protected override void ActivityChanged()
    {
        // Destroyed or switched off without having hidden: the queue must not wait for it.
        if (!IsActiveInScene)
            Runtime.Popups.Unmount(this);
    }

    private protected override void AnnounceGone()
    {
        isSpent = true;
        Destroy();
        base.AnnounceGone();
        Runtime.Popups.ShowNext();
    }
}
