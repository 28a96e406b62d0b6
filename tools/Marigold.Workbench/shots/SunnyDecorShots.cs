using Marigold.Content;

namespace Marigold.Workbench;

/// <summary>Sunny Side from shabby to finished, each from afar, up close and in a level.</summary>
public static class SunnyDecorShots
{
    public static void Shabby(Shot shot) => Tour(shot, _ => 0);

    public static void HalfDone(Shot shot) => Tour(shot, item => item < 12 ? 1 : 0);

    public static void Farmhouse(Shot shot) => Tour(shot, _ => 1);

    public static void Diner(Shot shot) => Tour(shot, _ => 2);

    public static void Garden(Shot shot) => Tour(shot, _ => 3);

    public static void Mixed(Shot shot) => Tour(shot, item => 1 + item % 3);

    /// <param name="look">The variant of the item with this number, counted through all chunks.</param>
    private static void Tour(Shot shot, Func<int, int> look)
    {
        using var game = Playtest.InCafe("Cafe01", level: 9, seed: () => Seeds.Decor("Cafe01", look)).Wait(2);

        Show("whole", new Vector3(-4.6f, 0, 6.6f), size: 8);
        Show("room", new Vector3(-0.8f, 0, 9.8f), size: 5.4f);
        Show("outside", new Vector3(-13, 0, 7.2f), size: 6.4f);
        game.EnterKitchen().Wait(12);
        shot.Take("level");

        void Show(string name, Vector3 middle, float size)
        {
            var camera = Camera.Main!;
            var before = (camera.Node.Position, camera.Size);
            (camera.Node.Position, camera.Size) = (middle + camera.Node.Forward * (camera.Node.Position.Y / camera.Node.Forward.Y), size);
            game.Step();
            shot.Take(name);
            (camera.Node.Position, camera.Size) = before;
        }
    }
}
