namespace Marigold.Workbench;

/// <summary>Names a level across playtests, each of which loads the content anew.</summary>
/// <param name="Path">Of its data object.</param>
/// <param name="IsLesson">It is one of the first cafe's opening levels, which teach rather than test.</param>
/// <param name="IsLast">Its cafe has no level after it.</param>
internal sealed record LevelId(string Cafe, int Number, string Path, bool IsLesson, bool IsLast)
{
    private const int Lessons = 10;

    /// <summary>Its data in the running playtest.</summary>
    public Level Data => Runtime.Assets.Load<Level>(Path);

    public static IEnumerable<Cafe> CafesWithLevels() => Runtime.Assets.LoadAll<Cafe>("cafes").Where(cafe => !cafe.isInfiniteLevels);

    public static Cafe CafeNamed(string id) => CafesWithLevels().First(cafe => cafe.nameID == id);

    public static IEnumerable<LevelId> AllOf(Cafe cafe)
    {
        for (var number = 1; LevelController.FindLevel(cafe, number) is { } level; number++)
        {
            var isLast = LevelController.FindLevel(cafe, number + 1) is null;
            yield return new LevelId(cafe.nameID, number, level.Path, cafe.isFirstCafe && number <= Lessons, isLast);
        }
    }

    public override string ToString() => $"{Cafe} level {Number}";
}
