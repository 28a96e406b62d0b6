namespace Marigold.Content;

/// <summary>Marks, flourishes and idle motion. All of it runs on real time, while it is shown.</summary>
public static class Ornaments
{
    /// <summary>A beating dot on the top right corner of its parent: there is something to do here.</summary>
    public static Widget Dot() => Badge(new Label("!", Tone.Close.Lettering(30))).Pulsing(1.15f);

    /// <summary>A count on the top right corner of its parent.</summary>
    public static Widget Badge(Label label) =>
        new Panel(Tone.Close.Flat(PanelStyle.Round) with { Border = 4, Shadow = Surfaces.NearShadow }) { MinSize = new Vector2(52) }
            .Padded(Insets.Of(12, 0)).Pinned(Anchor.TopRight, -12, -12).Floating().Veiling().Holding(label);

    /// <summary>Slowly turning sunlight, to put behind something. It takes no room.</summary>
    public static Image Rays(float size) => new Image(Icons.Rays) { Color = Tone.Gold.Light }.Sized(size).Floating().Veiling()
        .With(TweenAnimation.OnShow(rays => rays.TurnBy(40, roll: -360).Eased(Ease.Linear).Looping().Unscaled()));

    /// <summary>The large picture of a window, in sunlight and sparkles.</summary>
    public static Widget Showpiece(Picture picture, float size = 200) => Showpiece(new Image(picture), size);

    public static Widget Showpiece(Image image, float size = 200) => new Widget().Sized(size).Holding(
        Rays(size * 1.8f),
        image.Fill().Veiling().Pulsing(1.05f, seconds: 1.1f),
        new Image(Icons.Sparkle).Sized(size * 0.26f).Pinned(Anchor.TopRight, 10, -20).Veiling().Pulsing(0.5f, seconds: 0.7f),
        new Image(Icons.Sparkle).Sized(size * 0.18f).Pinned(Anchor.BottomLeft, -14, 40).Veiling().Pulsing(0.5f, seconds: 0.9f));

    /// <summary>Springs up from nothing to the scale that it has now, each time it is shown.</summary>
    public static T PoppingIn<T>(this T widget, float delay = 0) where T : Widget
    {
        var scale = widget.LocalScale.X;
        return widget.With(
            TweenAnimation.OnShow(node => node.Tween(0.3f, t => node.Scaled(t * scale)).Eased(Ease.OutBack).Delayed(delay).Unscaled()),
            new OnEnabledEvent(() => widget.Scaled(0)));
    }

    public static T Pulsing<T>(this T widget, float scale, float seconds = 0.5f) where T : Widget =>
        widget.Swinging(node => node.ScaleTo(scale, seconds));

    public static T Bobbing<T>(this T widget, float height, float seconds = 0.8f) where T : Widget =>
        widget.Swinging(node => node.MoveLocalBy(new Vector3(0, height, 0), seconds));

    private static T Swinging<T>(this T widget, Func<Node, Tween> there) where T : Widget =>
        widget.With(TweenAnimation.OnShow(node => there(node).Eased(Ease.InOutSine).Looping(swing: true).Unscaled()));
}
