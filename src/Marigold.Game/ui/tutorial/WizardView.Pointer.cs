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

    /// <summary>How much more a thing around the target counts, which the player reads for itself, than the target's own words.</summary>
    private const int AroundTheTarget = 4;

    /// <summary>Metres across, of a scene object that has no collider.</summary>
    private const float BareSize = 1;

    /// <summary>Pinned to the middle of the overlay. The pointers and the blockers are in it.</summary>
    public required Widget frame;

    /// <summary>Takes the taps outside the frame.</summary>
    public required Widget blockers;

    // Each points upwards at its own middle.
    public required Widget handPointer;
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
    private bool isAtEdge = true;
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

    private static Rect ScreenRectOf(Node node)
    {
        if (node is Widget widget)
            return widget.ScreenRect;
        if (Camera.Main is not { } camera)
            return default;

        var box = node.Get<BoxCollider>()?.Bounds ?? Bounds.Around(node.Position, new Vector3(BareSize));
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
        var isMirrored = stage.isPointerMirror || (mirrorsOnRight && orientation == WizardPointerOrientation.Right);
        pointer.Turned(roll: stage.pointerAngle + (int)orientation).LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1);
    }

    private void Reach(Widget pointer, WizardStage stage, WizardPointerOrientation side)
    {
        var picture = pointer == handPointer ? handPointerImage : pointer == arrowPointer ? arrowPointerImage : null;
        picture?.At(0, -MathF.Max(stage.pointerOffset, isAtEdge ? TowardsEdge(side) : 0));
    }

    /// <summary>
    /// How far from a widget's middle a hand or an arrow from above or below stands back at the least, so that it touches the widget
    /// near that edge and leaves its line of words and price in sight. From the side, on a piece of the world, which has no words, and
    /// where the stage names the spot to point at, it points at the middle.
    /// </summary>
    private float TowardsEdge(WizardPointerOrientation side)
    {
        if (side is not (WizardPointerOrientation.Top or WizardPointerOrientation.Down) || customPosition is not null
            || currentHighlightedObject is not Widget target || !target.IsActiveInScene)
            return 0;
        var height = AreaOf(target).Height;
        return MathF.Max(0, height / 2 - MathF.Min(height * EdgeShare, EdgeInset));
    }

    /// <summary>How far into a widget the tip of a pointer reaches from its edge, at most, in canvas units and as a share of it.</summary>
    private const float EdgeInset = 14, EdgeShare = 0.2f;

    /// <summary>Where a node lies on the overlay, in its units.</summary>
    private Rect AreaOf(Node node)
    {
        var onScreen = ScreenRectOf(node);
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

        (pointerSide, isAtEdge) = (stage.pointerOrientation, true);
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
        var (side, atEdge) = Sides.SelectMany(side => new[] { (Side: side, AtEdge: true), (Side: side, AtEdge: false) })
            .OrderBy(way => way.Side != pointerSide).ThenBy(way => !way.AtEdge)
            .MinBy(way => PointerCover(stage, readable, way.Side, way.AtEdge));
        (pointerSide, isAtEdge) = (side, atEdge);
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
    /// only a pulse reaches, which is seen for a moment, and what lies around the target for more than the target's own words.
    /// </summary>
    private int PointerCover(WizardStage stage, List<(Widget Widget, Rect Rect)> readable, WizardPointerOrientation side, bool atEdge)
    {
        if (TurningPointer(stage) is not { } pointer || Pointed is not { } target)
            return 0;
        var (aim, screen) = (ScreenRectOf(target).Center, Rect.From(Vector2.Zero, Runtime.Screen.Size));
        // A button is read by its words and its icon, which are among what is to be read; its face may lie under the pointer. So are
        // the target's own, such as a card's price, but for what lies under the fingertip from every side, and but where the stage
        // names the spot to point at, which it has chosen for them.
        var around = readable.Where(read => read.Widget is not Button && !target.IsWithin(read.Widget)
            && !(read.Widget.IsWithin(target) && (customPosition is not null || read.Rect.Contains(aim) || IsBadge(read.Widget)))).ToList();
        var shift = aim - frame.ScreenRect.Center;
        var kept = isAtEdge;
        isAtEdge = atEdge;
        Orient(pointer, stage, side, mirrorsOnRight: pointer == handPointer);
        isAtEdge = kept;
        var pictures = pointer.FindAll<Image>().Where(image => image.IsActiveInScene)
            .Select(image => Rect.Around(image.ScreenRect.Center + shift, image.ScreenRect.Size * PictureShare)).ToList();
        // A pulse grows the pointer about its target.
        var pulsed = pictures.ConvertAll(picture => Rect.Around(aim + (picture.Center - aim) * NudgeScale, picture.Size * NudgeScale));
        // Mari's words and her picture are over the pointer, and would hide it.
        var lesson = new Node[] { wizardMessageObject, girlHappy, girlSad }.OfType<Widget>().Where(widget => widget.IsActiveInScene)
            .Select(widget => widget.ScreenRect).ToList();
        var isHidden = pictures.Exists(picture => lesson.Exists(picture.Overlaps));
        return PointerAtRest * (Count(pictures) + (pictures.Exists(IsCut) || isHidden ? Unseen : 0)) + Count(pulsed) + (pulsed.Exists(IsCut) ? 1 : 0);

        int Count(List<Rect> seen) =>
            around.Sum(read => !seen.Exists(read.Rect.Overlaps) ? 0 : read.Widget.IsWithin(target) ? 1 : AroundTheTarget);

        bool IsCut(Rect picture) => !screen.Contains(picture.Min) || !screen.Contains(picture.Max);
    }

    /// <summary>A count or a mark on a picture, which is read with the picture.</summary>
    private static bool IsBadge(Widget widget) => widget.Parent?.FindAbove<Image>() is not null;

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
    }
}
