/*
 * Runs the travel between scenes from a node that outlives them. The UI scene loads first; a
 * signal that the privacy policy is accepted or does not apply then opens the last cafe. Trips to
 * cafes and the map go through LoadCafeSceneDelay, which prepares the scene and loads it after
 * ChangeDelay. Once it is loaded, OnSceneLoaded unloads the rest and notes a cafe in Preferences,
 * where the next start and BackToMainCafe look it up.
 */
namespace Marigold.Core;

/// <summary>Loads the UI, then the last cafe, then whatever place the player travels to. Only the newest scene stays loaded.</summary>
public sealed class SceneLoadingController : Component
{
    private const string LastCafeKey = "lastOpenedCafe";
    private const string LastMainCafeKey = "lastOpenedMainCafe";

    /// <summary>Seconds for the loading screen to cover the old scene.</summary>
    private const float ChangeDelay = 1.5f;

    public string uiSceneName = "UIScene";
    public string cafe01SceneName = "Cafe01Scene";
    public string mapSceneName = "MapScene";

    /// <summary>Main cafes and event cafes alike.</summary>
    public List<Cafe> cafes = [];

    private Routine? change;

    // Further requests are ignored meanwhile: two copies of a cafe would pay for everything twice.
    private bool IsChanging => change is { IsRunning: true } || Runtime.Scenes.IsLoading;

    public Cafe? GetCafeBySceneName(string sceneName) => cafes.Find(cafe => cafe.sceneName == sceneName);

    public void StartLoadFirstCafeScene() => StartLoadCustomCafeScene(SavedCafe(LastCafeKey)?.sceneName ?? cafe01SceneName);

    public void BackToMainCafe() => StartLoadCustomCafeScene(SavedCafe(LastMainCafeKey)?.sceneName ?? cafe01SceneName);

    public void StartLoadEventLevel(GameEvent gameEvent) => StartLoadCustomCafeScene(gameEvent.sceneName);

    public void StartLoadCustomCafeScene(string sceneName)
    {
        // The flow hears of the trip only if the request was accepted, since a refused one brings
        // no scene.
        if (LoadCafeSceneDelay(sceneName))
            Runtime.Flow.Send("OnSceneLoad");
    }

    public void StartLoadMapScene() => LoadCafeSceneDelay(mapSceneName);

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        Listen(Runtime.Scenes.SceneLoaded, OnSceneLoaded);
        Listen(UIController.OnAcceptPrivacyPolicy, StartLoadFirstCafeScene);
        Listen(PrivacyPolicy.OnPrivacyPolicyNotApply, StartLoadFirstCafeScene);
        Listen(UIController.OnEnterEventClick, StartLoadEventLevel);
        Listen(UIController.OnBackToMainCafeButtonClick, BackToMainCafe);
        Listen(CafeClick.OnCafeClickToEntryEvent, StartLoadCustomCafeScene);
    }

    protected override void Started() => Runtime.Scenes.Load(uiSceneName);

    /// <summary>
    /// With nothing stored the name is "0"; when no cafe has a scene so named, the callers fall
    /// back to cafe01SceneName.
    /// </summary>
    private Cafe? SavedCafe(string key) => GetCafeBySceneName(Runtime.Preferences.Get(key, "0"));

    private bool LoadCafeSceneDelay(string sceneName)
    {
        if (IsChanging)
            return false;
        Runtime.Scenes.Prepare(sceneName);
        change = After(Wait.Seconds(ChangeDelay), () => Runtime.Scenes.Load(sceneName));
        return true;
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Copied to a list first, because unloading may change the collection being walked.
        foreach (var other in Runtime.Scenes.Loaded.Where(other => other != scene).ToList())
            Runtime.Scenes.Unload(other);
        if (GetCafeBySceneName(scene.Name) is { } cafe)
            SaveLastOpenedCafe(cafe);
    }

    private static void SaveLastOpenedCafe(Cafe cafe)
    {
        // After main cafe A and then event cafe E, the last cafe is E and the last main cafe is A:
        // a restart reopens E, while BackToMainCafe goes to A.
        if (!cafe.isEventCafe)
            Runtime.Preferences.Set(LastMainCafeKey, cafe.sceneName);
        Runtime.Preferences.Set(LastCafeKey, cafe.sceneName);
    }
}
