namespace Marigold.Engine;

public enum AnalyticsChannel { Attribution, Mobile, Engine }

public enum DependencyStatus { Available, Unavailable }

/// <summary>Takes named events. Sending never fails, and nothing is kept of them without <see cref="Start"/>.</summary>
public interface IAnalyticsService
{
    /// <summary>The id by which the attribution channel knows this installation.</summary>
    string DeviceId { get; }

    void CheckDependencies(Action<DependencyStatus> answer);

    /// <summary>The player has consented: this run's events are recorded, those sent so far included.</summary>
    void Start();

    /// <param name="parameters">In the order in which they are to be recorded. A value is a text or a whole number.</param>
    void Send(AnalyticsChannel channel, string name, IReadOnlyList<(string Name, object Value)> parameters);
}
