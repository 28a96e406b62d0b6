global using AnalyticsParameters = (string Name, object Value)[];

namespace Marigold.LiveOps;

/// <summary>Turns what happens in the game into analytics events. Nothing calls it. Each subject has a file of its own.</summary>
public sealed partial class AnalyticsManager : Component
{
    private static IAnalyticsService Service => Runtime.Services.Analytics;

    protected override void Created()
    {
        Node.MakePersistent();
        BeginSession();
        Service.CheckDependencies(status =>
        {
            if (status != DependencyStatus.Available)
                Log.Error($"The mobile analytics service cannot be used: {status}");
        });
    }

    protected override void Enabled()
    {
        ListenToSession();
        ListenToLevels();
        ListenToCafes();
        ListenToMoney();
        ListenToAds();
        ListenToEvents();
        ListenToTutorial();
    }

    private static void ToAttribution(string name, params AnalyticsParameters parameters) =>
        Service.Send(AnalyticsChannel.Attribution, name, [.. parameters.Select(pair => (pair.Name, $"{pair.Value}"))]);

    private static void ToMobile(string name) => Service.Send(AnalyticsChannel.Mobile, name, []);

    private static void ToEngine(string name, params AnalyticsParameters parameters) =>
        Service.Send(AnalyticsChannel.Engine, name, parameters);

    private static AnalyticsParameters Identity(Cafe cafe) => [("level_number", cafe.cafeWizardID), ("level_name", cafe.nameID)];

    private static AnalyticsParameters Progress(Cafe cafe) =>
        [("level_sub", cafe.currentLevelNumber), ("level_sub_name", cafe.currentLevelNumber)];

    private static AnalyticsParameters If(bool condition, string name, object value) => condition ? [(name, value)] : [];

    /// <summary>Adds one to a preference, and gives the new count.</summary>
    private static int CountUp(string key)
    {
        var count = Amount.Sum(Runtime.Preferences.Get(key, 0), 1);
        Runtime.Preferences.Set(key, count);
        return count;
    }

    /// <summary>True for the first call with this key, over all runs.</summary>
    private static bool IsFirst(string key)
    {
        var isFirst = !Runtime.Preferences.Has(key);
        Runtime.Preferences.Set(key, 1);
        return isFirst;
    }

    /// <summary>An attribution event, followed by where and when it happened as far as its own parameters do not say.</summary>
    private void Report(string name, params AnalyticsParameters parameters)
    {
        AnalyticsParameters place = CafeController.currentCafe is { } cafe ? [.. Identity(cafe), .. Progress(cafe)] : [];
        ToAttribution(name, [.. parameters.UnionBy(place, pair => pair.Name), ("time", timerSeconds), ("session_id", sessionsCount)]);
    }
}
