namespace Marigold.Content;

/// <summary>The looks of the tutorial's pointers. Each lies in a frame around the target, and points upwards at its own middle.</summary>
internal static class TutorialPointers
{
    private const float HandSize = 140;
    private const float Tilt = 25;

    private static readonly Vector2 Fingertip = new(0.41f, 0.95f);

    /// <summary>
    /// The finger to its tip, the knuckles, the palm below them, the thumb, the heel of the hand and the cuff, as the hand's picture
    /// draws them with their outline: two boxes round the whole hand would lie on much beside it.
    /// </summary>
    public static readonly Rect[] HandParts =
    [
        Part(39, 2, 67, 72), Part(61, 40, 118, 108), Part(42, 60, 118, 108), Part(9, 52, 45, 84), Part(20, 70, 52, 100), Part(45, 101, 109, 125),
    ];

    /// <summary>
    /// The arrow's shaft and the middle of its head, as a box round the middle of its square, and the point of its head beyond that,
    /// which touches the target.
    /// </summary>
    public static readonly Rect[] ArrowParts = [Rect.Around(new Vector2(0.5f), new Vector2(0.7f)), Part(108, 54, 122, 74)];

    /// <summary>How far the hand and the arrow bob back from their target, along their upright, and in again.</summary>
    public const float Bob = -22;

    public static Widget Hand() => Spot().Holding(Ripple(), Finger().Bobbing(Bob, seconds: 0.4f)).With(Nudge());

    public static Widget Arrow()
    {
        const float Size = 110;
        var arrow = new Image(Icons.Arrow) { Color = Tone.Gold.Light }.Sized(Size).Turned(roll: 90).Floating();
        // Its tip rests at the middle of the spot, as the finger's does.
        return Spot().Holding(new Widget().Sized(Size).At(0, -Size / 2).Floating().Holding(arrow.Bobbing(Bob, seconds: 0.4f))).With(Nudge());
    }

    public static Widget Shade() => new Spotlight(Surfaces.Dim.WithAlpha(0.36f)) { Radius = 56, Softness = 30 }.Named("Shade").Fill(-32);

    /// <summary>
    /// A hand that wanders along the variants, from the right of the first to the middle of the last. It points along them, its tip
    /// at their middle height and its palm above that line, on the pictures: the star in the upper left corner of each and the price
    /// in the lower right stay in sight.
    /// </summary>
    public static Widget DecorVariants()
    {
        var finger = Finger(HandSize * 0.7f).Turned(roll: -90);
        finger.LocalScale = new Vector3(-1, 1, 1);
        var (pointer, hand) = (new Widget("Variants").Fill(), Spot().Holding(finger).With(Nudge()));
        return pointer.Holding(hand).With(TweenAnimation.OnShow(node => node
            .Tween(1.3f, t => hand.At(pointer.Rect.Width * float.Lerp(SweepFrom, SweepTo, t), -pointer.Rect.Height * Below)).Eased(Ease.InOutSine).Looping(swing: true).Unscaled()));
    }

    /// <summary>
    /// Where the sweeping hand's tip turns back, from the middle of the variants as a share of their width: on the right of the
    /// first, where the cuff lies on its picture short of its star, and at the middle of the last.
    /// </summary>
    private const float SweepFrom = -0.25f, SweepTo = 0.34f;

    /// <summary>
    /// How far below the variants' middle the sweeping hand's tip runs, as a share of their height: the palm above the line reaches
    /// further than the thumb below it, and the hand is smaller than the lessons' other hand, so that it passes between the stars
    /// above and the prices below with room on both sides, clear of the stars' points.
    /// </summary>
    private const float Below = 0.02f;

