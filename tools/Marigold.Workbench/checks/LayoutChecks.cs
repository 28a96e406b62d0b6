namespace Marigold.Workbench;

public static class LayoutChecks
{
    /// <summary>
    /// The shots show each window with the words and numbers of real play in it, and nothing covers them or pushes them off the
    /// screen.
    /// </summary>
    public static void ShotsFit(Problems problems)
    {
        var usual = Playtest.FirstScreenSize;
        foreach (var size in Inspection.ScreenSizes)
        {
            Playtest.FirstScreenSize = size;
            foreach (var shot in Shot.All)
            {
                // A fault that stays from one picture of a shot to the next is told once.
                var told = new HashSet<string>();
                problems.Try($"the shot {shot.Name}", () => shot.Run(new Shot(shot.Name, picture =>
                {
                    Inspection.Labels(problems);
                    Inspection.Icons(problems);
                    foreach (var fault in Covers.Found().Where(told.Add))
                        problems.Add($"the shot {picture} at {size.Width}x{size.Height}", fault);
                })));
            }
        }
        Playtest.FirstScreenSize = usual;
    }
}
