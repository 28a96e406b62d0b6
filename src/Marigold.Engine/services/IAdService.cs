namespace Marigold.Engine;

public sealed record AdError(int Code, string Message);

/// <summary>Rewarded advertisements. One is loaded for a unit, and is used up by being shown.</summary>
public interface IAdService
{
    bool IsInitialized { get; }

    void Initialize(string key, Action done);

    /// <summary>The listener hears how the loading ends, and all that becomes of the advertisement afterwards.</summary>
    void Load(string unitId, IAdListener listener);

    bool IsReady(string unitId);

    void Show(string unitId);

    void ShowDebugger();
}

public interface IAdListener
{
    void Loaded();

    void LoadFailed(AdError error);

    void Displayed();

    void DisplayFailed(string network, AdError error);

    void Clicked();

    /// <summary>Comes before <see cref="Hidden"/>, if at all.</summary>
    void RewardReceived();

    void Hidden();
}
