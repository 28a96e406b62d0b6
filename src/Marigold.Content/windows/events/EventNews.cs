/*
 * Builds the event's opening and closing windows once and leaves their words to an OnEnabledEvent
 * callback, so the same window can be shown again with fresh text. Both callbacks read the event's
 * progress at that moment: Start picks its greeting by it, End its title, picture and star count.
 * Each card becomes a view through LevelFlow.Guarded, and the caller adds that view to the
 * windows.
 */
namespace Marigold.Content;

/// <summary>The windows that tell of the event's start and of its end.</summary>
internal static class EventNews
{
    public static View Start(GameEvent gameEvent)
    {
        var news = Labels.Heading().Wrapping().FillWidth();
        var cheering = new Image(Portraits.Picture(Portraits.MariCheering, turn: -14)).Sized(320, 480).At(-30, 0).Floating();
        // She shows off the fair's emblem, held up in front of her.
        var emblem = new Image(EventParts.Emblem) { Marks = cheering }.Sized(200).At(110, -150).Floating().Bobbing(12);
        var mari = new Widget().Sized(400, 500).Holding(Ornaments.Rays(560), cheering, emblem);
        var rules = new Column(18).FillWidth().Holding(
            Boxes.Line(Icons.Ticket, "event/how_tickets"),
            Boxes.Line(Icons.Star, "event/how_stars"),
            Boxes.Line(TreasureChest.Pink.Shut, "event/how_chests"));

        var card = new Card("event/name", width: 1540, Tone.Pink).Holding(new Row(20).FillWidth().Holding(
            mari, new Column(28).FillWidth().Growing().Holding(news, Boxes.Inset(rules), EventParts.WayIn(gameEvent))));
        return LevelFlow.Guarded(card, "EventStartWindow").With(new OnEnabledEvent(() =>
        {
            // With 0 stars the player reads "event/news"; from 1 star on, "event/news_again".
            news.Text = new Term(gameEvent.progressValue > 0 ? "event/news_again" : "event/news").Text;
            UISounds.Play(Sounds.Reward);
        }));
    }

    public static View End(GameEvent gameEvent)
    {
        // All three start empty and are kept in variables, because the callback below fills them.
        var (picture, text, stars) = (new Image(), Labels.Body(), new Pill(Icons.Star, width: 280));
        // The title is left at its default until the callback sets it. Without a cross, the Okay
        // button is the card's way out.
        var card = new Card(default, width: 980, Tone.Pink, hasClose: false)
            .Holding(Ornaments.Showpiece(picture, size: 260), stars, text, Messages.Okay());
        return LevelFlow.Guarded(card, "EventEndWindow").With(new OnEnabledEvent(() =>
        {
            (Term title, Term words, picture.Picture) = gameEvent.isComplete
                ? ("event/complete_title", "event/complete", Icons.Trophy)
                : ("event/over_title", "event/over", EventParts.Emblem);
            (card.Title.Text, text.Text, stars.Label.Text) = (title.Text, words.Text, $"{gameEvent.progressValue}");
        }));
    }
}
