namespace Marigold.UI;

// The message box.
public sealed partial class WizardView
{
    public required Widget wizardMessageObject;
    public required Label textField;
    public required Node anyClickField;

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

    /// <summary>The box has yet to find its place, which it does once all that it might cover has come to rest.</summary>
    private bool isMessageAdrift;

    private const int ButtonWeight = 20, Unseen = 1000;

    public static bool HasPortraitAtLeft(WizardPosition position) =>
        position is WizardPosition.TopLeft or WizardPosition.BottomLeft or WizardPosition.LeftMiddle;

    private void ShowMessage(WizardStage stage)
    {
        anyClickButton.Active = anyClickField.Active = stage.isAnyclick;
        wizardMessageObject.Active = false;
        isMessageAdrift = true;
        if (stage is not { isShowTextMessage: true, text.IsEmpty: false })
            return;

        PlaceMessage(stage.position);
        (girlHappy.Active, girlSad.Active) = (stage.image == WizardImages.GirlHappy, stage.image == WizardImages.GirlSad);
        textField.Text = stage.text.Text;
        wizardMessageObject.Active = true;
    }

    private void PlaceMessage(WizardPosition position) => PlaceMessage(position, messagePoints[position]);

    private void PlaceMessage(WizardPosition side, Widget place)
    {
        wizardMessageObject.PlaceLike(place);
        imagesParent.LocalScale = new Vector3(HasPortraitAtLeft(side) ? -1 : 1, 1, 1);
    }

    /// <summary>
    /// The box keeps to the stage's place unless it would cover there something to read or what the pointer shows. Then it goes
    /// to the nearest place that covers least.
    /// </summary>
    private void FindMessagePlace(WizardStage stage)
    {
        if (!isMessageAdrift)
            return;
        isMessageAdrift = false;
        FindPointerSide(stage);
        if (!wizardMessageObject.Active)
            return;
        var readable = Runtime.Widgets.Readable(beneath: (CanvasBase)mainCanvasGroup);
        var pointed = Anchor is { IsActiveInScene: true } anchor ? PointedArea(ScreenRectOf(anchor)) : [];
        var speaker = (girlHappy.Active ? girlHappy : girlSad) as Widget;
        var screen = Rect.From(Vector2.Zero, Runtime.Screen.Size);
        var places = messagePoints.Select(point => (Side: point.Key, Place: point.Value)).Concat(spareMessagePoints).Select(point =>
        {
            PlaceMessage(point.Side, point.Place);
            var box = wizardMessageObject.ScreenRect;
            var figure = speaker is { Active: true } ? SilhouetteOf(speaker) : box;
            bool Hides(Rect rect) => box.Overlaps(rect) || figure.Overlaps(rect);
            var isCut = !screen.Contains(figure.Min) || !screen.Contains(figure.Max);
            // A window's button may be the next thing to tap, which counts for more than a word.
            var covered = readable.Sum(read => !Hides(read.Rect) ? 0 : IsWindowButton(read.Widget) ? ButtonWeight : 1);
            return (point, box.Center, Covered: covered + Unseen * pointed.Count(Hides) + (isCut ? Unseen : 0));
        }).ToList();
        var asked = places.Find(place => place.point.Place == messagePoints[stage.position]).Center;
        var best = places.OrderBy(place => place.Covered).ThenBy(place => Vector2.Distance(place.Center, asked)).First().point;
        PlaceMessage(best.Side, best.Place);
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
