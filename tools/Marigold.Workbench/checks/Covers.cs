namespace Marigold.Workbench;

/// <summary>
/// Finds the texts and icons in sight that something drawn over them hides in part, and those that the screen's edge cuts.
/// A widget that <see cref="Widget.Veils"/> lies over others on purpose: across the screen, as a shade or a backdrop, it puts
/// what lies beneath out of play; smaller, as a ribbon, a badge or a bubble, it is no cover itself, though what else lies over
/// a text still counts. What a widget holds is a part of it, as a badge is of its icon.
/// </summary>
public static class Covers
{
    /// <summary>Fainter than this, a graphic neither covers nor is read.</summary>
    private const float FaintestCover = 0.5f;

    /// <summary>The picture of an icon fills about this much of its square.</summary>
    private const float IconFill = 0.8f;

    /// <summary>Of a letter's height, what a cover must hide, across and down, to hide some of a text.</summary>
    private const float OfALetter = 0.3f;

    /// <summary>Of an icon's side, what a cover must hide, across and down.</summary>
    private const float OfAnIcon = 0.2f;

    /// <summary>Of a picture's side, what a cover must hide, across and down: a badge on its corner leaves it whole.</summary>
    private const float OfAPicture = 0.3f;

    private const int LongestQuote = 40;

    private static readonly Dictionary<ModelPicture, Vector2> ModelShapes = [];

    private static readonly Rect Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>Each fault that is to be seen, once, in the words of a report.</summary>
    public static IEnumerable<string> Found()
    {
        var drawn = DrawnInOrder();
        var screen = Sight.Screen;
        for (var i = 0; i < drawn.Count; i++)
        {
            var read = drawn[i];
            if (!read.IsRead)
                continue;
            var seen = Intersect(read.Shape, read.Clip);
            if (seen is not { Width: > 0, Height: > 0 } || !seen.Overlaps(screen))
                continue;
            var least = read.Least;

            var over = drawn.Skip(i + 1).Where(top => !IsWithin(top.Graphic, read.Graphic) && top.Hides(seen, least)).ToList();
            var veiled = over.Where(top => top.Veil is { } veil && !IsWithin(read.Graphic, veil)).ToList();
            if (veiled.Exists(top => IsBackdrop(top.Veil!)))
                continue;

            // A button's face and its word are one cover. A flourish lies over others on purpose, and is no cover; nor is a
            // pointer over what a lesson's shade dims around its target, which is out of play while the step lasts. A pointer lies
            // on what it points at, but its picture leaves the words that say what that is in sight, dimmed or not.
            var isDimmed = over.Exists(top => top.Graphic is Spotlight);
            var covers = over.Except(veiled)
                .Where(top => top.Graphic.Alpha(top.Opacity) >= FaintestCover && !top.IsMeantOver(read.Graphic) && !(isDimmed && top.IsOver(read.Graphic)))
                .DistinctBy(top => OwnerOf(top.Graphic) ?? top.Graphic);
            foreach (var top in covers)
                yield return $"{Describe(read.Graphic)} is covered by {Describe(top.Graphic)}.";
            if (read.KeepsOnScreen && EdgeOf(Intersect(seen, screen), seen, least / 4) is { } edge)
                yield return $"{Describe(read.Graphic)} is cut by the {edge} edge of the screen.";
        }
    }

