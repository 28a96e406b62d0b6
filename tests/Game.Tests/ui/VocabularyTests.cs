/*
 * Lists popup, message and view names as text and checks them against a running game. Popups are
 * sought among the registered names, views in the open scenes and messages among the links of the
 * flow. Except leaves the names that were not found, so a failed assertion shows them. A name that
 * the game knows but the lists lack goes unnoticed, so a new name has to be added here by hand.
 */
namespace Marigold.Game.Tests;

/// <summary>The rules call windows by name, and a wrong name shows nothing. Here are all the names that they use.</summary>
public sealed class VocabularyTests
{
    private const string Popups = """
        NoLivesPopup NoEnergyPopup NoTicketsPopup NoLevelsPopup NoCurrencyPopup PurchaseSuccessPopup PurchaseFailedPopup
        UpgradeCompletePopup StageRatingComplete RatingTutorial NewCafeOpenRequirement NewVersionUpdate ChunkCompletePopup
        """;

    private const string Messages = """
        OnSceneLoad P_OnCafeLoad OnMapLoaded OnShowPrivacy
        P_ShowLevelWindow OnEnergyConsumeOnStart P_OnCookingGameStart OnLevelWin OnLevelLose
        OnContinueOffer OnContinueOfferAdd OfferAccept OfferAcceptAdd
        P_OnShowDailyRewardEvent P_OnNoDailyRewardEvent OnOpenChest OnNoChest OnClaimNewCafe
        OnRecommend OnNoRecommendations ShowRateWindow SkipRateWindow SkipNotification
        OnEnterEditMode OnEnterDecorPlaceMode OnPlaceDecorFromStorage OnDecorPlaced OnDecorPlacedWithoutShop OnDecorPutToStorage
        OnEnterCoveringPlaceMode OnCoveringPlaced
        ChunkSelectedToEdit DecorSelectedToEdit OnDecorBought OnDecorBoughtWizard OnChunkComplete
        P_ShowEventLevelWindow OnEventAdRewardCollect OnNoNewGameEvents OnNoEventOnStart
        """;

    private static readonly ViewId[] Views =
        [new("HUD", "CafeHUD"), new("HUD", "Currencies"), new("Windows", "ShopWindow"), new("General", "Dialogues")];

    [Fact]
    public void Every_popup_and_view_exists_and_every_message_leads_somewhere()
    {
        using var game = Playtest.InCafe();
        // A link counts only if it leads to another state; one that returns to its own state leads
        // nowhere. AnyState is appended so that its links count as well.
        var answered =
            from state in Runtime.Flow.States.Append(Runtime.Flow.AnyState)
            from link in state.Links
            where link.Trigger == FlowTrigger.Message && link.Target != state.Name
            select link.Name;

        Assert.Empty(Names(Popups).Except(Runtime.Popups.Names));
        Assert.Empty(Views.Except(Runtime.Scenes.FindAll<View>().Select(view => view.Id)));
        Assert.Empty(Names(Messages).Except(answered));
    }

    /// <summary>
    /// A raw string keeps the line ends of its source, so both kinds are split on, and the empty
    /// pieces between them are dropped.
    /// </summary>
    private static string[] Names(string list) => list.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
