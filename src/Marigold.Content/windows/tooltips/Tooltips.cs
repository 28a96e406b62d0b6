namespace Marigold.Content;

/// <summary>The tooltips, each with its info button. A button is there only while its tooltip has something to say.</summary>
public static class Tooltips
{
    private const float ButtonSize = 60;

    /// <summary>Of a bubble's body, from the middle of what it speaks of.</summary>
    private const float Clearance = 54;

    private static TooltipController Controller => Runtime.Scenes.Find<TooltipController>()!;

    /// <summary>For the right end of a window's bottom line.</summary>
    public static Widget Rating() =>
        Info("Next star", Bubble("Rating", along: 0.9f), () => Controller.RatingTooltipClick(), () => Controller.requiredRating > 0);

    public static Widget PlotProgress() => Info(
        "Next chest", Bubble("PlotProgress", along: 0.12f).At(0, -14),
        () => Controller.PlotProgressTooltipClick(), () => Controller.requiredPlotProgressLevels > 0);

    /// <summary>For a window's top right corner.</summary>
    public static Widget BoostersUnlock() => Info(
        "Locked boosters", Bubble("BoostersUnlock", along: 0.9f),
        () => Controller.BoosterUnlockTooltipClick(), () => !Boosters.AreBuffsUnlocked);

    /// <summary>
    /// For a child of the energy counter, under which it hangs: that the energy is full, or that it keeps for later. The longer one
    /// reaches out to the right, clear of the screen's edge.
    /// </summary>
    public static Widget MaxEnergy() => new Widget("Energy tooltips").Floating()
        .Holding(Bubble("MaxEnergy", along: 0.35f, Side.Top), Bubble("EnergyForLater", along: 0.12f, Side.Top));

    private static Widget Info(string name, Widget bubble, Action toggle, Func<bool> applies)
    {
        var button = new Button(name).Sized(ButtonSize).Faced(new Image(Icons.Info)).OnClick(toggle);
        return new Widget().Sized(ButtonSize).Holding(button, bubble).With(new OnEnabledEvent(() => button.Active = applies()));
    }

    /// <summary>A point that the bubble's tail aims at, and from which it springs.</summary>
    private static Widget Bubble(string name, float along, Side tail = Side.Bottom)
    {
        var text = new Label("", TextStyles.Strong);
        var (pivotY, y) = tail == Side.Bottom ? (0, Clearance) : (1, -Clearance);
        // It is asked for, and lies over what it tells of until the next tap.
        var body = Boxes.Bubble(text, tail, along).Pivoted(new Vector2(along, pivotY)).At(0, y).Floating().Veiling();
        var hide = new ObjectHide();
        return new Widget("Tooltip").Floating().Holding(body).With(
            hide,
            new TweenAnimation(TooltipObject.ShowAnimID, node => node.Tween(0.25f, t => node.Scaled(t)).Eased(Ease.OutBack).Unscaled()),
            new TweenAnimation(TooltipObject.HideAnimID, node =>
                node.Tween(0.15f, t => node.Scaled(1 - t)).Unscaled().Then(hide.HideObject)),
            new TooltipObject { tooltip = Runtime.Assets.Load<Tooltip>($"tooltips#{name}"), tooltipText = text });
    }
}
