namespace Marigold.Cafes;

/// <summary>
/// A visitor's speech bubble, on a widget of the main canvas. Where it would meet another, the HUD, something to collect or the screen's
/// edge, it opens to the other side or keeps quiet. It never echoes another.
/// </summary>
public sealed class CustomerDialogueObject : Component
{
    public const string ShowAnimID = "show_tooltip";
    public const string HideAnimID = "hide_tooltip";

    private const float HeadHeight = 1.7f;
    private const float ShowDelay = 1;

    /// <summary>Seconds between looks, while it speaks, at whether the camera or its speaker has carried it onto something.</summary>
    private const float CrowdCheckEvery = 0.2f;

    public required Label text;

    // For each side to which it can open: its pivot, and its look with the tail at that pivot.
    public Vector2 leftPosAnchor;
    public Vector2 rightPosAnchor;
    public required Node leftArrowObject;
    public required Node rightArrowObject;

    public Node? followObject;

    private Routine? showing;
    private float checkIn;

    public bool IsSpeaking { get; private set; }

    private Widget Bubble => (Widget)Node;

    private IEnumerable<CustomerDialogueObject> Speakers =>
        Node.Parent!.Children.SelectMany(sibling => sibling.GetAll<CustomerDialogueObject>()).Where(other => other.IsSpeaking);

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

    protected override void LateFrame()
    {
        Follow();
        if (!IsSpeaking || (checkIn -= Runtime.Time.UnscaledDelta) > 0)
            return;
        checkIn = CrowdCheckEvery;
        if (IsCrowded())
            HideFrame();
    }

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
        var (area, screen) = (Bubble.ScreenRect, Rect.From(Vector2.Zero, Runtime.Screen.Size));
        var marks = Runtime.Widgets.CanvasesInOrder().OfType<WorldCanvas>().Concat<Node>(Runtime.Views.Active)
            .SelectMany(holder => holder.FindAll<Widget>()).Where(widget => widget is Button or Label or Panel && widget.IsActiveInScene);
        return !screen.Contains(area.Min) || !screen.Contains(area.Max)
            || Speakers.Where(other => other != this).Select(other => other.Bubble).Concat(marks).Any(widget => widget.ScreenRect.Overlaps(area));
    }

    private void ShowUnlessCrowded()
    {
        if (IsCrowded())
            OpenTo(isLeft: !leftArrowObject.Active);
        IsSpeaking = !IsCrowded() && Speakers.All(other => other.text.Text != text.Text);
        if (IsSpeaking)
            Runtime.Tweens.Restart(ShowAnimID, within: Node);
        else
            Node.Active = false;
    }
}
