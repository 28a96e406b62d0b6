/*
 * Makes the reward bubble that stands in the lounge's world, the bar for holding a piece, and the
 * line of advice; each call returns a new node, and the caller puts it in place.
 */
namespace Marigold.Content;

/// <summary>The small things that are shown over the lounge.</summary>
public static class LoungeMarks
{
    public static Node Reward()
    {
        var amount = new PriceTag(TextStyles.Strong);
        var button = new Button("Collect").Anchored(Anchor.Bottom, 0, 30).Floating().Bobbing(7)
            .Faced(new Panel(Surfaces.Bubble()).Padded(Insets.Of(18, 12)).Holding(amount));
        return new WorldCanvas("Lounge reward").Sized(1).Holding(button.PoppingIn())
            .With(new DecorRewardButton { button = button, amount = amount.Price }, new GivesWay(LoungeWindows.AdviceId));
    }

    public static View HoldBar()
    {
        // ObjectUI gets this tiny widget and not the bar, so the bar keeps its offset of 110 above
        // whatever point the widget is put at.
        var piece = new Widget().Sized(1).Holding(new Bar(Tone.Gold, width: 220, height: 44, Icons.Hand).At(0, 110).Floating());
        return new View("HUD", "HoldToEdit").Holding(piece).With(new ObjectUI { UIObject = piece });
    }

    public static View Advice(ViewId id) => new View(id.Category, id.Name).Holding(
        new Panel(Surfaces.Trough).Padded(Insets.Of(32, 14)).Anchored(Anchor.BottomLeft, CafeHud.Margin, CafeHud.Margin)
            .Holding(new Row(14).Holding(new Image(Icons.Hand).Sized(56), Labels.Of("lounge/drag", TextStyles.Caption))));
}
