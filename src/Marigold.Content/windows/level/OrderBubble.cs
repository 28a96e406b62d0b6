/*
 * Builds the order bubble as a canvas in the kitchen: a frame with dish pictures, a patience bar
 * and, for a special guest, a badge. The caller gets the canvas and, through the out parameter,
 * the timer that drives the bar. OrderFrameUI receives the dish slots and a frame size for each
 * number of dishes, while the bar's parts recolour themselves as their progress changes.
 */
namespace Marigold.Content;

/// <summary>The bubble over a guest: what they want, and how long they will wait for it.</summary>
public static class OrderBubble
{
    public const int MostDishes = 3;

    private const float DishSize = 100;
    private const float DishSpacing = 96;
    private const float Height = 146;
    private const int PatienceParts = 5;

    /// <summary>
    /// Runs over the share of patience left, from 0 to 1.
    /// </summary>
    private static readonly Gradient Mood = new((0.2f, Palette.Coral), (0.45f, Palette.Marigold), (0.7f, Palette.Leaf));

    /// <param name="sign">Tells what is special about the guest.</param>
    public static WorldCanvas Build(out CustomerTimer patience, Picture? sign = null)
    {
        // All slots start at the same place; OrderFrameUI gets the range from -96 to 96 in which
        // to spread them.
        List<Image> dishes = [.. Enumerable.Range(0, MostDishes).Select(_ => new Image().Sized(DishSize - 10, DishSize).At(0, 14))];
        var frame = new Panel(Surfaces.Bubble()).Sized(SizeFor(1).X, Height).Anchored(Anchor.Bottom, y: Surfaces.Bubble().Tail.Length)
            .Holding([.. dishes, PatienceBar(out patience)])
            .With(TweenAnimation.OnShow(node => node.ScaleFrom(0.3f, 0.3f).Eased(Ease.OutBack)));
        if (sign is not null)
            frame.Add(Badge(sign));

        // The canvas is as wide as the largest frame, so the frame can change size within it.
        return KitchenMarks.InKitchen("Order").Sized(SizeFor(3).X, Height).Pivoted(Anchor.Bottom).Holding(frame).With(new OrderFrameUI
        {
            orderParentObject = frame,
            orderFrame = frame,
            itemsSlots = dishes,
            minX = -DishSpacing,
            maxX = DishSpacing,
            orderFrameSize1 = SizeFor(1),
            orderFrameSize2 = SizeFor(2),
            orderFrameSize3 = SizeFor(3),
        });
    }

    /// <summary>
    /// Gives widths of 160, 214 and 310 for one, two and three dishes; a single dish would come to
    /// 118, so the minimum applies.
    /// </summary>
    private static Vector2 SizeFor(int dishes) => new(Math.Max(dishes * DishSpacing + 22, 160), Height);

    private static Widget Badge(Picture sign) => new Panel(Palette.Violet, PanelStyle.Round).Sized(62).Pinned(Anchor.TopRight, x: -8, y: -2)
        .Holding(new Panel(Palette.White, PanelStyle.Round).Sized(52), new Image(sign).Sized(44));

    private static Widget PatienceBar(out CustomerTimer timer)
    {
        // It empties from the right, so the part that goes first comes last in the row.
        List<ProgressBar> parts = [.. Enumerable.Range(0, PatienceParts).Select(_ => Part())];
        foreach (var part in parts)
        {
            // Any change recolours all the parts, so the bar keeps one colour. With three parts
            // full, one half full and one empty, 3.5 / 5 leaves 0.7, which is still Leaf.
            part.ValueChanged.Add(() =>
            {
                var left = 0f;
                foreach (var other in parts)
                    left += other.ShownProgress / PatienceParts;
                foreach (var other in parts)
                    other.FillGraphic!.Color = Mood.Evaluate(left);
            });
        }

        var like = new Image(Icons.Like).Sized(38).Pinned(Anchor.Left, x: -2).Floating().Hidden();
        // Reversed for display only: `parts[0]` stands at the right, and the timer gets the list
        // in the order of emptying.
        var row = new Row(spacing: 5).Sized(0, 16).Anchored(Anchor.Bottom, y: 14).FillWidth(20)
            .Holding(Enumerable.Reverse(parts)).Holding(like);
        return row.With(timer = new CustomerTimer
        {
            timerParts = parts,
            timerPartsFX = [.. parts.Select(part => part.Add(Flash(Anchor.Left, size: 44)))],
            timerFillFX = row.Add(Flash(Anchor.Center, size: 130)),
            likeLine = like,
        });
    }

    private static ProgressBar Part()
    {
        var fill = new Panel(Palette.Leaf, PanelStyle.Round).Fill();
        // The fill is held after its background so that it lies over it.
        return new ProgressBar { FillGraphic = fill }.Growing().Fill()
            .Holding(new Panel(Surfaces.Inset.BorderColor, PanelStyle.Round).Fill(), fill);
    }

    /// <summary>
    /// Rests at scale 0, so nothing is seen until a showing starts the tween.
    /// </summary>
    private static Node Flash(Vector2 anchor, float size) => new Image(Icons.Sparkle).Sized(size).Pinned(anchor).Floating().Scaled(0)
        .With(TweenAnimation.OnShow(node => node.ScaleTo(1, 0.5f).Eased(Ease.Punch)));
}
