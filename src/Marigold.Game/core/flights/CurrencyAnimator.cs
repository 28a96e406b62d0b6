namespace Marigold.Core;

/// <summary>Flies icons to the counter that receives them. The counter is refreshed when the last one lands.</summary>
public sealed class CurrencyAnimator : Component
{
    /// <summary>Speeds are pixels a second on a screen this wide.</summary>
    private const float SpeedReferenceWidth = 2688;

    /// <summary>The speed of tips and stars.</summary>
    private const float LevelSpeed = 600;

    private const int TipsParticles = 4;

    // Each carries the value of the flight that has arrived.
    public static readonly Signal<int> OnTipsFXComplete = new();
    public static readonly Signal<int> OnCustomerServedStarFXComplete = new();
    public static readonly Signal<int> OnCoinsAddFXComplete = new();
    public static readonly Signal<int> OnGemsAddFXComplete = new();
    public static readonly Signal<int> OnCashAddFXComplete = new();

    private static readonly Dictionary<string, CurrencyAnimatorTarget> targetDic = [];

    public required Widget canvas;

    /// <summary>For the tips and the stars of a level, which land on its HUD and so stay below every window. Without it, <see cref="canvas"/>.</summary>
    public Widget? levelCanvas;
    public required Widget tipsFXEndPoint;
    public required Template tipsParticle;

    /// <summary>Builds the label that rises from collected tips. It has to destroy itself.</summary>
    public required Func<Label> tipsAmountText;

    public required Widget customerServedFXEndPoint;
    public required Template customerServedParticle;

    private readonly Chance chance = new(seed: 1);
    private readonly List<ParticleAnimator> levelFlights = [];

    /// <summary>The screen's size over 1920×1080.</summary>
    public static Vector2 screenCoef => Runtime.Screen.Size / new Vector2(1920, 1080);

    private static float speedResolutionCoef => Runtime.Screen.Width / SpeedReferenceWidth;

    /// <summary>The first target of a uid keeps it for as long as it exists.</summary>
    public static void RegisterTarget(CurrencyAnimatorTarget target)
    {
        if (FindTarget(target.uid) is null)
            targetDic[target.uid] = target;
    }

    public static Widget? FindTarget(string uid) => targetDic.GetValueOrDefault(uid) is { IsDestroyed: false } target ? target.rect : null;

    /// <summary>Where a widget, or a node of the world, is on the screen.</summary>
    public static Vector3 ScreenPoint(Node node) =>
        (node is Widget || Camera.Main is not { } camera ? node.Position : camera.WorldToScreen(node.Position)) with { Z = 0 };

    protected override void Enabled()
    {
        Listen(CookingGame.OnTipsCollectedFX, FlyTips);
        Listen(CookingGame.OnCustomerServedFX, FlyStar);
        Listen(CookingGame.OnLevelWin, () => EndLevelFlights(flight => flight.particle == tipsParticle));
        Listen(CookingGame.OnCookingGameStateExit, () => EndLevelFlights(_ => true));
        Listen(CurrencyAnimatorSource.OnCurrencyAnimStart, FlyFromSource);
    }

    private void FlyTips(Node stack, int value, bool showParticles)
    {
        var text = LevelCanvas.Add(tipsAmountText());
        (text.Text, text.Position) = ($"+{value}", ScreenPoint(stack));
        if (showParticles)
            FlyInLevel(tipsParticle, TipsParticles, stack, tipsFXEndPoint, Ease.InSine, () => OnTipsFXComplete.Raise(value));
        else
            OnTipsFXComplete.Raise(value);
    }

    private void FlyStar(Node anchor, int value) =>
        FlyInLevel(customerServedParticle, 1, anchor, customerServedFXEndPoint, Ease.InQuad, () =>
            OnCustomerServedStarFXComplete.Raise(value));

    private void FlyInLevel(Template particle, int amount, Node from, Widget to, Easing ease, Action onComplete)
    {
        var flight = Flight(LevelCanvas, particle, amount, from, to, LevelSpeed, onComplete);
        flight.ease = ease;
        flight.Start(this);
        levelFlights.RemoveAll(earlier => !earlier.IsFlying);
        levelFlights.Add(flight);
    }

    private void EndLevelFlights(Predicate<ParticleAnimator> which) => levelFlights.FindAll(which).ForEach(flight => flight.DestroyAll());

    private void FlyFromSource(CurrencyAnimatorSource.Params request)
    {
        var (value, onComplete) = (new Price(request.value), request.OnComplete);
        var flight = Flight(canvas, request.particle, request.particlesAmount, request.start!, request.end!, request.speed, () =>
        {
            Deliver(value, refreshesCoins: onComplete is null);
            onComplete?.Invoke();
        });
        flight.path = request.path;
        flight.Start(this);
    }

    private Widget LevelCanvas => levelCanvas ?? canvas;

    private ParticleAnimator Flight(Widget on, Template particle, int amount, Node from, Node to, float speed, Action onComplete) =>
        new(on, chance)
        {
            particle = particle,
            particleAmount = amount,
            startPoint = ScreenPoint(from),
            endPoint = ScreenPoint(to),
            particleSpeed = speed * speedResolutionCoef,
            OnComplete = onComplete,
        };

    private static void Deliver(Price value, bool refreshesCoins)
    {
        if (value.cash > 0)
            Deliver(value.cash, Currency.UpdateCash, OnCashAddFXComplete);
        else if (value.coins > 0 && refreshesCoins)
            Deliver(value.coins, Currency.UpdateCoins, OnCoinsAddFXComplete);
        else if (value is { coins: <= 0, gems: > 0 })
            Deliver(value.gems, Currency.UpdateGems, OnGemsAddFXComplete);
    }

    private static void Deliver(int amount, Action<bool, bool, bool> update, Signal<int> arrived)
    {
        update(true, false, false);
        arrived.Raise(amount);
    }
}
