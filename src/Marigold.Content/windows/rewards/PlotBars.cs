namespace Marigold.Content;

/// <summary>The way to the next plot chest, above the play button and in the start window.</summary>
public sealed class PlotBars
{
    private const float MedalSize = 100;

    public PlotBars(UIShell ui, Widget startPlace)
    {
        var flower = new Image(Icons.Marigold).Sized(46).At(0, 48).Floating();
        OnHud = ui.CafeHud.Put(HudPlace.Plot, Towards(width: 320).Named("Plot bar").At(-36, 0).Holding(flower));
        OnHud.With(new PlotProgressStarsUI
        {
            isSingleProgressStar = true,
            plotProgressBar = OnHud,
            plotBar = OnHud,
            progressBarText = OnHud.Label,
            singleProgressStar = flower,
        });

        CheerAfterWin(flower, ui.CafeHud.View);

        AtStart = Towards(width: 480).Named("Start plot bar");
        var goal = Labels.Of("rewards/plot_goal", TextStyles.Note).Pinned(Anchor.Top, -22, 24).Floating();
        var info = Tooltips.PlotProgress().Pinned(Anchor.Left, -46).Floating();
        startPlace.Holding(AtStart.At(-30, -14).Holding(goal, info)).Active = true;
    }

    public Bar OnHud { get; }

    public Bar AtStart { get; }

    /// <summary>The flower swells and spins as the fill reaches it. That waits for the HUD, however many windows follow the win.</summary>
    private static void CheerAfterWin(Image flower, View hud)
    {
        var cheer = flower.Attach(new TweenAnimation(FXAnimController.PlotAnimation, node =>
            node.Tween(0.9f, t => node.Scaled(1 + Ease.Punch(t)).Turned(roll: -360 * t)).Delayed(PlotProgressStarsUI.MoveDelay).Unscaled()));
        hud.HideStarted.Add(() => cheer.Tween.TimeScale = 0);
        hud.ShowStarted.Add(() => cheer.Tween.TimeScale = 1);
    }

    private static Bar Towards(float width) => new Bar(Tone.Gold, width).Holding(
        new Panel(Tone.Pale.Glossy(PanelStyle.Round) with { Lip = 5 }).Sized(MedalSize).Pinned(Anchor.Right, 26, 4).Floating()
            .Holding(new Image(TreasureChest.Teal.Shut).Fill(14)));
}
