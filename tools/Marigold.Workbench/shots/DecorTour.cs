namespace Marigold.Workbench;

/// <summary>Pictures of a decorated cafe: from afar, up close and in a level.</summary>
internal static class DecorTour
{
    /// <param name="look">The variant of the item with this number, counted through all chunks.</param>
    public static void Take(Shot shot, string cafe, Func<int, int> look)
    {
        using var game = Playtest.InCafe(cafe, level: 9, seed: () => Seeds.Decor(cafe, look)).Wait(2);

        Show("whole", new Vector3(-4.6f, 0, 6.6f), size: 8);
        Show("room", new Vector3(-0.8f, 0, 9.8f), size: 5.4f);
        var settings = game.Find<CustomersCafeController>().customersCrowdSettings;
        var usual = (settings.openingCustomersAmount, settings.maxCustomersAmount, settings.exitThreshold);
        FillEveryViewingPoint();
        Show("full", new Vector3(-4.6f, 0, 6.6f), size: 8);
        game.Find<CustomersCafeController>().RemoveAllCustomers();
        (settings.openingCustomersAmount, settings.maxCustomersAmount, settings.exitThreshold) = usual;
        Show("outside", new Vector3(-13, 0, 7.2f), size: 6.4f);
        game.EnterKitchen().Wait(12);
        shot.Take("level");

        // A visitor at each point shows where two would stand in one another's way or in one body.
        void FillEveryViewingPoint()
        {
            var crowd = game.Find<CustomersCafeController>();
            var (settings, points) = (crowd.customersCrowdSettings, crowd.viewingPoints.Count);
            (settings.openingCustomersAmount, settings.maxCustomersAmount, settings.exitThreshold) = (points, points, 0);
            crowd.RemoveAllCustomers();
            crowd.StartWalkSpawner(fillsRoom: true);
            game.Wait(1);
        }

        void Show(string name, Vector3 middle, float size)
        {
            var camera = Camera.Main!;
            var before = (camera.Node.Position, camera.Size);
            (camera.Node.Position, camera.Size) = (middle + camera.Node.Forward * (camera.Node.Position.Y / camera.Node.Forward.Y), size);
            game.Step();
            var covers = Runtime.Scenes.FindAll<CanvasBase>().Where(canvas => canvas.Active).ToList();
            covers.ForEach(canvas => canvas.Active = false);
            shot.Take(name);
            covers.ForEach(canvas => canvas.Active = true);
            (camera.Node.Position, camera.Size) = before;
        }
    }

    /// <summary>The window of each chunk, counted from 1, with all before it finished.</summary>
    public static void TakeChunks(Shot shot, string cafe, int first, int last)
    {
        for (var chunk = first; chunk <= last; chunk++)
        {
            using var game = Playtest.InCafe(cafe, level: 20, cash: 70, seed: () => Seeds.Decor(cafe, pieces: (chunk - 1) * 4));
            game.ReturnToCafe().Tap("Decorate").Wait(1.5f);
            shot.Take($"{chunk}");
        }
    }
}
