namespace Marigold.UI;

// The message box.
public sealed partial class WizardView
{
    public required Widget wizardMessageObject;
    public required Label textField;
    public required Widget anyClickField;

    /// <summary>The box takes after one of these.</summary>
    public required IReadOnlyDictionary<WizardPosition, Widget> messagePoints;

    /// <summary>
    /// Further places, close to the screen's edges, that the box takes only when the stage's own would cover more: over a
    /// window that fills the middle of the screen. Each has the portrait on the side of its position.
    /// </summary>
    public IReadOnlyList<(WizardPosition Side, Widget Place)> spareMessagePoints = [];

    /// <summary>Has the portraits at the right, and is mirrored to have them at the left.</summary>
    public required Node imagesParent;

    public required Node girlHappy;
    public required Node girlSad;

    /// <summary>The box has yet to find its place, which it does as soon as the overlay is up.</summary>
    private bool isMessageAdrift;

    /// <summary>The box and the pointer have their place but are not seen yet.</summary>
    private bool isUnseen;

    /// <summary>Seconds for which the box and the pointer wait for what lies beneath to come to rest before they are seen anyway.</summary>
    private const float LongestSettling = 1;

    /// <summary>When the overlay first came up at this step.</summary>
    private double? adriftSince;

    /// <summary>The things to read, and where the camera stood, at the last look.</summary>
    private List<Widget> layoutSeen = [];

    private (Vector3 Position, float Size) cameraSeen;

    private bool hasLayoutMoved;

    private const int ButtonWeight = 20, Unseen = 1000;

    /// <summary>A window makes room for the words by growing no smaller than this.</summary>
    private const float SmallestRoom = 0.6f;

    /// <summary>Pixels between the words and a window that made room for them.</summary>
    private const float RoomGap = 12;

    /// <summary>The part of a window that can step aside for the words, found from anything in it; none for what is no window.</summary>
    public Func<Node, Widget?> roomIn = _ => null;

    /// <summary>What stepped aside, until the lesson ends or another step places the words elsewhere.</summary>
    private Widget? movedAside;

    /// <summary>Seconds in which a window that stands at rest steps aside for the words, or back when they have gone.</summary>
    private const float GlideTime = 0.45f;

    /// <summary>How opaque a window that comes in is when it is seen: before, it may take its place at once.</summary>
    private const float SeenFrom = 0.1f;

    /// <summary>
    /// Where the kitchen's stations were seen when the box was last placed, while a level runs. The player watches them as the words
    /// are read, so the box keeps off them as off a word, where it finds room elsewhere.
    /// </summary>
    private List<Rect> stations = [];

    /// <summary>The windows on their way aside or back, with where each will stand.</summary>
    private readonly List<(Widget Window, Tween Tween, Vector3 Scale, Vector3 Position)> glides = [];

    /// <summary>
    /// Where the box stood at the last step that had words. The next keeps to it unless another place leaves more in sight at rest,
    /// or a window beneath larger, so that the box, and a window that steps aside for it, stay put from one step to the next.
    /// </summary>
    private Widget? lastMessagePlace;

    public static bool HasPortraitAtLeft(WizardPosition position) =>
        position is WizardPosition.TopLeft or WizardPosition.BottomLeft or WizardPosition.LeftMiddle;

    private void ShowMessage(WizardStage stage)
    {
        anyClickButton.Active = anyClickField.Active = stage.isAnyclick;
        wizardMessageObject.Active = false;
        (isMessageAdrift, hasLayoutMoved, adriftSince) = (true, false, null);
        Reveal(false);
        if (stage is not { isShowTextMessage: true, text.IsEmpty: false })
            return;

        PlaceMessage(stage.position);
        ShowSpeaker(stage);
        textField.Text = stage.text.Text;
        wizardMessageObject.Active = true;
    }

    private void ShowSpeaker(WizardStage stage) =>
        (girlHappy.Active, girlSad.Active) = (stage.image == WizardImages.GirlHappy, stage.image == WizardImages.GirlSad);

    private void PlaceMessage(WizardPosition position) => PlaceMessage(position, messagePoints[position]);

    private void PlaceMessage(WizardPosition side, Widget place)
    {
        wizardMessageObject.PlaceLike(place);
        imagesParent.LocalScale = new Vector3(HasPortraitAtLeft(side) ? -1 : 1, 1, 1);
    }

