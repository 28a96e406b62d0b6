namespace Marigold.Levels;

/// <summary>In a level, a goal or a limit, switched off by a value of 0; in the running level, the count so far.</summary>
public sealed class CookTask(TaskType type, int value, bool isInstant)
{
    public readonly TaskType type = type;
    public int value = value;

    /// <summary>A limit, tested after every counted event. Otherwise a target, tested when the play is over.</summary>
    public readonly bool isInstant = isInstant;

    public string ValueText => type == TaskType.time ? TimeText.MinutesAndSeconds(value) : value.ToString();
}
