namespace Marigold.UI;

// The pointers. They share one frame, which keeps to the target wherever the window or the camera takes it.
public sealed partial class WizardView
{
    private const float FrameShare = 0.95f;

    /// <summary>The picture of a pointer fills about the middle of its square.</summary>
    private const float PictureShare = 0.7f;

    private static readonly WizardPointerOrientation[] Sides =
        [WizardPointerOrientation.Top, WizardPointerOrientation.Left, WizardPointerOrientation.Right, WizardPointerOrientation.Down];

    /// <summary>How much more a thing that the pointer covers at rest counts than one that only its pulse reaches.</summary>
    private const int PointerAtRest = 100;

    /// <summary>
    /// How much more the words around the target and its own, which say what it is, count than the target's pictures, which the
    /// pointer may lie on.
    /// </summary>
    private const int Words = 4;

    /// <summary>How much more a picture around the target counts than one of the target's own.</summary>
    private const int PicturesAround = 2;

    /// <summary>
    /// An icon of a target that takes less of it than this is read with its words, as a coin is with a price. The cover check holds
    /// pointers to the same measure.
    /// </summary>
    public const float WordIconShare = 0.25f;

    /// <summary>Metres across, of a scene object that has no collider.</summary>
    private const float BareSize = 1;

    /// <summary>Pinned to the middle of the overlay. The pointers and the blockers are in it.</summary>
    public required Widget frame;

    /// <summary>Takes the taps outside the frame.</summary>
    public required Widget blockers;

    // Each points upwards at its own middle.
    public required Widget handPointer;

    /// <summary>
    /// Where the picture of the hand lies in its square, by fractions of it from the lower left: the finger, whose tip touches the
    /// target, and the palm with the cuff. Another pointer's fills about the middle of its square, but for what is said of it.
    /// </summary>
    public required IReadOnlyList<Rect> handParts;

    /// <summary>The same for the arrow: about the middle of its square, and its tip, which reaches beyond that.</summary>
    public required IReadOnlyList<Rect> arrowParts;

    /// <summary>How far the pictures of the hand and the arrow bob back from where they rest, in canvas units along their upright.</summary>
    public required float pointerBob;
    public required Widget handPointerImage;
    public required Widget arrowPointer;
    public required Widget arrowPointerImage;
    public required Widget decorVariantsPointer;

    public required Widget shadePointer;
    public required Widget tipsPointer;
    public required WizardHintPointer hintPointer;

    /// <summary>Has the integer "TipsAmount".</summary>
    public required StateGraph tipsPromtsGraph;

    private Vector2 glideFrom;

    /// <summary>The side from which the pointer comes, its stage's until it finds a better.</summary>
    private WizardPointerOrientation pointerSide;

    /// <summary>It touches its target near the edge that it comes from, rather than at the middle, unless that covers more.</summary>
    private Touch touch = Touch.Edge;

    /// <summary>The hand leans as its stage has it, the other way, mirrored, or not at all, as leaves more in sight.</summary>
    private Lean lean;
    private double glideStart;

    /// <summary>What the pointer stands on.</summary>
    private Node? Anchor => customPosition ?? currentHighlightedObject;

    /// <summary>What the pointer shows: the target, or where it stands if the stage has no target.</summary>
    private Node? Pointed => currentHighlightedObject ?? customPosition;

    /// <summary>It is on the screen, enabled, and under no window but the overlay.</summary>
    public bool CanBeTapped(Node target)
    {
        var middle = ScreenRectOf(target).Center;
        if (!target.IsActiveInScene || !Rect.From(Vector2.Zero, Runtime.Screen.Size).Contains(middle))
            return false;

        mainCanvasGroup.IgnoresPointer = true;
        var hit = Runtime.Widgets.HitTest(middle);
        mainCanvasGroup.IgnoresPointer = false;
        return target is Widget ? hit is { IsInteractable: true } && hit.IsWithin(target) && IsAtRest(target) : hit is null;
    }

    private static bool IsAtRest(Node widget) => widget.FindAbove<Showable>() is not { IsAnimating: true };

    /// <param name="isAimedAt">Where the pointer points on a scene object (<see cref="WizardAim"/>), rather than all that is tapped.</param>
    private static Rect ScreenRectOf(Node node, bool isAimedAt = true)
    {
        if (node is Widget widget)
            return widget.ScreenRect;
        var aim = isAimedAt ? node.Get<WizardAim>() : null;
        return ScreenRectOf(aim?.World ?? node.Get<BoxCollider>()?.Bounds ?? Bounds.Around(node.Position, new Vector3(BareSize)));
    }