    /// <summary>A hand that taps one stack, or sweeps from it over those to its left.</summary>
    public static Widget Tips()
    {
        var hand = Spot().Holding(Hand().Turned(roll: Tilt).At(10, -24));
        var graph = new StateGraph().Integers("TipsAmount");
        for (var stacks = 1; stacks <= FloorPlan.GuestSlots; stacks++)
            graph.FromAny(graph.State($"{stacks} stacks", new Sweep(hand, stacks)), When.Equal("TipsAmount", stacks));
        return new Widget("Tips pointer").Holding(hand).With(graph);
    }

    public static WizardHintPointer Hint()
    {
        var (text, arrows) = (new Label("", TextStyles.Strong), new Widget().Fill().Floating());
        var bubble = new Panel(Surfaces.ChosenTile with { Shadow = Surfaces.NearShadow }).Holding(text, arrows).PoppingIn().With(Nudge());
        return new Widget("Hint").Fill().Holding(bubble).Attach(new WizardHintPointer
        {
            hintText = text,
            frame = bubble,
            arrowLU = ArrowOn(Anchor.TopLeft, 135),
            arrowLB = ArrowOn(Anchor.BottomLeft, -135),
            arrowRU = ArrowOn(Anchor.TopRight, 45),
            arrowRB = ArrowOn(Anchor.BottomRight, -45),
            pivotLU = Beyond(Anchor.TopLeft),
            pivotLB = Beyond(Anchor.BottomLeft),
            pivotRU = Beyond(Anchor.TopRight),
            pivotRB = Beyond(Anchor.BottomRight),
        });

        Image ArrowOn(Vector2 corner, float roll) =>
            arrows.Add(new Image(Icons.Arrow) { Color = Tone.Gold.Light }.Sized(64).Pinned(corner).Turned(roll: roll).Pulsing(1.15f));

        static Widget Beyond(Vector2 corner) => new Widget().Pinned(corner).Pivoted(Vector2.One - corner).Padded(Insets.Of(34, 18));
    }

    private static Widget Spot() => new Widget().Sized(1);

    /// <summary>A part of the hand's picture, from its drawing's box of 128 with y down, as fractions of it from the lower left.</summary>
    private static Rect Part(float left, float top, float right, float bottom) =>
        new(new Vector2(left / 128, 1 - bottom / 128), new Vector2(right / 128, 1 - top / 128));

    /// <summary>A pulse that answers a tap which the step does not take. It runs while the game's clock is stopped, too.</summary>
    private static TweenAnimation Nudge() =>
        new(WizardView.NudgeAnimID, node => node.ScaleTo(WizardView.NudgeScale, 0.6f).Eased(Ease.Punch).Unscaled());

    private static Image Finger(float size = HandSize) => new Image(Icons.Hand).Sized(size).Pivoted(Fingertip).Floating();

    private static Panel Ripple()
    {
        var white = Palette.White;
        var style = new PanelStyle { Fill = white.WithAlpha(0.25f), Radius = PanelStyle.Round, Border = 5, BorderColor = white };
        // It grows to about twice the finger's width: a larger ring would lie on the words beside a small button's edge, or on a row of
        // stars below a bar.
        var ring = new Panel(style).Sized(60).Floating();
        return ring.With(TweenAnimation.OnShow(node =>
            node.Tween(0.8f, t => ring.Scaled(0.2f + 0.8f * t).Opacity = 1 - t * t).Looping().Unscaled()));
    }

    private sealed class Sweep(Widget hand, int stacks) : StateBehaviour
    {
        private Tween? tween;

        protected override void Entered() => tween = hand.Tween(0.45f * stacks, Pose).Eased(Ease.InOutSine).Looping().Unscaled();

        protected override void Exited() => tween?.Stop();

        private void Pose(float progress)
        {
            if (Camera.Main is not { } camera)
                return;
            var way = new Vector3((FloorPlan.SlotX(0) - FloorPlan.SlotX(stacks - 1)) * progress, 0, 0);
            var pixels = (camera.WorldToScreen(way) - camera.WorldToScreen(Vector3.Zero)) with { Z = 0 };
            hand.At(pixels / hand.FindAbove<Canvas>()!.PixelScale);
        }
    }
}
