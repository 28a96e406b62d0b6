/*
 * Saves progress, loads it into freshly built objects and compares, for boosters, sound switches,
 * cafes, kitchen items, the tray and decor. Fresh objects matter, because values left in an old
 * object would hide a failure to load. Objects are found again by nameID, some under keys that
 * join the names of cafe and item. Several tests load twice to show that a conversion, refund or
 * correction happens once, and others load into content that has changed since the save.
 */
namespace Marigold.Game.Tests;

public sealed class SaveLoadManagerTests
{
    private static SaveLoadManager Hub => Runtime.Scenes.Find<SaveLoadManager>()!;

    [Fact]
    public void An_old_booster_count_is_converted_once_and_the_other_boosters_keep_their_energy()
    {
        // The seed writes the save before the first start, so that start meets the old count: 3
        // boosters become 90 energy, and the 5 added later make 95. The restart would show a
        // second conversion or a lost sum.
        using var game = Playtest.FirstRun(seed: () =>
        {
            Runtime.SaveFile.Set("NoburntBooster", 3);
            Runtime.SaveFile.Set("SpeedBoosterEn", 4);
        });

        Boosters.Add(noBurnt: new BoosterReward { energy = 5 });
        game.Restart();

        Assert.Equal((95, 4), (Boosters.boosters[BoosterType.noBurnt].energyAmount, Boosters.boosters[BoosterType.speed].energyAmount));
    }

    [Fact]
    public void Each_sound_switch_follows_its_toggle_and_is_kept()
    {
        using var game = Playtest.FirstRun();
        OpenSettings().soundToggle.IsOn = false;

        game.Restart();

        // This SettingsUI has new toggles, so their state can only come from what was saved. The
        // music toggle was not touched and must still be on.
        var settings = OpenSettings();
        Assert.Equal((false, true), (settings.soundToggle.IsOn, settings.musicToggle.IsOn));
        Assert.Equal(AudioGroup.Silent, Runtime.Audio.Effects.Volume);

        static SettingsUI OpenSettings() =>
            Runtime.Scenes.Persistent.Root.Attach(new SettingsUI { soundToggle = new(), musicToggle = new() });
    }

    [Fact]
    public void A_cafe_keeps_its_level_rating_and_trophy_road_also_when_the_road_has_changed()
    {
        using var game = Playtest.FirstRun();
        var firstPlays = 0;
        SaveLoadManager.OnFirstPlay.Add(() => firstPlays++);
        var played = Load(stages: 2);
        (played.rating, played.trStages[1].isClaimed) = (40, true);
        SaveLoadManager.SaveRating(played);
        LevelController.NextLevel(played);

        // A new cafe object of the same name takes over level, rating and claims. Loading it
        // again, or loading another cafe, must not raise OnFirstPlay a second time.
        var same = Load(stages: 2);
        Hub.LoadCafe(new Cafe { nameID = "Another" });

        Assert.Equal((2, 40, 1), (same.currentLevelNumber, same.rating, firstPlays));
        Assert.Equal([false, true], same.trStages.Select(stage => stage.isClaimed));
        // Claims belong to the position in the road: the second stage stays claimed and the added
        // third starts unclaimed.
        Assert.Equal([false, true, false], Load(stages: 3).trStages.Select(stage => stage.isClaimed));

        static Cafe Load(int stages)
        {
            var cafe = new Cafe { nameID = "Test", trStages = [.. Enumerable.Range(0, stages).Select(_ => new Cafe.TRStage())] };
            Hub.LoadCafe(cafe);
            return cafe;
        }
    }

    [Fact]
    public void The_first_cafe_is_always_open_and_others_once_that_was_saved()
    {
        using var game = Playtest.FirstRun();
        SaveLoadManager.SaveNewCafeOpened(new Cafe { nameID = "C", isOpen = true });
        // A is open for being first in the list, C because its opening was saved. B says it is
        // open but was never saved, so loading closes it.
        List<Cafe> cafes = [new() { nameID = "A" }, new() { nameID = "B", isOpen = true }, new() { nameID = "C" }];

        SaveLoadManager.LoadOpenedCafe(cafes);

        Assert.Equal([true, false, true], cafes.Select(cafe => cafe.isOpen));
    }

