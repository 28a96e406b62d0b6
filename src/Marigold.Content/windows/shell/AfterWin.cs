namespace Marigold.Content;

/// <summary>The chain of checks between the win window and the cafe HUD, in order.</summary>
public enum AfterWin { PlotChest, RatingChests, Review, DailyReward, LiveEvents, Offers, Story }
