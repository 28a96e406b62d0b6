namespace Marigold.UI;

/// <summary>Tells the player of trouble with the saved progress. It sits on the cafe HUD, so that it never interrupts a level.</summary>
public sealed class ProgressNotices : Component
{
    public static string PopupName(ProgressNotice notice) => $"{notice}Popup";

    protected override void Frame()
    {
        if (Runtime.Progress.TryTakeNotice(out var notice))
            Runtime.Popups.Enqueue(PopupName(notice));
    }
}
