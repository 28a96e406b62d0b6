/*
 * Registers the dialogues and lessons that come between levels: on the cafe HUD, in the shop and
 * in the reward windows. A dialogue often explains a need and a lesson then shows the way, tied to
 * it by a level number or a trigger. Conditions given as lambdas are asked while the game runs,
 * but the first cafe, its first chunk and the kitchen items are looked up during AddTo, so their
 * data must be loaded before it is called.
 */
using static Marigold.Content.Dialogue;
using static Marigold.Content.Step;
using static Marigold.UI.WizardParameters;
using static Marigold.UI.WizardPosition;

namespace Marigold.Content;

/// <summary>What is learnt between the first levels.</summary>
internal static class FirstHourInCafe
{
    /// <summary>
    /// Ties the end of the tray dialogue to the start of the delivery lesson; both must use this
    /// name.
    /// </summary>
    private const string BuyTray = "BuyTray";

    public static void AddTo(Tutorial tutorial)
    {
        Decorating(tutorial);
        FirstUpgrade(tutorial);
        Rewards(tutorial);
        TheTray(tutorial);
        Energy(tutorial);
    }

    private static void Decorating(Tutorial tutorial)
    {
        // Buying is possible one step early, while the styles are shown. The amount of decor is
        // then above 0 and the step that asks for the purchase is skipped, so the player isn't
        // told to buy twice.
        tutorial.Lesson("decor").If(When.Equal(LevelComplete, 1), When.Is(IsDecorAvailable)).InCafe().Steps(
            Tap(Targets.Decorate, "tutorial/decor_open").FromAbove().At(BottomMiddle),
            Tap(Targets.ShabbyDecor, "tutorial/decor_pick").PointingAt(Targets.ShabbyDecorPicture).FromAbove(),
            // Buy, which the next step asks for, is in sight and does both.
            Show(Targets.DecorVariants, "tutorial/decor_styles")
                .With(stage => (stage.pointer, stage.useShade) = (WizardPointer.DecorVariants, true))
                .OrTapping(Targets.BuyDecor),
            Tap(Targets.BuyDecor, "tutorial/decor_buy").FromAbove().At(TopLeft)
                .SkippedIfDone(() => FirstChunk.GetCurrentDecorAmount() > 0),
            // From the left, and short of the level's medallion: the plot bar above the button stays in sight.
            Tap(Targets.Play, "tutorial/decor_done").FromLeft().At(BottomMiddle)
                .With(stage => (stage.pointerOffset, stage.showStageDelay) = (140, 1.5f)));

        // Shared by the dialogue and the lesson below, so that both speak of the same chunk.
        var chunk = FirstChunk;
        tutorial.Dialogue("first_chunk").If(When.Holds(chunk.IsCompleted)).Lines(
            Mari("story/chunk_sit"),
            Mari("story/chunk_more"));
        // Comes while energy is still free, so it merely shows where energy appears. Collecting it
        // is asked for in the "energy" lesson, when there is too little left.
        tutorial.Lesson("chunk_energy").On(FirstChunkCompleteTrigger).If(() => EnergyController.IsFree).InCafe().Steps(
            Show(Targets.Energy(chunk), "tutorial/chunk_energy").Looking(at: Targets.EnergyPlace(chunk)).At(BottomMiddle));
    }

    private static void FirstUpgrade(Tutorial tutorial)
    {
        // The lambdas below hold on to the item and read its level when asked, so they see an
        // upgrade made during the lesson.
        var griddle = SunnyProps.Item("Griddle");
        tutorial.Dialogue("queue").AfterLevel(4).Lines(
            MariSadly("story/queue_long"),
            Mari("story/queue_catalogue"));
        // The shop may already show the griddle, and then tapping Upgrade also passes the second
        // step. That purchase takes the griddle from level 1 to 2, so the step that asks for it is
        // skipped. The price is checked again at that step, since it may no longer be affordable.
        tutorial.Lesson("upgrade").BeforeLevel(KitchenShop.FirstLevel).If(() => griddle.currentUpgradeLevel == 1 && CanBuy(griddle)).Steps(
            Tap(Targets.KitchenShop, "tutorial/upgrade_open").FromAbove().At(BottomMiddle),
            Tap(Targets.ShopEntry(griddle), "tutorial/upgrade_pick").PointingAt(Targets.ShopEntryPicture(griddle)).FromLeft().At(BottomLeft)
                .OrTapping(Targets.Upgrade, () => IsShown(griddle)),
            Tap(Targets.Upgrade, "tutorial/upgrade_buy").Needing(() => CanBuy(griddle)).At(BottomLeft)
                .SkippedIfDone(() => griddle.currentUpgradeLevel > 1),
            Tap(Targets.CloseShop, "tutorial/upgrade_done").At(BottomLeft));
    }

