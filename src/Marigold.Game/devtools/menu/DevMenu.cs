/*
 * Each public method wraps its work in IfActive, which reads DevMenuHandler.active at the moment
 * of the call. The currency, booster and life actions call the game's own classes directly; the
 * others only raise a static signal and leave the work to its listeners, as DevInput listens to
 * winLevel. Started looks up the energy controller that the life actions use.
 */
namespace Marigold.DevTools;

/// <summary>The actions of the developer menu. With the switch off, none does anything.</summary>
public sealed class DevMenu : Component
{
    public static readonly Signal winLevel = new();
    public static readonly Signal OnDevOpenAllCafes = new();
    public static readonly Signal OnDevOpenDonutEvent = new();
    public static readonly Signal OnDevFinishDonutEvent = new();

    private const int Fortune = 50000;
    private const int EnergyStep = 10;

    /// <summary>
    /// Null until Started has run, or if the scene has none; the life actions then do nothing.
    /// </summary>
    private EnergyController? energyController;

    public void AddCurrencies() => IfActive(() =>
    {
        var charge = new BoosterReward(1, 0);
        Currency.Add(new Price(Fortune, Fortune, Fortune), doSendAnalytic: false);
        Boosters.Add(charge, charge, charge, charge, charge, charge);
    });

    public void RemoveCurrencies() => IfActive(() =>
    {
        Currency.SetCash(0, isInstant: false);
        Currency.SetCoins(0, isInstant: false);
        Currency.SetGems(0, isInstant: false);
    });

    public void AddLife() => IfActive(() => energyController?.GiveLives(EnergyStep, overTheLimit: true));

    public void RemoveLife() => IfActive(() => energyController?.ConsumeLife(EnergyStep));

    public void LevelWin() => IfActive(winLevel.Raise);

    public void OpenAllCafes() => IfActive(OnDevOpenAllCafes.Raise);

    public void OpenDonutEvent() => IfActive(OnDevOpenDonutEvent.Raise);

    public void OnFinishDonutEvent() => IfActive(OnDevFinishDonutEvent.Raise);

    protected override void Started() => energyController = Runtime.Scenes.Find<EnergyController>();

    private static void IfActive(Action action)
    {
        if (DevMenuHandler.active)
            action();
    }
}
