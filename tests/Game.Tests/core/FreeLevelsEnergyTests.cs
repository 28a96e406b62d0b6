namespace Marigold.Game.Tests;

public sealed class FreeLevelsEnergyTests
{
    private const int LastFreeLevel = WizardController.firstCafeInfiniteEnergy;

    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    private static BankLot EnergyPack => Runtime.Assets.LoadAll<BankLot>("bank/packs").Single(pack => pack.energyAmount > 0);

    [Fact]
    public void The_last_free_level_takes_what_they_handed_out_and_keeps_what_was_bought_or_won()
    {
        using var game = Playtest.InCafe(level: LastFreeLevel - 1);
        game.Find<EnergyController>().SetLivesAmount(10);
        BankManager.PurchaseSuccess(EnergyPack);
        new Chest { energyAmount = 20 }.GetChest();

        // The store refills meanwhile, for free, and a restart must not forget what was bought.
        game.Step().KillAndRestart(after: TimeSpan.FromHours(1)).WinLevel().ReturnToCafe();
        Assert.Equal(LastFreeLevel, CafeController.currentCafe!.currentLevelNumber);
        game.WinLevel().ReturnToCafe();

        var kept = EnergyPack.energyAmount + 20;
        Assert.Equal(kept, Energy);
        game.Step().KillAndRestart();
        Assert.Equal(kept, Energy);

        // Once the free levels are over, nothing more is taken: not at the next win, nor after the next purchase.
        BankManager.PurchaseSuccess(EnergyPack);
        game.WinLevel();
        Assert.Equal(kept + EnergyPack.energyAmount - CafeController.currentCafe.levelEnergyCost, Energy);
    }
}
