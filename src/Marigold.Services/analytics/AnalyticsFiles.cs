/*
 * Turns each event into one JSON line and appends it to its channel's file. Until Start is called,
 * Send puts the finished lines in a list; Start writes them out in the order they came, and later
 * events go straight to the file.
 */
using System.Text.Json.Nodes;

namespace Marigold.Services;

/// <summary>A file of JSON lines for each channel. Until the player consents, events only wait in memory.</summary>
internal sealed class AnalyticsFiles(Desk desk, ServiceFiles files, ServiceFaults faults) : IAnalyticsService
{
    private const string IdFile = "services/device-id.json";
    private const int MostWaiting = 100;

    private readonly List<(string File, string Line)> waiting = [];
    private bool isStarted;

    /// <summary>
    /// Kept after the first use, so the id stays the same for the session even if its file could
    /// not be written.
    /// </summary>
    public string DeviceId => field ??= files.Read<string>(IdFile) ?? NewId();

    public void CheckDependencies(Action<DependencyStatus> answer) =>
        desk.Later(() => answer(faults.AnalyticsUnavailable ? DependencyStatus.Unavailable : DependencyStatus.Available));

    public void Start()
    {
        isStarted = true;
        waiting.ForEach(entry => files.AppendLine(entry.File, entry.Line));
        waiting.Clear();
    }

    public void Send(AnalyticsChannel channel, string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        // A full list drops the newcomers and keeps the first 100. Start empties it, so the limit
        // no longer matters after that.
        if ((channel == AnalyticsChannel.Mobile && faults.AnalyticsUnavailable) || waiting.Count >= MostWaiting)
            return;

        // Stamped here rather than on writing, so an event that waited keeps its own time.
        var entry = new JsonObject { ["at"] = Runtime.Time.Now.ToString("s"), ["event"] = name };
        if (parameters.Count > 0)
            entry["parameters"] = new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Name, Json(pair.Value))));

        var (file, line) = ($"analytics/{channel.ToString().ToLowerInvariant()}.jsonl", entry.ToJsonString());
        if (isStarted)
            files.AppendLine(file, line);
        else
            waiting.Add((file, line));
    }

    /// <summary>
    /// Integers stay numbers and all else becomes text: 3 is written as 3, but true as "True".
    /// </summary>
    private static JsonNode? Json(object value) => value is int number ? number : value.ToString();

    private string NewId()
    {
        var id = Guid.NewGuid().ToString();
        files.Write(IdFile, id);
        return id;
    }
}
