/*
 * Takes pictures of the kitchen shop, from buying an upgrade through its delivery to the hints
 * shown after a lost level. Each method seeds a fresh game and walks it forward, so a step moved
 * or dropped changes the later pictures. Waits of a fraction of a second pick out a moment soon
 * after a tap.
 */
namespace Marigold.Workbench;

public static class ShopShots
{
    public static void Items(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, coins: 2600, gems: 12).Tap("Kitchen shop").Wait(1);
        shot.Take();
        game.Tap("Upgrade").Wait(0.3f);
        shot.Take("upgraded");
        // Six minutes away must leave the delivery unfinished, because Get now is still tapped for
        // it further down.
        game.Tap("Upgrade").GoAway(TimeSpan.FromMinutes(6)).Wait(1);
        shot.Take("delivering");
        game.ChooseInShop(game.KitchenItem("Tray")).Wait(1);
        shot.Take("unbought");
        game.Tap("ShopWindow > Close").Wait(1);
        shot.Take("hud");
        game.Tap("Delivery bar").Wait(1).Tap("Get now").Wait(1);
        shot.Take("delivered");
        game.AcceptDeliveries().Wait(2);
        shot.Take("complete");
        game.Tap("ShopWindow > Close").Wait(1.05f);
        shot.Take("installed");
    }

    public static void NewTray(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, coins: 500, gems: 5);
        var tray = game.KitchenItem("Tray");
        game.BuyUpgrade(tray).SpeedUpDelivery(tray).Wait(0.75f);
        shot.Take();
    }

    public static void AfterALoss(Shot shot)
    {
        // The kitchen is seeded with 12 while the level is 13, so it lags one behind.
        using var game = Playtest.InCafe(level: 13, coins: 900, seed: () => Seeds.RecommendedKitchen("Cafe01", 12));
        game.Tap("Play").Tap("Start").Tap("Pause").Tap("Give up").Tap("Try again").Wait(1);
        shot.Take("recommendation");
        game.Tap("Not now").Wait(1);
        shot.Take("upgrade-hint");
        game.Tap("StartWindow > Upgrade hint").Wait(1).Wheel(-9, over: "ShopWindow > Eggs").Wait(1);
        shot.Take("locked");
        game.Tap("Details > Upgrade").Tap("ShopWindow > Close").Wait(1);
        shot.Take("delivery-hint");
    }
}