    /// <summary>
    /// The box keeps to the stage's place unless it would cover there something to read or what the pointer shows. Then it goes
    /// to the nearest place that covers least, and a window beneath may step aside for it as it comes in. Whenever what lies
    /// beneath has moved since, as the camera does in a glide or a card that fills in, it looks again once that has come to rest,
    /// if the box or the pointer then covers something. The box and the pointer are seen only once the widgets beneath have come
    /// to rest, or after <see cref="LongestSettling"/>: before, buttons that pop in under the words would make them jump aside.
    /// </summary>
    private void FindMessagePlace(WizardStage stage)
    {
        var readable = Runtime.Widgets.Readable(beneath: (CanvasBase)mainCanvasGroup);
        var (isAtRest, areWidgetsAtRest) = LookBeneath(readable);
        if (isMessageAdrift)
        {
            PlaceMessageAndPointer(stage, readable);
            return;
        }
        if (!isAtRest)
            hasLayoutMoved = true;
        else if (hasLayoutMoved)
            LookAgain(stage, readable);

        var isGliding = glides.Exists(glide => glide.Tween.IsPlaying);
        if (isUnseen && (areWidgetsAtRest && !isGliding || Runtime.Time.UnscaledElapsed - adriftSince >= LongestSettling))
        {
            if (hasLayoutMoved)
                LookAgain(stage, readable);
            Reveal(true);
        }
    }

    private void LookAgain(WizardStage stage, List<(Widget Widget, Rect Rect)> readable)
    {
        hasLayoutMoved = false;
        // Stations only weigh where the box goes: in a level the cafe beneath is always on the move.
        stations = [];
        var scale = wizardMessageObject.LocalScale;
        wizardMessageObject.LocalScale = Vector3.One;
        var covered = CoveredNow(stage, readable);
        wizardMessageObject.LocalScale = scale;
        // A speaker left out for want of room while all was on its way gets another chance, before the words are seen.
        var isSpeakerLeftOut = isUnseen && wizardMessageObject.Active && !girlHappy.Active && !girlSad.Active;
        if (covered > 0 || isSpeakerLeftOut)
            PlaceMessageAndPointer(stage, readable);
    }

    /// <summary>Shows or hides the box and the pointer where they stand; the box grows in again as it is shown.</summary>
    private void Reveal(bool isSeen)
    {
        isUnseen = !isSeen;
        var opacity = isSeen ? 1 : 0;
        foreach (var shown in new Widget[] { wizardMessageObject, handPointer, arrowPointer, tipsPointer, decorVariantsPointer })
            shown.Opacity = opacity;
        if (hintPointer.Node is Widget hint)
            hint.Opacity = opacity;
        if (isSeen && wizardMessageObject.Active)
            wizardMessageObject.Get<TweenAnimation>()?.Tween.Restart();
    }

    /// <summary>
    /// Whether the camera stands where it stood at the last look, the same things are there to be read, and nothing beneath is on
    /// its way: a window coming in or going, a card being filled. What loops for ever, a bobbing or a pulse, is at rest, and so is
    /// a sound that fades. The second answer leaves out what moves in the cafe itself, such as a machine that fills. It keeps what
    /// it sees for the next look.
    /// </summary>
    private (bool All, bool Widgets) LookBeneath(List<(Widget Widget, Rect Rect)> readable)
    {
        var camera = Camera.Main is { } main ? (main.Node.Position, main.Size) : default;
        var seen = readable.ConvertAll(read => read.Widget);
        var isSame = camera == cameraSeen && seen.SequenceEqual(layoutSeen);
        // A window that glides aside for the words has been placed with them, and is not looked at again for it.
        bool IsMoving(Node node) => node.IsActiveInScene && !node.IsWithin(mainCanvasGroup) && node.Get<AudioSource>() is null
            && !glides.Exists(glide => glide.Window == node);
        (layoutSeen, cameraSeen) = (seen, camera);
        return (isSame && !Runtime.Tweens.AnyUnderway(IsMoving), isSame && !Runtime.Tweens.AnyUnderway(node => node is Widget && IsMoving(node)));
    }

