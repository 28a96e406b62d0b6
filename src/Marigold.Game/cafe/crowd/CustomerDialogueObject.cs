namespace Marigold.Cafes;

/// <summary>
/// A visitor's speech bubble, on a widget of the main canvas. Where it would cover another, or something to collect, it opens to the
/// other side or keeps quiet.
/// </summary>
public sealed class CustomerDialogueObject : Component
{
    public const string ShowAnimID = "show_tooltip";
    public const string HideAnimID = "hide_tooltip";

    private const float HeadHeight = 1.7f;
    private const float ShowDelay = 1;

    public required Label text;

    // For each side to which it can open: its pivot, and its look with the tail at that pivot.
    public Vector2 leftPosAnchor;
    public Vector2 rightPosAnchor;
    public required Node leftArrowObject;
    public required Node rightArrowObject;

    public Node? followObject;

    private Routine? showing;

    public bool IsSpeaking { get; private set; }

    private Widget Bubble => (Widget)Node;

    public void ShowFrame(string line, DialoguePosition position)
    {
        text.Text = line;
        OpenTo(isLeft: position == DialoguePosition.Left);
        Node.Active = true;
        Follow();
        showing = After(Wait.Seconds(ShowDelay), ShowUnlessCrowded);
    }

    public void HideFrame()
    {
        showing?.Stop();
        if (IsSpeaking)
            Runtime.Tweens.Restart(HideAnimID, within: Node);
        IsSpeaking = false;
    }

    protected override void LateFrame() => Follow();

    private void Follow()
    {
        if (followObject is not null && Camera.Main is { } camera)
            Node.Position = camera.WorldToScreen(followObject.Position + HeadHeight * Vector3.UnitY) with { Z = 0 };
    }

    private void OpenTo(bool isLeft)
    {
        (leftArrowObject.Active, rightArrowObject.Active) = (isLeft, !isLeft);
        Bubble.Pivot = isLeft ? leftPosAnchor : rightPosAnchor;
    }

    private bool IsCrowded()
    {
        var others = Node.Parent!.Children.SelectMany(sibling => sibling.GetAll<CustomerDialogueObject>())
            .Where(other => other.IsSpeaking).Select(other => other.Bubble);
        var marks = Runtime.Widgets.CanvasesInOrder().OfType<WorldCanvas>().SelectMany(canvas => canvas.FindAll<Widget>())
            .Where(widget => widget is Button or Label && widget.IsActiveInScene);
        return others.Concat(marks).Any(widget => widget.ScreenRect.Overlaps(Bubble.ScreenRect));
    }

    private void ShowUnlessCrowded()
    {
        if (IsCrowded())
            OpenTo(isLeft: !leftArrowObject.Active);
        IsSpeaking = !IsCrowded();
        if (IsSpeaking)
            Runtime.Tweens.Restart(ShowAnimID, within: Node);
        else
            Node.Active = false;
    }
}
