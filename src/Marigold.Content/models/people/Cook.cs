namespace Marigold.Content;

/// <summary>A person with two trays.</summary>
public sealed class Cook : Person
{
    /// <summary>Hidden at first, like <see cref="rightTray"/>.</summary>
    public readonly Node leftTray = Belongings.Tray.ToNode("Left tray").Hidden();

    public readonly Node rightTray = Belongings.Tray.ToNode("Right tray").Hidden();

    /// <summary>Its two children, left and right, are empty upright anchors on the trays, for dishes up to 0.5 wide.</summary>
    public readonly Node handContainer = new Node("Hands").Holding(new Node("Left hand"), new Node("Right hand"));

    internal Cook(Appearance appearance, float speed) : base(appearance, CookGraph.Build(), speed)
    {
        this.Holding(leftTray, rightTray, handContainer);
        var carrier = new TrayCarrier { figure = Figure, leftTray = leftTray, rightTray = rightTray, handContainer = handContainer };
        Animator.Adjust = Attach(carrier).Twisted;
    }
}
