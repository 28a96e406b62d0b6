namespace Marigold.Workbench;

/// <summary>Lantern Alley from shabby to finished, and at work.</summary>
public static class LanternShots
{
    private const string Cafe = "Cafe03";

    public static void Shabby(Shot shot) => DecorTour.Take(shot, Cafe, _ => 0);

    public static void Festival(Shot shot) => DecorTour.Take(shot, Cafe, _ => 1);

    public static void Neon(Shot shot) => DecorTour.Take(shot, Cafe, _ => 2);

    public static void Bamboo(Shot shot) => DecorTour.Take(shot, Cafe, _ => 3);

    public static void Rush(Shot shot) => BusyLevelShots.Take(shot, Cafe);
}