    /// <summary>Where a box in the cafe is seen on the screen, as wide as it is and as high as the camera sees its height and depth.</summary>
    private static Rect ScreenRectOf(Bounds box)
    {
        if (Camera.Main is not { } camera)
            return default;
        var size = box.Size;
        var seen = new Vector2(size.X, Vector3.Dot(Vector3.Abs(camera.Node.Up), size with { X = 0 }));
        return Rect.Around(camera.WorldToScreen(box.Center).AsVector2(), seen * camera.PixelsPerUnit);
    }

    private void Orient(Widget pointer, WizardStage stage, bool mirrorsOnRight) =>
        Orient(pointer, stage, stage.pointerOrientation, mirrorsOnRight);

    private void Orient(Widget pointer, WizardStage stage, WizardPointerOrientation orientation, bool mirrorsOnRight)
    {
        if (orientation is >= WizardPointerOrientation.UpperLeft and <= WizardPointerOrientation.BottomRight)
            return;
        Reach(pointer, stage, orientation);
        var isMirrored = (LeanOf(pointer) == Lean.Back) ^ (stage.isPointerMirror || (mirrorsOnRight && orientation == WizardPointerOrientation.Right));
        pointer.Turned(roll: RollOf(pointer, stage, orientation)).LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1);
    }

    private Lean LeanOf(Widget pointer) => pointer == handPointer ? lean : Lean.AsStaged;

    /// <summary>Degrees from upright of the way the pointer points, coming from the side given and leaning as it does.</summary>
    private float RollOf(Widget pointer, WizardStage stage, WizardPointerOrientation side) =>
        (int)side + LeanOf(pointer) switch { Lean.Back => -stage.pointerAngle, Lean.Straight => 0, _ => stage.pointerAngle };

    private void Reach(Widget pointer, WizardStage stage, WizardPointerOrientation side)
    {
        var picture = pointer == handPointer ? handPointerImage : pointer == arrowPointer ? arrowPointerImage : null;
        var roll = RollOf(pointer, stage, side);
        picture?.At(0, -(touch == Touch.Deep && DepthOf(roll) is > 0 and var depth
            ? Within(depth) - depth / 2 : MathF.Max(stage.pointerOffset, TowardsEdge(roll, touch))));
    }

    /// <summary>
    /// How far from a widget's middle a hand or an arrow stands back at the least, so that it touches the widget near the edge that
    /// it comes from and leaves its words and price in sight. Where the stage names a part of the widget to point at, such as its
    /// picture, it touches that part. On a piece of the world, which has no words, it points at the middle.
    /// </summary>
    private float TowardsEdge(float roll, Touch touch)
    {
        var depth = DepthOf(roll);
        return touch == Touch.Middle || depth <= 0 ? 0 : MathF.Max(0, depth / 2 - (touch == Touch.Rim ? 0 : Within(depth)));
    }

    /// <summary>
    /// How far the widget that the pointer touches reaches through its middle along the way that the pointer points, or nothing on
    /// a piece of the world. A pointer that leans crosses a wide, low button from its top to its bottom long before it has crossed
    /// it from one end to the other, so its tip keeps to the widget only within that.
    /// </summary>
    private float DepthOf(float roll)
    {
        if (currentHighlightedObject is not Widget target || Anchor is not Widget touched || !touched.IsWithin(target) || !touched.IsActiveInScene)
            return 0;
        var area = AreaOf(touched);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(roll));
        return MathF.Min(MathF.Abs(sin) > 0.001f ? area.Width / MathF.Abs(sin) : float.MaxValue, MathF.Abs(cos) > 0.001f ? area.Height / MathF.Abs(cos) : float.MaxValue);
    }

    private static float Within(float depth) => MathF.Min(depth * EdgeShare, EdgeInset);

    /// <summary>How far into a widget the tip of a pointer reaches from its edge, at most, in canvas units and as a share of it.</summary>
    private const float EdgeInset = 14, EdgeShare = 0.2f;

    /// <summary>
    /// Where the tip of a pointer touches a widget: a little within the edge that it comes from, at its middle, on the rim, which
    /// keeps clear of a count or a word close to that edge, or a little within the far edge, which keeps the hand on a picture
    /// and short of what lies beyond it.
    /// </summary>
    private enum Touch { Edge, Middle, Rim, Deep }

    /// <summary>
    /// How the hand leans from the side that it comes from: as the stage has it, as far the other way and mirrored, or straight,
    /// which keeps it narrowest across, as in a corner where a lean would take its palm over a count or off the screen.
    /// </summary>
    private enum Lean { AsStaged, Back, Straight }

    /// <summary>The ways in which a pointer may touch its target from a side, the stage's lean first.</summary>
    private static readonly (Touch Touch, Lean Lean)[] Ways =
        [.. Enum.GetValues<Lean>().SelectMany(lean => Enum.GetValues<Touch>().Select(touch => (touch, lean)))];

    /// <summary>Where a node lies on the overlay, in its units.</summary>
    private Rect AreaOf(Node node, bool isAimedAt = true)
    {
        var onScreen = ScreenRectOf(node, isAimedAt);
        return new Rect(overlayView.ToLocal(onScreen.Min), overlayView.ToLocal(onScreen.Max));
    }

    private void ShowPointer(WizardStage stage)
    {
        var kind = stage.pointer;
        handPointer.Active = kind == WizardPointer.Hand;
        arrowPointer.Active = kind == WizardPointer.Arrow;
        shadePointer.Active = kind == WizardPointer.Shade || stage.useShade;
        tipsPointer.Active = kind == WizardPointer.Tips;
        hintPointer.Node.Active = kind == WizardPointer.Hint;
        decorVariantsPointer.Active = kind == WizardPointer.DecorVariants;
        blockers.Active = stage.blockUI;

        (pointerSide, touch, lean) = (stage.pointerOrientation, Touch.Edge, Lean.AsStaged);
        handPointerImage.At(0, -stage.pointerOffset);
        arrowPointerImage.At(0, -stage.pointerOffset);
        Orient(handPointer, stage, mirrorsOnRight: true);
        Orient(arrowPointer, stage, mirrorsOnRight: false);
        Orient(decorVariantsPointer, stage, mirrorsOnRight: false);
        hintPointer.Node.At(0, -stage.pointerOffset);
        if (kind == WizardPointer.Hint)
            hintPointer.InitHint(stage.text.Text, stage.pointerOrientation);
        tipsPromtsGraph.SetInteger("TipsAmount", stage.tipsStacksAmount);

        var glides = stage.smoothTransition && overlayView.IsVisible;
        (glideFrom, glideStart) = (frame.LocalPosition.AsVector2(), glides ? Runtime.Time.UnscaledElapsed : double.MinValue);
    }

    /// <summary>
    /// A hand or an arrow comes from the stage's side unless it would cover there more of what is to be read around its target,
    /// at rest or at the height of a pulse; then it comes from the side that covers least. On each side it touches the target near
    /// its edge, or at its middle where that covers less.
    /// </summary>
    private void FindPointerSide(WizardStage stage)
    {
        if (TurningPointer(stage) is not { } pointer)
            return;
        var readable = Runtime.Widgets.Readable(beneath: (CanvasBase)mainCanvasGroup);
        var (side, (touching, leaning)) = Sides.SelectMany(side => Ways.Select(way => (Side: side, Way: way)))
            .OrderBy(way => way.Side != pointerSide).MinBy(way => PointerCover(stage, readable, way.Side, way.Way));
        (pointerSide, touch, lean) = (side, touching, leaning);
        Orient(pointer, stage, side, mirrorsOnRight: pointer == handPointer);
    }

    /// <summary>The hand or the arrow, if the stage lets it come from any side.</summary>
    private Widget? TurningPointer(WizardStage stage)
    {
        var pointer = handPointer.Active ? handPointer : arrowPointer.Active ? arrowPointer : null;
        return pointer is null || Pointed is null || !Sides.Contains(stage.pointerOrientation) ? null : pointer;
    }

    /// <summary>
    /// What the pointer covers from the side given, and leaves turned to it. What it covers at rest counts for far more than what
    /// only a pulse reaches, which is seen for a moment. Words count for more than pictures, whether they lie around the target or
    /// on it, as a card's name and price, a button's word or a count on its corner, which say what the player is to tap; at rest
    /// the pointer lies on the target's picture or beside it.
    /// </summary>
    private int PointerCover(WizardStage stage, List<(Widget Widget, Rect Rect)> readable, WizardPointerOrientation side, (Touch Touch, Lean Lean) way)
    {
        if (TurningPointer(stage) is not { } pointer || Pointed is not { } target || Anchor is not { } anchor)
            return 0;
        // The frame rests on the anchor, which may be a part of the target such as its picture.
        var (aim, screen) = (ScreenRectOf(anchor).Center, Rect.From(Vector2.Zero, Runtime.Screen.Size));
        // A button is read by its words and its icon, which are among what is to be read; its face may lie under the pointer.
        var around = readable.Where(read => read.Widget is not Button && !target.IsWithin(read.Widget)).ToList();
        var shift = aim - frame.ScreenRect.Center;
        var kept = (touch, lean);
        (touch, lean) = way;
        Orient(pointer, stage, side, mirrorsOnRight: pointer == handPointer);
        (touch, lean) = kept;
        var pictures = PicturesOf(pointer).ConvertAll(picture => picture.Moved(shift));
        // A pulse grows the pointer about its target.
        var pulsed = pictures.ConvertAll(picture => picture.Scaled(aim, NudgeScale));
        // The ripple round the tip is seen for a moment too, as it grows and fades, where the tip touches rather than at the middle.
        if (pointer.FindAll<Panel>().FirstOrDefault(ripple => ripple.IsActiveInScene) is { Parent: { } spot } ripple)
        {
            var across = Vector3.TransformNormal(new Vector3(ripple.Rect.Width, 0, 0), spot.World).Length();
            pulsed.Add(Quad.Of(Rect.Around(ripple.ScreenRect.Center + shift, new Vector2(across)), Matrix4x4.Identity));
        }
        // Mari's words and her picture are over the pointer, and would hide it.
        var lesson = new Node[] { wizardMessageObject, girlHappy, girlSad }.OfType<Widget>().Where(widget => widget.IsActiveInScene)
            .Select(widget => widget.ScreenRect).ToList();
        var isHidden = pictures.Exists(picture => lesson.Exists(picture.Overlaps));
        return PointerAtRest * (Count(pictures, ownWords: Words) + (pictures.Exists(IsCut) || isHidden ? Unseen : 0))
            + Count(pulsed, ownWords: 1) + (pulsed.Exists(IsCut) ? 1 : 0);

        // A pulse, seen for a moment, may pass over the target's words.
        int Count(List<Quad> seen, int ownWords) =>
            around.Sum(read => seen.Exists(picture => picture.Overlaps(read.Rect)) ? Weight(read.Widget, ownWords) : 0);

        // The picture that the stage names to point at is the pointer's to lie on.
        int Weight(Widget read, int ownWords) => !read.IsWithin(target) ? IsWord(read) ? Words : PicturesAround
            : IsWord(read) ? ownWords : anchor != target && read.IsWithin(anchor) ? 0 : 1;

        bool IsWord(Widget widget) => widget is Label
            || widget.ScreenRect.Width * widget.ScreenRect.Height < WordIconShare * ScreenRectOf(target).Width * ScreenRectOf(target).Height;

        bool IsCut(Quad picture) => !picture.Corners.All(screen.Contains);
    }

    /// <summary>
    /// Where a pointer's pictures lie on the screen, each part turned as the pointer is. The hand and the arrow bob back from their
    /// target and in again, and are seen all along the way, so each is where it rests and where it has bobbed back to.
    /// </summary>
    public List<Quad> PicturesOf(Widget pointer)
    {
        IReadOnlyList<Rect> parts = pointer == handPointer || pointer == decorVariantsPointer
            ? handParts : pointer == arrowPointer ? arrowParts : [Rect.Around(new Vector2(0.5f), new Vector2(PictureShare))];
        float[] bob = pointer == handPointer || pointer == arrowPointer ? [0, pointerBob] : [0];
        return [.. pointer.FindAll<Image>().Where(image => image.IsActiveInScene).SelectMany(image => bob.SelectMany(back =>
        {
            // The bob moves the picture along its parent's upright from where it rests, at the parent's middle.
            var moved = Vector3.TransformNormal(new Vector3(0, back - image.LocalPosition.Y, 0), image.Parent!.World);
            return parts.Select(part => Quad.Of(new Rect(image.Rect.At(part.Min), image.Rect.At(part.Max)), image.World).Moved(moved.AsVector2()));
        }))];
    }

    private void FollowTarget(WizardStage stage)
    {
        frame.Active = Anchor is { IsActiveInScene: true };
        // It lies over what is to be tapped, all of it, though it may stand on a part.
        frame.Marks = currentHighlightedObject as Widget ?? Pointed as Widget;
        if (!frame.Active)
            return;

        var area = AreaOf(Anchor!);
        var progress = (float)Math.Min((Runtime.Time.UnscaledElapsed - glideStart) / Math.Max(stage.transitionDuration, 0.001), 1);
        frame.At(new Vector3(Vector2.Lerp(glideFrom, area.Center, Ease.OutCubic(progress)), 0));
        // A window that comes up or steps aside changes the size of what it points at.
        if (TurningPointer(stage) is { } pointer)
            Reach(pointer, stage, pointerSide);
        frame.Size = stage.isCustomHighlightSize && stage.highlightSize != Vector2.Zero ? stage.highlightSize : area.Size * FrameShare;

        // The light falls on all of what is to be tapped, though the pointer stands on a part of it, or aims at one.
        shadeReach ??= shadePointer.Size;
        var lit = Pointed is { IsActiveInScene: true } ? AreaOf(Pointed, isAimedAt: false) : area;
        shadePointer.Size = shadeReach.Value + (lit == area ? Vector2.Zero : lit.Size * FrameShare - frame.Size);
        shadePointer.At(new Vector3(lit.Center - area.Center, 0));
    }

    /// <summary>How far the light reaches beyond the frame.</summary>
    private Vector2? shadeReach;
}