    /// <summary>
    /// With no saved state, an item unlocked from the start is bought at upgrade level 1 unless its
    /// equipment needs buying. One with a later unlock level is locked.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(0, true, false, false)]
    [InlineData(4, false, false, true)]
    public void Equipment_that_was_never_saved_starts_bought_for_sale_or_locked(int unlockAt, bool needsBuying, bool bought, bool locked)
    {
        using var game = Playtest.FirstRun();
        // The second pan starts as bought on purpose: it belongs to the second upgrade level, so
        // loading has to clear the flag, not merely leave it alone.
        var (pan, secondPan) = (new Equip { isNeedToBuy = needsBuying }, new Equip { isBought = true });
        var item = new KitchenItem
        {
            nameID = "Pan",
            unlockAtLevel = unlockAt,
            upgradeEquip = [pan],
            upgradeLevels = [new(), new() { activateEquip = [secondPan] }],
        };

        Hub.LoadCafe(new Cafe { nameID = "Test", upgradeItems = [item] });

        Assert.Equal((bought, locked, bought ? 1 : 0), (item.isBought, item.isLocked, item.currentUpgradeLevel));
        Assert.Equal((bought, false), (pan.isBought, secondPan.isBought));
    }

    [Fact]
    public void A_saved_upgrade_never_exceeds_the_levels_that_the_item_has_now()
    {
        using var game = Playtest.FirstRun();
        // Level 3 was saved, but the item now has two levels, so it loads as 2. The upgrade in
        // progress is dropped, as there is no level left to reach.
        new KitchenItem { nameID = "Pan", isBought = true, currentUpgradeLevel = 3, isUpgrading = true }.SaveKitchenItem();
        var item = new KitchenItem { nameID = "Pan", upgradeLevels = [new(), new()] };

        Hub.LoadCafe(new Cafe { nameID = "Test", upgradeItems = [item] });

        Assert.Equal((true, 2, false), (item.isBought, item.currentUpgradeLevel, item.isUpgrading));
    }

    /// <summary>
    /// At level 7 the tray falls back to 0 and its 60 coins return to the starting 100; the 2 gems
    /// of the price do not, so gems are 5 in both rows. At level 8 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 160)]
    [InlineData(8, 1, 100)]
    public void The_tray_lesson_begins_anew_with_the_tray_refunded_once(int level, int trayLevel, int coins)
    {
        using var game = Playtest.FirstRun(seed: () => Runtime.SaveFile.Set("TestcurrentLevel", level));
        var tray = Hub.trayItem = new KitchenItem
        {
            nameID = "TestTray",
            currentUpgradeLevel = 1,
            upgradeEquip = [new() { isNeedToBuy = true }],
            upgradeLevels = [new() { price = new Price(60, 2, 0) }],
        };
        tray.SaveKitchenItem();
        var cafe = new Cafe { nameID = "Test", isFirstCafe = true, upgradeItems = [tray] };
        List<int> lessons = [];
        SaveLoadManager.OnDialogueStartStage.Add((_, stage) => lessons.Add(stage));

        // The second load must not refund again, though it does announce lesson stage 6 again,
        // hence two entries for level 7.
        Hub.LoadCafe(cafe);
        Hub.LoadCafe(cafe);

        Assert.Equal((trayLevel, coins, 5), (tray.currentUpgradeLevel, Currency.GetCoins(), Currency.GetGems()));
        Assert.Equal(level == 7 ? [6, 6] : [], lessons);
    }

    /// <summary>
    /// Three variants allow indexes 0 to 2, so 5 loads as 2 and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(-1, 0)]
    public void A_decor_loads_a_variant_that_exists_and_keeps_what_was_bought(int stored, int loaded)
    {
        using var game = Playtest.Empty();
        var lamp = new PDecor { nameID = "Lamp", decorVariants = [new(), new(), new()] };
        var cafe = new Cafe { nameID = "Test", allDecorChunks = [new() { decors = [lamp] }] };
        SaveLoadManager.SavePDecor(cafe, new PDecor { nameID = "Lamp", currentVariantIndex = stored, boughtVariantsIDs = ["brass"] });

        SaveLoadManager.LoadPDecorSilent(cafe);
        SaveLoadManager.LoadPDecorSilent(cafe);

        // The corrected index must also be written back to the save; the default of 99 would
        // reveal a missing key.
        Assert.Equal((loaded, loaded), (lamp.currentVariantIndex, Runtime.SaveFile.Get("TestLamp", 99)));
        Assert.Equal(["brass"], lamp.boughtVariantsIDs);
    }
}
