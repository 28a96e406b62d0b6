namespace Marigold.Content;

/// <summary>The cafe's rating stars, the popup for a new one, and the moments at which that is asked for.</summary>
public static class RatingPopups
{
    public const int MostStars = 3;

    /// <summary>Seconds before a tap anywhere closes the popup: its chest is empty by then.</summary>
    private const float ClickDelay = 3;

    public static void AddTo(UIShell ui)
    {
        ui.AddPopup("StageRatingComplete", NewStar);
        ui.AddPopup("RatingTutorial", () => Messages.Popup("rewards/rating_help_title", Icons.Star, "rewards/rating_help"));
        ui.AddToFlow(flow =>
        {
            // Arriving and decorating both end on the HUD.
            flow.State(UIFlow.Cafe).OnEnter(() => UIScene.Hub.CheckRatingOnHud());
            flow.Step(AfterWin.RatingChests).OnEnter(() => UIScene.Hub.OnRatingPopupRewardClosed())
                .After(0, UIFlow.Next(AfterWin.RatingChests), when: () => Runtime.Popups.IsQueueEmpty);
        });
    }

    /// <summary>Empty stars, each with a lit one over it.</summary>
    public static Row Stars(float size, out List<Node> lit)
    {
        lit = [.. Enumerable.Range(0, MostStars).Select(_ => new Image(Icons.Star).Fill().Hidden())];
        return new Row(size * 0.06f).Holding(lit.Select(star => new Image(Icons.StarEmpty).Sized(size).Holding(star)));
    }

    private static Popup NewStar()
    {
        var stage = new ChestStage("rewards/rating_title", TreasureChest.Violet, chestSize: 460);
        stage.Add(Stars(size: 130, out var stars).Named("Rating stars").At(0, 315));
        foreach (var (index, star) in stars.Cast<Widget>().Index())
            star.PoppingIn(delay: 0.3f + 0.2f * index);

        var window = new StageRatingCompletePopupUI { stars = stars, chestRewardsUI = stage.Rewards };
        var popup = stage.InPopup().ClosingOnAnyTap(after: ClickDelay).With(window);
        popup.HideFinished.Add(window.PopupClosed);
        return popup;
    }
}
