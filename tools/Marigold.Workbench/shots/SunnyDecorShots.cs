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

    private static void Tour(Shot shot, Func<int, int> look) => DecorTour.Take(shot, "Cafe01", look);
}
