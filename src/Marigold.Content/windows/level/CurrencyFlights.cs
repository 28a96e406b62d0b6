namespace Marigold.Content;

/// <summary>The icons that fly to the counters: those of a level over its HUD, and rewards above everything else.</summary>
public static class CurrencyFlights
{
    private const float IconSize = 76;
    private const float Speed = 1700;

    public static void AddTo(UIShell ui, LevelHud hud) => ui.Root.With(
        new CurrencyAnimator
        {
            canvas = ui.AbovePopups.Add(new Widget("Flights").Fill()),
            levelCanvas = ui.AboveHud.Add(new Widget("Level flights").Fill()),
            tipsFXEndPoint = hud.IconOf(TaskType.money),
            tipsParticle = Particle(Icons.Coin),
            tipsAmountText = RisingAmount,
            customerServedFXEndPoint = hud.IconOf(TaskType.customers),
            customerServedParticle = Particle(Icons.Star),
        },
        new CurrencySound { currencyAddSound = Sounds.CoinArrival, gemsAddSound = Sounds.GemArrival });

    /// <summary>A flight to a counter of <see cref="WalletHud"/>. Attach it, give it its value, and start it.</summary>
    public static CurrencyAnimatorSource ToCounter(string counter, Picture icon, Node from, int amount) => new()
    {
        showCurrencyPanel = true,
        _params = new() { particle = Particle(icon), particlesAmount = amount, speed = Speed, start = from, targetUID = counter },
        OnCompleteEvent = counter == WalletHud.Gems ? null : () => UISounds.Play(Sounds.CoinArrival),
    };

    /// <summary>A flight to an entry of a list, which shows the flight's coins when they have landed.</summary>
    public static CurrencyAnimatorSource ToTile(TaskItemUI tile, Picture icon, Node from, int amount) => new()
    {
        _params = new() { particle = Particle(icon), particlesAmount = amount, speed = Speed / 2, start = from, end = tile.image },
        coinsTextToUpdate = tile.amount,
        OnCompleteEvent = () => UISounds.Play(Sounds.CoinArrival),
    };

    private static Template Particle(Picture icon) => () => new Image(icon).Named("Flying icon").Sized(IconSize).Floating().Veiling();

    private static Label RisingAmount() => new Label("", TextStyles.Reward).Floating().PoppingIn().With(
        TweenAnimation.OnShow(node => node.MoveLocalBy(new Vector3(0, 110, 0), 1).Unscaled().Then(node.Destroy)),
        TweenAnimation.OnShow(node => ((Widget)node).FadeTo(0, 0.3f).Delayed(0.7f).Unscaled()));
}