    /// <summary>Every graphic that is drawn, back to front, as the painter goes.</summary>
    private static List<Drawn> DrawnInOrder()
    {
        var drawn = new List<Drawn>();
        foreach (var canvas in Runtime.Widgets.CanvasesInOrder().Where(canvas => canvas.IsSeen))
            Walk(canvas, opacity: 1, Everywhere, (null, null), onScreen: canvas is Canvas || canvas is WorldCanvas { ScreenMargin: not null });
        return drawn;

        void Walk(Node node, float opacity, Rect clip, (Widget? Veil, Widget? Marked) meant, bool onScreen)
        {
            if (node is Widget widget)
            {
                if (widget is Showable { IsHiding: true })
                    return;
                opacity *= widget.Opacity;
                meant = (meant.Veil ?? (widget.Veils ? widget : null), widget.Marks ?? meant.Marked);
            }
            if (opacity < 0.05f)
                return;
            if (node is Graphic { FillAmount: > 0 } graphic && ShapeOf(graphic) is { } shape)
                drawn.Add(new Drawn(graphic, shape, clip, opacity, meant.Veil, meant.Marked, onScreen) { Turned = TurnedShapeOf(graphic) });
            if (node is Widget { ClipsChildren: true } clipping)
                clip = Intersect(clip, clipping.ScreenRect);
            foreach (var child in node.Children)
            {
                if (child is { Active: true } and not CanvasBase)
                    Walk(child, opacity, clip, meant, onScreen);
            }
        }
    }

    private static Rect? ShapeOf(Graphic graphic) => graphic switch
    {
        Label { PlainText: var text } label when !string.IsNullOrWhiteSpace(text) => label.TextRect.Transformed(label.World),
        Label => null,
        Image { Picture: IconPicture } image => Square(image, IconFill),
        Image { Picture: ModelPicture model } image => Fitted(image, ShapeOf(model)),
        Image { Picture: null } => null,
        // It shades all but its hole.
        Spotlight => Sight.Screen,
        _ => graphic.ScreenRect,
    };

    /// <summary>The picture of an icon that is turned, as a pointer is, turned with it; the upright box round it is far larger.</summary>
    private static Quad? TurnedShapeOf(Graphic graphic)
    {
        if (graphic is not Image { Picture: IconPicture } image || MathF.Abs(image.World.M12) < 0.01f)
            return null;
        var rect = image.Rect;
        return Quad.Of(Rect.Around(rect.Center, new Vector2(Math.Min(rect.Width, rect.Height) * IconFill)), image.World);
    }

    /// <summary>Where the picture lies in the image, as the painter fits it.</summary>
    private static Rect Fitted(Image image, Vector2 shape)
    {
        var rect = image.ScreenRect;
        var ratio = rect.Size / shape;
        var scale = image.Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        return image.Fit == ImageFit.Stretch ? rect : Intersect(rect, Rect.Around(rect.Center, shape * scale));
    }

    /// <summary>A model's picture is cut tightly round it, so it has the model's shape as it is seen.</summary>
    private static Vector2 ShapeOf(ModelPicture picture)
    {
        if (ModelShapes.TryGetValue(picture, out var shape))
            return shape;
        using var mesh = picture.Model.Turned(picture.Yaw).Borrow(detail: 1);
        return ModelShapes[picture] = ViewVolume.Fitting(mesh.Mesh, Angles.Euler(0, picture.Pitch, 0)).HalfSize;
    }

    private static Rect Square(Image image, float fill)
    {
        var rect = image.ScreenRect;
        return Rect.Around(rect.Center, new Vector2(Math.Min(rect.Width, rect.Height) * fill));
    }

    private static float Alpha(this Graphic graphic, float opacity) => opacity * graphic.Color.A * graphic switch
    {
        Panel { Style: var style } => Math.Max(style.Fill.A, style.Border > 0 ? style.BorderColor.A : 0),
        _ => 1,
    };

    /// <summary>A shade or a backdrop across the screen: what lies beneath it is out of play, not merely drawn over.</summary>
    private static bool IsBackdrop(Widget veil)
    {
        var (rect, screen) = (veil.ScreenRect, Sight.Screen);
        return veil is Spotlight || rect.Contains(screen.Min + Vector2.One) && rect.Contains(screen.Max - Vector2.One);
    }

