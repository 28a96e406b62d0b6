namespace Marigold.Content;

/// <summary>What the player is told when the saved progress was damaged or can't be written.</summary>
public static class ProgressPopups
{
    public static void AddTo(UIShell ui)
    {
        ui.CafeHud.View.With(new ProgressNotices());
        Add(ProgressNotice.RestoredFromBackup, "progress/restored_title", "progress/restored");
        Add(ProgressNotice.StartedAnew, "progress/anew_title", "progress/anew");
        Add(ProgressNotice.CannotSave, "progress/cannot_save_title", "progress/cannot_save");

        void Add(ProgressNotice notice, Term title, Term text) =>
            ui.AddPopup(ProgressNotices.PopupName(notice), () => Messages.Popup(title, Icons.Warning, text));
    }
}
