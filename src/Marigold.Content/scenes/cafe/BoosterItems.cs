namespace Marigold.Content;

/// <summary>What boosters put into the cook's hands.</summary>
public static class BoosterItems
{
    public static Node AnyDish() => Tableware.Cloche.ToNode("Any dish")
        .Holding(Effects.Twinkles(0.35f).At(0, 0.2f), Effects.Sparkles().As(out var arrival))
        .With(new FXActivator { fxObj = arrival, isBoosterAnydish = true });
}
