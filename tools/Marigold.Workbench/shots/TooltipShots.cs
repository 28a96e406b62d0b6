/*
 * Opens tooltips one after another in a single game, closing a window only where the next tap
 * needs another.
 */
namespace Marigold.Workbench;

public static class TooltipShots
{
    public static void Windows(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, seed: () => Seeds.Decor("Cafe01", pieces: 5));
        // Lives are set to their maximum before the energy picture, whatever the seed left.
        game.Find<EnergyController>().SetLivesAmount(EnergyController.currentLivesStatus.MaxLives);
        game.Wait(1).Tap("Collect").Wait(0.5f);
        shot.Take("energy");
        game.Tap("Trophy road").Tap("Next star").Wait(0.5f);
        shot.Take("rating");
        game.Tap("Close").Tap("Play").Tap("Next chest").Wait(0.5f);
        shot.Take("plot");
        game.Tap("Locked boosters").Wait(0.5f);
        shot.Take("boosters");
    }
}
