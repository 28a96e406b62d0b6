using Marigold.Content;

namespace Marigold.Testing;

// The world map.
public sealed partial class Playtest
{
    /// <summary>From the cafe HUD, and waits until the loading screen has gone.</summary>
    public Playtest OpenMap() => Tap("CafeHUD > Map").WaitForView("MapHUD")
        .WaitUntil(() => Runtime.Views.Active.All(view => view.Id != LoadingScreen.Id), what: "the map");

    /// <summary>Drags the map until a cafe is as near to the middle as it goes.</summary>
    public Playtest DragMapTo(string cafe)
    {
        const int MostDrags = 4;
        var (building, screen) = (Find<CafeMapView>(cafe).Node, Runtime.Screen.Size);
        for (var i = 0; i < MostDrags; i++)
        {
            var away = Math.Clamp(Camera.Main!.WorldToScreen(building.Position).X - screen.X / 2, -screen.X / 2, screen.X / 2);
            if (Math.Abs(away) < screen.X / 5)
                break;
            var sea = new Vector2(screen.X / 2 + away / 2, screen.Y / 5);
            Press(sea).MoveTo(sea with { X = sea.X - away }, seconds: 0.3f).Wait(0.2f).Release().Wait(0.5f);
        }
        return this;
    }

    /// <summary>From the map into an open cafe.</summary>
    public Playtest EnterCafe(string cafe) =>
        DragMapTo(cafe).Tap($"{cafe} pin > Panel").WaitUntil(() => Runtime.Scenes.Current.Name != MapScene.Name, what: cafe).WaitForCafe();

    /// <summary>From the cafe HUD to that of another cafe, by the map.</summary>
    public Playtest TravelTo(string cafe) => OpenMap().EnterCafe(cafe).ReturnToCafe();
}