    /// <summary>
    /// Tries the box in every place, and where it would cover some of a window, the window stepping aside for it; then the
    /// pointer's sides. It keeps the place where the box and the pointer cover least at rest, then the one that leaves the window
    /// largest, then the last step's place, then the one where they cover least at all, then the nearest to the stage's own.
    /// </summary>
    private void PlaceMessageAndPointer(WizardStage stage, List<(Widget Widget, Rect Rect)> readable)
    {
        isMessageAdrift = false;
        // A window that is still coming in is weighed as it will stand once it has, so that it steps aside then and grows in there.
        var comingIn = Runtime.Views.Active.Concat<Showable>(Runtime.Popups.Visible)
            .Where(window => window != overlayView && window is { IsAnimating: true, IsHiding: false }).ToList();
        List<(Widget Window, Vector3 Scale, Vector3 Position)> drawn = [];
        Action place = () => drawn = PlaceAll(stage, comingIn.Count == 0 ? readable : Runtime.Widgets.Readable(beneath: (CanvasBase)mainCanvasGroup));
        comingIn.Aggregate(place, (inner, window) => () => window.AsShown(inner))();
        // As they are drawn again, so that one still too faint to be seen is known for it.
        GlideFrom(drawn);
        LookBeneath(Runtime.Widgets.Readable(beneath: (CanvasBase)mainCanvasGroup));
    }

    /// <returns>Where the windows were seen before.</returns>
    private List<(Widget Window, Vector3 Scale, Vector3 Position)> PlaceAll(WizardStage stage, List<(Widget Widget, Rect Rect)> readable)
    {
        // Every place is tried from where the windows stand of themselves; from where they are seen, they glide to the one kept.
        var drawn = StopGliding();
        stations = StationsInSight();
        // A step without words leaves a window where the last words had it, so that it does not come and go between them.
        if (movedAside is not null && wizardMessageObject.Active)
        {
            PutBack();
            readable = Runtime.Widgets.Readable(beneath: (CanvasBase)mainCanvasGroup);
        }
        ShowSpeaker(stage);
        // Measured at its full size, which it grows to as it comes up.
        var scale = wizardMessageObject.LocalScale;
        wizardMessageObject.LocalScale = Vector3.One;
        if (wizardMessageObject.Active)
        {
            var pointed = PointedNow();
            var asked = PlacedAt(stage.position, messagePoints[stage.position]).Center;
            // What only a pulse reaches is seen for a moment; a box and a window that jump from one step to the next are seen to.
            var best = messagePoints.Select(point => (Side: point.Key, Place: point.Value)).Concat(spareMessagePoints)
                .Select(point => (Point: point, Tried: TryPlace(stage, point, readable, pointed)))
                .OrderBy(place => place.Tried.Covered / PointerAtRest).ThenByDescending(place => place.Tried.Room)
                .ThenBy(place => place.Point.Place != lastMessagePlace).ThenBy(place => place.Tried.Covered)
                .ThenBy(place => Vector2.Distance(place.Tried.Center, asked)).First().Point;
            TryPlace(stage, best, readable, pointed, keep: true);
            lastMessagePlace = best.Place;
            if (movedAside is null && CoverOfMessage(readable, wizardMessageObject.ScreenRect, pointed) > 0)
                MoveToClearSpot(best.Side, readable, pointed);
        }
        FindPointerSide(stage);
        wizardMessageObject.LocalScale = scale;
        return drawn;
    }

    /// <summary>Pixels between one spot that the box tries and the next, where no place of its own is clear.</summary>
    private const float SpotStep = 8;

    /// <summary>
    /// Where every place of its own covers something, as over a crowded room, the box looks over the whole screen for the spot
    /// nearest to where it is that covers nothing, with the speaker on either side; failing that, without her, as the words alone
    /// take less room. It stays where it is if no spot is clear.
    /// </summary>
    private void MoveToClearSpot(WizardPosition side, List<(Widget Widget, Rect Rect)> readable, List<Rect> pointed)
    {
        var place = wizardMessageObject.LocalPosition;
        var from = wizardMessageObject.ScreenRect.Center;
        var speakers = new[] { girlHappy, girlSad }.Where(speaker => speaker.Active).ToList();
        // A step of the box's position in canvas units moves it by this on the screen, with the sign of each axis.
        var at = wizardMessageObject.ScreenRect.Min;
        wizardMessageObject.LocalPosition = place + new Vector3(1, 1, 0);
        var perUnit = wizardMessageObject.ScreenRect.Min - at;
        wizardMessageObject.LocalPosition = place;

        var withSpeakerLeft = HasPortraitAtLeft(side);
        // The words leave room at the speaker's end of the box: where she stands at the other end, so does the room.
        var room = wizardMessageObject.Padding;
        var otherEnd = room with { Left = room.Right, Right = room.Left };
        foreach (var (atLeft, shown) in new[] { (withSpeakerLeft, true), (!withSpeakerLeft, true), (withSpeakerLeft, false) })
        {
            if (!shown && speakers.Count == 0)
                break;
            imagesParent.LocalScale = new Vector3(atLeft ? -1 : 1, 1, 1);
            wizardMessageObject.Padding = atLeft == withSpeakerLeft ? room : otherEnd;
            speakers.ForEach(speaker => speaker.Active = shown);
            if (ClearSpotNear(from, readable, pointed) is { } shift)
            {
                wizardMessageObject.LocalPosition = place + new Vector3(shift / perUnit, 0);
                return;
            }
        }
        imagesParent.LocalScale = new Vector3(withSpeakerLeft ? -1 : 1, 1, 1);
        wizardMessageObject.Padding = room;
        speakers.ForEach(speaker => speaker.Active = true);
    }