    /// <summary>
    /// The advertisement lesson tests for level 6 and so comes when level 5 has been won.
    /// </summary>
    private static void Rewards(Tutorial tutorial)
    {
        // The level's number goes up as its win window opens.
        tutorial.Lesson("advertisement").InWindow("WinWindow").If(When.Equal(CurrentLevel, 6)).AsSideLesson().Steps(
            Show(Targets.AdBonus, "tutorial/advertisement").PointingAt(Targets.AdBonusPicture)
                .Arrow(WizardPointerOrientation.Down, offset: 40).At(LeftMiddle)
                .With(stage => stage.showStageDelay = 1.4f));

        tutorial.Lesson("trophy_road").If(When.Is(TRChestAvailable)).InCafe().Steps(
            Tap(Targets.TrophyRoad, "tutorial/road_open").At(Center),
            Tap(Targets.Claim, "tutorial/road_claim").FromLeft().At(BottomMiddle).With(stage => stage.showStageDelay = 0.8f));

        // Needs the opposite of the condition above, so it waits until no chest is left to claim.
        tutorial.Lesson("next_cafe").InWindow("TrophyRoadWindow").If(When.Not(TRChestAvailable)).AsSideLesson().Steps(
            Show(Targets.NextCafe, "tutorial/road_next_cafe").At(BottomMiddle)
                .With(stage => (stage.doShowNewCafeInTR, stage.showStageDelay) = (true, 0.1f)));
    }

    // Loading the cafe at this level takes the tray back, so both come again.
    private static void TheTray(Tutorial tutorial)
    {
        var tray = SunnyProps.Item("Tray");
        // The last line fires the trigger that the lesson below waits for, so the lesson follows
        // the talk at once if the tray can be bought.
        tutorial.Dialogue("two_hands").AfterLevel(6).Repeating().Lines(
            MariSadly("story/hands_two"),
            Mari("story/hands_tray")).wizardTrigger = BuyTray;
        // A tray bought early, from the second step, is already being delivered, so the buying
        // step is skipped and the wait begins. That wait ends when isUpgrading turns false, and
        // just then is there a delivery to accept.
        tutorial.Lesson("delivery").On(BuyTray).BeforeLevel(7).If(() => CanBuy(tray)).Repeating().Steps(
            Tap(Targets.KitchenShop, "tutorial/delivery_open").FromAbove().At(BottomMiddle),
            Tap(Targets.ShopEntry(tray), "tutorial/delivery_pick").PointingAt(Targets.ShopEntryPicture(tray)).FromLeft().At(BottomLeft)
                .OrTapping(Targets.Upgrade, () => IsShown(tray)),
            Tap(Targets.Upgrade, "tutorial/delivery_buy").Needing(() => CanBuy(tray)).At(BottomLeft)
                .SkippedIfDone(() => tray.isUpgrading || tray.IsFullyUpgraded),
            Watch(Targets.Delivery, "tutorial/delivery_wait", until: () => !tray.isUpgrading).At(BottomLeft)
                .With(stage => stage.uid = UIController.TrayLesson),
            Tap(Targets.AcceptDelivery).With(stage => stage.useShade = false),
            Tap(Targets.CloseShop, "tutorial/delivery_done").At(BottomLeft));
    }

    private static void Energy(Tutorial tutorial)
    {
        // The first level that isn't covered by the free energy; the dialogue below follows the
        // level before it.
        const int Level = WizardController.firstCafeInfiniteEnergy + 1;
        // AtMost includes its limit, hence the - 1: at a cost of 5 it holds with 4 left but not
        // with 5. The cost is read once, here.
        var isSpent = When.AtMost(EnergyAmount, Tutorial.FindCafe(Tutorial.FirstCafe)!.levelEnergyCost - 1);
        var chunk = FirstChunk;
        tutorial.Dialogue("tired").AfterLevel(Level - 1).Lines(
            MariSadly("story/tired_feet"),
            Mari("story/tired_energy"));
        // The chunk must hold some energy, or there would be nothing to collect. The lesson after
        // it covers an unfinished chunk, where the way on is to buy decor.
        tutorial.Lesson("energy").BeforeLevel(Level).If(isSpent).If(() => chunk.currentEnergyAmount > 0).Steps(
            Tap(Targets.Energy(chunk), "tutorial/energy_collect").Looking(at: Targets.EnergyPlace(chunk)).At(BottomMiddle),
            Say("tutorial/energy_done").With(stage => stage.showStageDelay = 1));

        // A piece at a time, for as long as the corner is unfinished and the next piece can be paid for.
        tutorial.Lesson("no_chunk").BeforeLevel(Level).If(isSpent, When.Not(FirstChunkComplete), When.Is(IsDecorAvailable))
            .AsSideLesson().Repeating().Steps(
                Tap(Targets.Decorate, "tutorial/energy_no_chunk").FromAbove().At(BottomMiddle),
                Tap(Targets.ShabbyDecor).PointingAt(Targets.ShabbyDecorPicture).FromAbove(),
                Tap(Targets.BuyDecor).FromAbove());
    }

    /// <summary>
    /// Looked up afresh at each use. The first cafe must exist and have a chunk, or this throws.
    /// </summary>
    private static PDecorChunk FirstChunk => Tutorial.FindCafe(Tutorial.FirstCafe)!.allDecorChunks[0];

    /// <summary>The shop shows the item's details, as it does at first for the one it recommends: its Upgrade buys that item.</summary>
    private static bool IsShown(KitchenItem item) => Runtime.Scenes.Find<ShopKitchenInfoUI>()?.currentKitchenItem == item;

    /// <summary>
    /// The pattern comes first and turns away null and fully upgraded items before a price is
    /// looked up. The price is the entry at the item's current level.
    /// </summary>
    private static bool CanBuy(KitchenItem item) => item is { isLocked: false, isUpgrading: false, IsFullyUpgraded: false }
        && Currency.IsEnough(item.upgradeLevels[item.currentUpgradeLevel].price);
}
