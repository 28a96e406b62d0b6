namespace Marigold.Testing;

// An error that the game logs fails the playtest at the end of its frame, unless it was expected.
public sealed partial class Playtest
{
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private bool hasFailed;

    /// <summary>Everything that was logged, over all restarts.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>From now on one error that contains this text is let through. If none comes, the playtest fails when it ends.</summary>
    public Playtest ExpectError(string part)
    {
        expectedErrors.Add(part);
        return this;
    }

    private void Record(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error && !(expectedErrors.Find(message.Contains) is { } expected && expectedErrors.Remove(expected)))
            errors.Add(message);
    }

    private void FailOnErrors(bool final = false)
    {
        if (errors.Count > 0)
        {
            var all = string.Join('\n', errors.Distinct());
            errors.Clear();
            throw Failure($"The game logged an error: {all}");
        }
        if (final && expectedErrors is [var missing, ..])
            throw Failure($"The expected error \"{missing}\" was never logged.");
    }

    private PlaytestException Failure(string message)
    {
        hasFailed = true;
        return new PlaytestException(message);
    }
}
