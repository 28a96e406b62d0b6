namespace Marigold.Content;

/// <summary>The chain of checks between the loading screen and the cafe HUD, in order.</summary>
public enum Arrival { PlotChest, LiveEvents, Offers, DailyReward, Notices }