    /// <summary>How far the box is to move on the screen to cover nothing, the least of all such moves.</summary>
    private Vector2? ClearSpotNear(Vector2 from, List<(Widget Widget, Rect Rect)> readable, List<Rect> pointed)
    {
        var box = wizardMessageObject.ScreenRect;
        var figure = FigureOf(box);
        var all = Around(box, figure);
        var screen = Rect.From(Vector2.Zero, Runtime.Screen.Size);
        var inside = new Rect(screen.Min - all.Min, screen.Max - all.Max);
        var blocking = readable.Select(read => read.Rect).Concat(pointed).Concat(stations).ToList();
        Vector2? nearest = null;
        for (var x = inside.Min.X; x <= inside.Max.X; x += SpotStep)
        {
            for (var y = inside.Min.Y; y <= inside.Max.Y; y += SpotStep)
            {
                var shift = new Vector2(x, y);
                if (nearest is { } found && Vector2.Distance(box.Center + shift, from) >= Vector2.Distance(box.Center + found, from))
                    continue;
                var (words, speaker) = (Moved(box, shift), Moved(figure, shift));
                if (!blocking.Exists(rect => rect.Overlaps(words) || rect.Overlaps(speaker)))
                    nearest = shift;
            }
        }
        return nearest;

        static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);
    }

    private Rect PlacedAt(WizardPosition side, Widget place)
    {
        PlaceMessage(side, place);
        return wizardMessageObject.ScreenRect;
    }

    /// <summary>
    /// What the box covers in a place, once a window beneath has stepped aside for it, and what the pointer covers then from its
    /// best side; with how large the window stays. Unless it is kept, the window goes back.
    /// </summary>
    private (int Covered, float Room, Vector2 Center) TryPlace(WizardStage stage, (WizardPosition Side, Widget Place) point,
        List<(Widget Widget, Rect Rect)> readable, List<Rect> pointed, bool keep = false)
    {
        var words = PlacedAt(point.Side, point.Place);
        var figure = FigureOf(words);
        var covered = CoverOfMessage(readable, words, pointed);
        var room = 1f;
        var under = readable.Where(read => read.Rect.Overlaps(words) || read.Rect.Overlaps(figure)).Select(read => read.Widget);
        if (covered > 0 && under.Select(roomIn).Concat(WindowsUnder(readable, words)).FirstOrDefault(found => found is not null) is { } window)
        {
            var others = readable.Where(read => !read.Widget.IsWithin(window)).Select(read => read.Rect).ToList();
            MakeRoom(window, Around(words, figure), Rect.From(Vector2.Zero, Runtime.Screen.Size), others);
            if (movedAside is not null)
            {
                room = window.LocalScale.X;
                readable = Runtime.Widgets.Readable(beneath: (CanvasBase)mainCanvasGroup);
                covered = CoverOfMessage(readable, words, PointedNow());
            }
        }
        var pointerCover = TurningPointer(stage) is null ? 0
            : Sides.Min(side => Ways.Min(way => PointerCover(stage, readable, side, way)));
        Orient(stage);
        if (!keep)
            PutBack();
        return (PointerAtRest * covered + pointerCover, room, words.Center);
    }

    /// <summary>The pointer turned back to the side that it has.</summary>
    private void Orient(WizardStage stage)
    {
        if (TurningPointer(stage) is { } pointer)
            Orient(pointer, stage, pointerSide, mirrorsOnRight: pointer == handPointer);
    }

    /// <summary>What the box and the pointer cover where they are.</summary>
    private int CoveredNow(WizardStage stage, List<(Widget Widget, Rect Rect)> readable) =>
        PointerCover(stage, readable, pointerSide, (touch, lean))
        + (wizardMessageObject.Active ? PointerAtRest * CoverOfMessage(readable, wizardMessageObject.ScreenRect, PointedNow()) : 0);

    private List<Rect> PointedNow() => Anchor is { IsActiveInScene: true } anchor ? PointedArea(ScreenRectOf(anchor)) : [];

    private int CoverOfMessage(List<(Widget Widget, Rect Rect)> readable, Rect box, List<Rect> pointed)
    {
        var figure = FigureOf(box);
        bool Hides(Rect rect) => box.Overlaps(rect) || figure.Overlaps(rect);
        var screen = Rect.From(Vector2.Zero, Runtime.Screen.Size);
        var isCut = !screen.Contains(figure.Min) || !screen.Contains(figure.Max);
        // A window's button may be the next thing to tap, which counts for more than a word.
        var covered = readable.Sum(read => !Hides(read.Rect) ? 0 : IsWindowButton(read.Widget) ? ButtonWeight : 1);
        return covered + stations.Count(Hides) + WindowsUnder(readable, box).Count() + Unseen * pointed.Count(Hides) + (isCut ? Unseen : 0);
    }

    /// <summary>The stations and the cook who works at them.</summary>
    private static List<Rect> StationsInSight()
    {
        if (Runtime.Scenes.Find<CookingGame>() is not { isGameActive: true })
            return [];
        var screen = Rect.From(Vector2.Zero, Runtime.Screen.Size);
        var kitchen = Runtime.Scenes.FindAll<EquipObject>().Select(station => station.Node)
            .Concat(Runtime.Scenes.FindAll<IngredientClickableArea>().Select(area => area.Node))
            .Where(node => node.IsActiveInScene).Select(node => ScreenRectOf(node, isAimedAt: false));
        var cook = Runtime.Scenes.Find<PlayerController>() is { Node.IsActiveInScene: true } player
            ? [ScreenRectOf(Bounds.Around(player.Node.Position + CookSize.Y / 2 * Vector3.UnitY, CookSize))] : Array.Empty<Rect>();
        return kitchen.Concat(cook).Where(screen.Overlaps).ToList();
    }

    /// <summary>Metres, about the cook as she is drawn, her hat too.</summary>
    private static readonly Vector3 CookSize = new(0.7f, 2.05f, 0.5f);

    /// <summary>
    /// The windows whose card the box or the speaker lies over, if only over its edge: it reads as part of the window and the box
    /// goes elsewhere, or the window steps aside for it.
    /// </summary>
    private IEnumerable<Widget> WindowsUnder(List<(Widget Widget, Rect Rect)> readable, Rect box)
    {
        var figure = FigureOf(box);
        return readable.Select(read => roomIn(read.Widget)).OfType<Widget>().Distinct().Where(window =>
            window.Children is [Widget card, ..] && card.IsActiveInScene && (card.ScreenRect.Overlaps(box) || card.ScreenRect.Overlaps(figure)));
    }

    /// <summary>The speaker's figure beside the box, or the box where she is not shown.</summary>
    private Rect FigureOf(Rect box) => (girlHappy.Active ? girlHappy : girlSad) is Widget { Active: true } speaker ? SilhouetteOf(speaker) : box;

    /// <summary>Not scrolled out of a list.</summary>
    private static bool IsInSight(Widget widget) => widget.FindAbove<ScrollView>() is null;

    private static Rect Around(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Shrinks the window's content and moves it into the larger room that the words leave beside or above them.</summary>
    /// <param name="others">What the window must not come over: the counters above it, say.</param>
    private void MakeRoom(Widget window, Rect words, Rect screen, List<Rect> others)
    {
        if (window.Children is not [Widget content, ..])
            return;
        // A card's ribbon and cross stand out of it.
        var card = content.Children.OfType<Widget>().Concat(content.FindAll<Button>().Where(IsInSight)).Where(part => part.IsActiveInScene)
            .Aggregate(content.ScreenRect, (all, part) => Around(all, part.ScreenRect));
        var (left, right) = (new Rect(screen.Min, new Vector2(words.Min.X, screen.Max.Y)), new Rect(new Vector2(words.Max.X, screen.Min.Y), screen.Max));
        var (below, above) = (new Rect(screen.Min, new Vector2(screen.Max.X, words.Min.Y)), new Rect(new Vector2(screen.Min.X, words.Max.Y), screen.Max));
        var (room, scale) = new[] { left, right, below, above }.Select(room => Clear(room.Inset(Insets.Of(RoomGap, RoomGap)), others))
            .Select(room => (room, Scale: Math.Min(1, Math.Min(room.Width / card.Width, room.Height / card.Height))))
            .MaxBy(fit => fit.Scale);
        if (scale < SmallestRoom)
            return;

        // The window is scaled about the middle of the screen, then moved so that its content lies in the middle of the room.
        var middle = screen.Center;
        var shifted = room.Center - (middle + (card.Center - middle) * scale);
        window.LocalScale = new Vector3(scale, scale, 1);
        window.At(new Vector3(shifted / (window.ScreenRect.Width / scale / window.Rect.Width), 0));
        movedAside = window;
    }

    /// <summary>The room, cut short above and below where it reaches what is in the way.</summary>
    private static Rect Clear(Rect room, List<Rect> others)
    {
        foreach (var other in others.Where(room.Overlaps))
        {
            room = other.Center.Y > room.Center.Y
                ? room with { Max = room.Max with { Y = Math.Min(room.Max.Y, other.Min.Y - RoomGap) } }
                : room with { Min = room.Min with { Y = Math.Max(room.Min.Y, other.Max.Y + RoomGap) } };
        }
        return room;
    }

    private void PutBack()
    {
        if (movedAside is not { } window)
            return;
        (window.LocalScale, movedAside) = (Vector3.One, null);
        window.At(0, 0);
    }

    /// <summary>
    /// Sends back what stepped aside once the lesson is over, gliding if it stays up; what closes goes back at once, as its own
    /// closing scales it.
    /// </summary>
    private void SendBack()
    {
        var drawn = StopGliding();
        PutBack();
        GlideFrom(drawn);
    }

    /// <summary>A window that stepped aside and has gone stands where it stood of itself, for when it comes again.</summary>
    private void PutBackIfGone()
    {
        if (movedAside is { IsActiveInScene: false })
        {
            StopGliding();
            PutBack();
        }
    }

    /// <summary>Ends every glide where it was going, and tells where the windows were seen until then.</summary>
    private List<(Widget Window, Vector3 Scale, Vector3 Position)> StopGliding()
    {
        var drawn = glides.Select(glide => glide.Window).Append(movedAside).OfType<Widget>().Distinct()
            .Select(window => (window, window.LocalScale, window.LocalPosition)).ToList();
        foreach (var (window, tween, scale, position) in glides)
        {
            tween.Stop();
            (window.LocalScale, window.LocalPosition) = (scale, position);
        }
        glides.Clear();
        return drawn;
    }

    /// <summary>
    /// Each window that was seen elsewhere than it now stands glides there from where it was seen, at rest or on its way in: one
    /// that is going, or that has only begun to come in and is still too faint to be seen, takes its place at once.
    /// </summary>
    private void GlideFrom(List<(Widget Window, Vector3 Scale, Vector3 Position)> drawn)
    {
        if (movedAside is { } aside && !drawn.Exists(seen => seen.Window == aside))
            drawn.Add((aside, Vector3.One, Vector3.Zero));
        foreach (var (window, scale, position) in drawn)
        {
            var (toScale, toPosition) = (window.LocalScale, window.LocalPosition);
            if ((toScale, toPosition) == (scale, position) || window.FindAbove<Showable>() is not { IsVisible: true } shown
                || shown.IsAnimating && shown.Opacity < SeenFrom)
                continue;
            (window.LocalScale, window.LocalPosition) = (scale, position);
            var tween = window.Tween(GlideTime, t => (window.LocalScale, window.LocalPosition) =
                (Vector3.Lerp(scale, toScale, t), Vector3.Lerp(position, toPosition, t))).Eased(Ease.InOutSine).Unscaled();
            glides.Add((window, tween, toScale, toPosition));
        }
    }

    private static bool IsWindowButton(Widget widget) => widget is Button && widget.FindAbove<WorldCanvas>() is null;

    /// <summary>The target, and the pointer's pictures as they will be once it has got there.</summary>
    private List<Rect> PointedArea(Rect target)
    {
        var shift = target.Center - frame.ScreenRect.Center;
        return [target, .. frame.FindAll<Image>().Where(image => image.IsActiveInScene).Select(image => Rect.Around(image.ScreenRect.Center + shift, image.ScreenRect.Size))];
    }

    /// <summary>A portrait's figure may reach any side of its picture: her hat, her waving arm.</summary>
    private static Rect SilhouetteOf(Widget speaker) => speaker.ScreenRect;
}
