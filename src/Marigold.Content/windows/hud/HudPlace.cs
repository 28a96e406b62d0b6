namespace Marigold.Content;

/// <summary>The places on the cafe HUD. Those of one edge stand in this order, and close up when one is hidden.</summary>
public enum HudPlace
{
    // Along the bottom, from the left: HUD buttons.
    KitchenShop, Decorate, DecorShop, Map,

    // Down the left side: bars, best as wide as the counters (240).
    TrophyRoad, Delivery,

    // Down the right side: HUD buttons.
    Bank, LiveEvent,

    // Along the top, left of the settings: up to three small HUD buttons.
    Offers,

    // Above the play button: a bar up to 340 wide.
    Plot,
}
