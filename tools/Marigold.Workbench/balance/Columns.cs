namespace Marigold.Workbench;

/// <summary>The cells that the tables of <c>tune</c> and <c>balance</c> share. A row is printed as soon as it is played.</summary>
internal static class Columns
{
    public const string Heading = "cafe   level  reached/goal                                   seconds  result    ";

    public static string Of(LevelId id, IReadOnlyDictionary<TaskType, int> goals, LevelResult result, string verdict)
    {
        var counts = goals.Where(goal => goal.Key != TaskType.time).Select(goal => $"{goal.Key} {result.Reached[goal.Key]}/{goal.Value}");
        var clock = goals.ContainsKey(TaskType.time) ? "clock" : "";
        return $"{id.Cafe,-7}{id.Number,5}  {string.Join(", ", counts),-45}{clock,5}{result.Seconds,4:0}  {verdict,-10}";
    }
}
