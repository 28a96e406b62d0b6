namespace Marigold.Engine;

/// <summary>What the game asks of the world outside. Every answer comes on the main thread, within a frame.</summary>
public sealed record ServiceProviders(
    IPurchaseService Purchases, IAdService Ads, IAnalyticsService Analytics, IReviewService Review, ISocialService Social);
