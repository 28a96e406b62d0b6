using Marigold.Content;

namespace Marigold.Workbench;

public static class HintShots
{
    public static void Kitchen(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, seed: () => Seeds.TutorialDone(except: KitchenHints.Name));
        var level = LevelController.currentLevel!;
        (level.promptDelay, level.delayBetweenCustomers) = (2, new Vector2(1));
        level.orders = [new([Runtime.Assets.Load<Dish>("cafes/Cafe01/dishes#Muffin")])];

        Take(game.EnterKitchen(), "station");
        Take(game.TapAt(game.Pointer!.Value), "guest");
        game.WaitUntil(() => Runtime.Scenes.FindAll<Customer>().Count(guest => guest.isOrderPlaced) == 4);
        Runtime.Scenes.FindAll<Customer>().ToList().ForEach(guest => guest.GiveAnydish());
        Take(game.Step(2), "tips");
        game.Tap(game.Find<Tips>());
        game.Find<PlayerController>().OnSpawnDishes(Runtime.Assets.Load<Dish>("cafes/Cafe01/dishes#BurntPancakes"), null);
        Take(game, "bin");

        void Take(Playtest idle, string name)
        {
            idle.WaitUntil(() => idle.Pointer is not null).Wait(0.7f);
            shot.Take(name);
        }
    }
}
