/*
 * Builds the rating card and ties it into the chain that follows a win. Entering the review step
 * runs the hub's check, and the event that comes back decides between showing the window and going
 * on. Either answer then passes through a state of its own, which calls the review object and
 * leads to the next step.
 */
namespace Marigold.Content;

/// <summary>Asks for a rating, once, after a win.</summary>
public static class ReviewWindow
{
    private const string Accept = "AcceptReview";

    public static void AddTo(UIShell ui)
    {
        var review = ui.Root.Attach(new AppReview());
        // The delays run from 0.25 to 0.65 in steps of 0.1, so the stars pop in one after another.
        var stars = new Row(4).Holding(Enumerable.Range(0, 5).Select(i => new Image(Icons.Star).Sized(104).PoppingIn(0.25f + 0.1f * i)));
        var card = new Card("review/title", width: 1160, Tone.Gold).Holding(
            new Row(20).FillWidth().Holding(WinWindow.CheeringMari(), new Column(28).FillWidth().Growing().Holding(
                Boxes.Inset(stars),
                Labels.Body("review/text"),
                new Row(28).Holding(
                    new GlossyButton("review/deny", Tone.Plain).Closes(),
                    new GlossyButton("review/accept", Tone.Go).Sends(Accept)))));
        var window = ui.Windows.Add(LevelFlow.Guarded(card, "RateWindow"));

        ui.AddToFlow(flow =>
        {
            var next = UIFlow.Next(AfterWin.Review);
            flow.Step(AfterWin.Review).OnEnter(() => UIScene.Hub.CheckRateWindow())
                .On("ShowRateWindow", window.Name).On("SkipRateWindow", next);
            // Closing counts as a refusal, which is why the deny button needs no event of its own.
            flow.State(window.Name).Shows(window.Id)
                .On(Accept, Answer("Review/Accepted", review.ReviewRequest))
                .On(UIFlow.Close, Answer("Review/Denied", review.ReviewDeny));

            // Adds a state that runs the act on entry and leaves at once, and returns its name as
            // the target for an event.
            string Answer(string state, Action act) => flow.State(state).PassThrough().OnEnter(act).After(0, next).Name;
        });
    }
}