    private static bool IsWithin(Node node, Node scope)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above == scope)
                return true;
        }
        return false;
    }

    private static Rect Intersect(Rect a, Rect b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static string? EdgeOf(Rect inside, Rect whole, float least) =>
        inside.Min.X - whole.Min.X >= least ? "left"
        : whole.Max.X - inside.Max.X >= least ? "right"
        : whole.Max.Y - inside.Max.Y >= least ? "top"
        : inside.Min.Y - whole.Min.Y >= least ? "bottom"
        : null;

    /// <summary>What it shows, and where it belongs.</summary>
    private static string Describe(Graphic graphic)
    {
        var what = graphic switch
        {
            Label label => $"\"{Quoted(label.PlainText)}\"",
            Image { Picture: IconPicture icon } => $"the icon {icon.Name}",
            Image => "a picture",
            Panel => "a panel",
            _ => graphic.GetType().Name,
        };
        var owner = OwnerOf(graphic);
        var window = WindowOf(graphic);
        return what + (owner is null ? "" : $" of {owner.Name}") + (window is null || window == owner ? "" : $" in {window.Name}");
    }

    private static Node? OwnerOf(Graphic graphic) => graphic.Name.Length > 0 && graphic is not Label ? graphic : NamedAbove(graphic);

    private static string Quoted(string text)
    {
        text = text.ReplaceLineEndings(" ");
        return text.Length <= LongestQuote ? text : text[..(LongestQuote - 1)].TrimEnd() + "…";
    }

    private static Node? NamedAbove(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Name.Length > 0 && above is not Label)
                return above;
        }
        return null;
    }

    private static Node? WindowOf(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above is Showable or CanvasBase && above.Name.Length > 0)
                return above;
        }
        return null;
    }

    /// <param name="Veil">The widget above it, or itself, that veils what lies beneath.</param>
    /// <param name="KeepsOnScreen">It belongs on the screen, not at a point of the world that may leave it.</param>
    /// <param name="Marked">What the widget above it, or itself, points at.</param>
    private sealed record Drawn(Graphic Graphic, Rect Shape, Rect Clip, float Opacity, Widget? Veil, Widget? Marked, bool KeepsOnScreen)
    {
        public Quad? Turned { get; init; }

        /// <summary>It is a pointer, and the graphic given is around what it points at rather than a part of it.</summary>
        public bool IsOver(Graphic read) => Marked is { } marked && !IsWithin(read, marked);

        public bool IsMeantOver(Graphic read) => Marked is { } marked && IsWithin(read, marked) && !(Graphic is Image && IsWordOf(read, marked));

        /// <summary>A word or a number of what is pointed at, or an icon read with them.</summary>
        private static bool IsWordOf(Graphic read, Widget marked)
        {
            var (own, whole) = (read.ScreenRect, marked.ScreenRect);
            return read is Label || read is Image { Picture: IconPicture } && own.Width * own.Height < WizardView.WordIconShare * whole.Width * whole.Height;
        }

        /// <summary>A text, an icon or a picture, clear enough to be read. What veils is a shade or a flourish, and not read.</summary>
        public bool IsRead => Graphic is Label or Image { Picture: IconPicture or ModelPicture } && !Graphic.Veils && Graphic.Alpha(Opacity) >= FaintestCover;

        /// <summary>It is drawn over so much of that rectangle, across and down, that it hides some of what is there.</summary>
        public bool Hides(Rect rect, float least)
        {
            var hidden = Intersect(rect, Intersect(Shape, Clip));
            if (hidden.Width < least || hidden.Height < least)
                return false;
            if (Turned is { } turned && !turned.Overlaps(rect.Inset(Insets.Of(least, least))))
                return false;
            if (Graphic is not Spotlight)
                return true;
            var hole = Graphic.ScreenRect;
            return rect.Min.X < hole.Min.X - least || rect.Min.Y < hole.Min.Y - least || rect.Max.X > hole.Max.X + least
                || rect.Max.Y > hole.Max.Y + least;
        }

        /// <summary>How much of it, across and down, a cover or an edge must take away to hide some of it.</summary>
        public float Least => Graphic is Label label
            ? OfALetter * label.Block.FontSize * new Vector2(label.World.M11, label.World.M12).Length()
            : (Graphic is Image { Picture: ModelPicture } ? OfAPicture : OfAnIcon) * Math.Min(Shape.Width, Shape.Height);
    }
}
