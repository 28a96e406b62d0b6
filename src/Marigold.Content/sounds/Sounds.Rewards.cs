/*
 * Declares the clips for coins, gems, purchases, upgrades and chests. C# leaves the order of
 * static initialisers across the parts of a partial class open, so none of these should rely on a
 * field in another part.
 */
namespace Marigold.Content;

public static partial class Sounds
{
    public static readonly AudioClip CoinArrival = new(nameof(CoinArrival), () => []);
    public static readonly AudioClip GemArrival = new(nameof(GemArrival), () => []);
    public static readonly AudioClip Reward = new(nameof(Reward), () => []);
    public static readonly AudioClip Purchase = new(nameof(Purchase), () => []);
    public static readonly AudioClip UpgradeDone = new(nameof(UpgradeDone), () => []);
    public static readonly AudioClip DecorLanding = new(nameof(DecorLanding), () => []);
    public static readonly AudioClip ChestShake = new(nameof(ChestShake), () => []);
    public static readonly AudioClip ChestOpen = new(nameof(ChestOpen), () => []);
    public static readonly AudioClip Energy = new(nameof(Energy), () => []);
}
