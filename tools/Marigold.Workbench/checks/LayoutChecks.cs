namespace Marigold.Workbench;

public static class LayoutChecks
{
    /// <summary>The shots show each window with the words and numbers of real play in it.</summary>
    public static void ShotsFit(Problems problems)
    {
        var usual = Playtest.FirstScreenSize;
        foreach (var size in Inspection.ScreenSizes)
        {
            Playtest.FirstScreenSize = size;
            foreach (var shot in Shot.All)
                problems.Try($"the shot {shot.Name}", () => shot.Run(new Shot(shot.Name, Inspect)));
        }
        Playtest.FirstScreenSize = usual;

        void Inspect(string picture)
        {
            Inspection.Labels(problems);
            Inspection.Icons(problems);
        }
    }
}
