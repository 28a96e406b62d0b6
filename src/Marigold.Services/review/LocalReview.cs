/*
 * Runs a review in two steps: Request issues a ticket, and Launch takes it and opens the sheet.
 * The five mark buttons, Choose and Submit share the chosen mark, which starts at 0 and reaches
 * the file only through Submit.
 */
namespace Marigold.Services;

/// <summary>Asks for a mark out of five, and keeps it in a file.</summary>
internal sealed class LocalReview(Desk desk, ServiceFiles files, ServiceFaults faults) : IReviewService
{
    private const string MarkFile = "services/review.json";
    private const int BestMark = 5;

    /// <summary>
    /// The one ticket that Launch accepts. A new Request replaces it, or clears it when the service
    /// is missing.
    /// </summary>
    private string? issued;

    public void Request(Action<ReviewError, string> answer) => desk.Later(() =>
    {
        issued = faults.ReviewMissing ? null : Guid.NewGuid().ToString("N");
        answer(issued is null ? ReviewError.ServiceMissing : ReviewError.None, issued ?? "");
    });

    public void Launch(string ticket, Action<ReviewError> answer)
    {
        var isValid = ticket == issued && !faults.ReviewLaunchFails;
        // Spent by any launch, even one with a wrong ticket, so each attempt needs a new Request.
        issued = null;
        if (!isValid)
        {
            desk.Later(() => answer(ReviewError.InvalidTicket));
            return;
        }

        var (marks, chosen) = (new Row(16).FillWidth(), 0);
        var sheet = desk.Show(new Sheet("ReviewSheet", "Local review",
            Slate.Paragraph($"How many out of {BestMark}?", Slate.Title),
            marks,
            Slate.Paragraph("Your mark stays in the game's data folder.", Slate.Quiet)));
        // Cancelling answers None just as submitting does, so the caller can't tell whether a mark
        // was given.
        sheet.Answer("Cancel", () => answer(ReviewError.None));
        var submit = sheet.Answer("Submit", Submit, isMain: true);
        // Stays off until Choose has run, so a mark of 0 can't be submitted.
        submit.Interactable = false;
        marks.Holding(Enumerable.Range(1, BestMark).Select(MarkButton));

        Button MarkButton(int mark)
        {
            var button = Slate.Button($"{mark}", () => Choose(mark)).FillWidth().Growing();
            button.MinSize = new Vector2(0, 110);
            return button;
        }

        void Choose(int mark)
        {
            (chosen, submit.Interactable) = (mark, true);
            // The index counts from 0, so a mark of 3 lights the faces 0, 1 and 2 and dims 3 and
            // 4. Choosing a lower mark later dims the rest again.
            foreach (var (index, face) in marks.FindAll<Panel>().Index())
                face.Color = index < mark ? Slate.Accent : Slate.Raised;
        }

        void Submit()
        {
            files.Write(MarkFile, new { Mark = chosen, At = Runtime.Time.Now });
            answer(ReviewError.None);
        }
    }
}
