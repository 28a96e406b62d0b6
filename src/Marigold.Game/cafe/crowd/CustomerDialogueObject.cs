namespace Marigold.Cafes;

/// <summary>A visitor's speech bubble, on a widget of the main canvas. It keeps quiet where it would cover another.</summary>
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
        var isLeft = position == DialoguePosition.Left;
        text.Text = line;
        (leftArrowObject.Active, rightArrowObject.Active) = (isLeft, !isLeft);
        Bubble.Pivot = isLeft ? leftPosAnchor : rightPosAnchor;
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

    private void ShowUnlessCrowded()
    {
        var others = Node.Parent!.Children.SelectMany(sibling => sibling.GetAll<CustomerDialogueObject>());
        IsSpeaking = !others.Any(other => other.IsSpeaking && other.Bubble.ScreenRect.Overlaps(Bubble.ScreenRect));
        if (IsSpeaking)
            Runtime.Tweens.Restart(ShowAnimID, within: Node);
        else
            Node.Active = false;
    }
}
