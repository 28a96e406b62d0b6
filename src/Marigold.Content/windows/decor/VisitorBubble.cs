namespace Marigold.Content;

/// <summary>What a visitor says, over their head.</summary>
public static class VisitorBubble
{
    private const float TextWidth = 330;

    /// <summary>From the near end of the bubble to its tail, as a part of its width.</summary>
    private const float TailAt = 0.2f;

    /// <summary>From the point that it follows up to the bubble: room for a hat and the tail.</summary>
    private const float Lift = 44;

    /// <summary>Where the counters and the side buttons would cover a part of the line.</summary>
    private static readonly Insets Hud = new(Left: 210, Top: 110, Right: 190);

    public static Node Build()
    {
        var text = new Label("", TextStyles.Speech).Wrapping().Sized(TextWidth, 0);
        var (left, right) = (Ground(1 - TailAt), Ground(TailAt));
        var body = new Widget().Padded(Insets.Of(20, 12)).Anchored(Anchor.Bottom).Holding(left, right, text).Scaled(0).With(
            new TweenAnimation(CustomerDialogueObject.ShowAnimID, node => node.Tween(0.3f, t => node.Scaled(t)).Eased(Ease.OutBack)),
            new TweenAnimation(CustomerDialogueObject.HideAnimID, node => node.Tween(0.2f, t => node.Scaled(1 - t)).Eased(Ease.InBack)));

        return new Widget("Speech").Padded(new Insets(Bottom: Lift)).Floating().Holding(body).With(
            new GivesWay(DecorWindows.ProgressId, DialogueWindow.Id, TutorialOverlay.Id, LoungeWindows.AdviceId, DecorShop.Id)
            {
                Border = Hud,
            },
            new CustomerDialogueObject
            {
                text = text,
                leftPosAnchor = new Vector2(1 - TailAt, 0),
                rightPosAnchor = new Vector2(TailAt, 0),
                leftArrowObject = left,
                rightArrowObject = right,
            });
    }

    private static Panel Ground(float tailAt) => new Panel(Surfaces.Bubble(along: tailAt)).Fill().Floating();
}
