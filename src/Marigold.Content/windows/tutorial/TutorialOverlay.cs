namespace Marigold.Content;

/// <summary>Mari's message, the pointers and the shade, on a canvas above all others.</summary>
public static class TutorialOverlay
{
    public static readonly ViewId Id = new("General", "Tutorial");

    private const float Margin = 36;

    /// <summary>Leaves the counters and the goals in sight, and room for Mari's hat.</summary>
    private const float TopMargin = 215;

    /// <summary>Room for Mari's hat alone, over the counters, for a box that would cover more below.</summary>
    private const float HatRoom = 130;

    private const float Width = 860;

    /// <summary>For a box that finds no room at its full width: its words take more lines.</summary>
    private const float NarrowWidth = 640;

    private static readonly WizardPosition[] TopRow = [WizardPosition.TopLeft, WizardPosition.TopMiddle, WizardPosition.TopRight];

    /// <param name="alwaysInReach">What a stage never covers.</param>
    internal static WizardView Build(UIShell ui, params Widget[] alwaysInReach)
    {
        var box = new SpeechBox("Message", Width, portraitWidth: 240, TextStyles.Strong with { Size = 36, LineHeight = 1.25f });
        var tips = TutorialPointers.Tips();
        var view = new WizardView
        {
            mainCanvasGroup = new Canvas("Tutorial") { SortOrder = ui.AbovePopups.SortOrder + 10 },
            overlayView = new View(Id.Category, Id.Name) { ShowTime = 0.2f }.HasNoWayBack(),
            alwaysInReach = alwaysInReach,
            shield = new Button("Shield").Fill().Hidden(),
            anyClickButton = new Button("Go on").Fill(),

            wizardMessageObject = box,
            textField = box.Text,
            anyClickField = box.GoOn,
            messagePoints = Enum.GetValues<WizardPosition>().ToDictionary(position => position, position => PlaceOf(box, position)),
            roomIn = Framing.StageOf,
            spareMessagePoints =
            [
                .. TopRow.Select(position => (position, PlaceOf(box, position, HatRoom))),
                .. Enum.GetValues<WizardPosition>().Select(position => (position, PlaceOf(box, position, width: NarrowWidth))),
                .. TopRow.Select(position => (position, PlaceOf(box, position, HatRoom, NarrowWidth))),
            ],
            imagesParent = box.Speakers,
            girlHappy = box.AddSpeaker(Dialogue.PortraitOf(Portraits.MariHappy)),
            girlSad = box.AddSpeaker(Dialogue.PortraitOf(Portraits.MariSad)),

            frame = new Widget("Pointer"),
            blockers = new Surround().Fill(),
            handPointerImage = TutorialPointers.Hand().As(out var hand),
            handPointer = new Widget("Hand").Holding(hand),
            handParts = TutorialPointers.HandParts,
            arrowParts = TutorialPointers.ArrowParts,
            pointerBob = TutorialPointers.Bob,
            arrowPointerImage = TutorialPointers.Arrow().As(out var arrow),
            arrowPointer = new Widget("Arrow").Holding(arrow),
            decorVariantsPointer = TutorialPointers.DecorVariants(),
            shadePointer = TutorialPointers.Shade(),
            tipsPointer = tips,
            tipsPromtsGraph = tips.Require<StateGraph>(),
            hintPointer = TutorialPointers.Hint(),
        };

        view.shield.LetsPointerThroughAt = view.LeavesInReach;
        // A button of what a step shows takes its tap, which goes on too.
        view.anyClickButton.LetsPointerThroughAt = point => view.LeavesInReach(point) || view.ReachesShownButton(point) || view.ReachesAlsoTaken(point);
        // Around the frame, all of what the step asks for, or the button that it shows, takes a tap too.
        view.blockers.LetsPointerThroughAt = point => view.LeavesInReach(point) || view.ReachesTarget(point) || view.ReachesShownButton(point);
        view.frame.Holding(
            view.blockers, view.shadePointer, view.handPointer, view.arrowPointer, view.decorVariantsPointer, tips, view.hintPointer.Node);
        ui.Root.Add(view.mainCanvasGroup.Holding(view.overlayView.Holding(view.frame, box, view.anyClickButton), view.shield).With(view));
        return view;
    }

    private static Widget PlaceOf(SpeechBox box, WizardPosition position, float topMargin = TopMargin, float width = Width)
    {
        var anchor = position switch
        {
            WizardPosition.TopLeft => Anchor.TopLeft,
            WizardPosition.TopMiddle => Anchor.Top,
            WizardPosition.TopRight => Anchor.TopRight,
            WizardPosition.BottomLeft => Anchor.BottomLeft,
            WizardPosition.BottomMiddle => Anchor.Bottom,
            WizardPosition.BottomRight => Anchor.BottomRight,
            WizardPosition.LeftMiddle => Anchor.Left,
            WizardPosition.RightMiddle => Anchor.Right,
            _ => Anchor.Center,
        };
        var y = anchor.Y switch { 1 => -topMargin, 0 => Margin, _ => 0 };
        return box.Place(anchor, float.Lerp(Margin, -Margin, anchor.X), y, WizardView.HasPortraitAtLeft(position), width);
    }

    /// <summary>Is everywhere but in its own rectangle. A tap on it makes the pointer answer.</summary>
    private sealed class Surround() : Button("Blockers")
    {
        public override bool Covers(Vector2 screenPoint) => !base.Covers(screenPoint);
    }
}
