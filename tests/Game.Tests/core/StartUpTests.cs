/*
 * Follows the game from its start to the first cafe, and the ways between scenes, the reset
 * included. FirstStep listens to the flow messages and tells whether start-up asked for consent or
 * went on to load. AmongBareScenes replaces the real cafes with empty scenes, so that only the
 * choice and order of scenes are tested. What carries over between runs is the preferences and the
 * save file, which the seeds fill before the first start.
 */
namespace Marigold.Game.Tests;

public sealed class StartUpTests
{
    private static SceneLoadingController Loader => Runtime.Scenes.Find<SceneLoadingController>()!;

    /// <summary>
    /// Versions compare number by number: 1.4.2 is older than 1.4.10, though as text it would sort
    /// after it, so consent is asked again. A newer saved version is accepted, an unreadable one is
    /// logged and asks, and offline nothing is asked.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "1.4.10", true)]
    [InlineData(false, 0, "0.0.0", false)]
    [InlineData(true, 1, "1.4.10", false)]
    [InlineData(true, 1, "1.4.2", true)]
    [InlineData(true, 1, "2.0", false)]
    [InlineData(true, 1, "newest", true)]
    public void Consent_is_asked_online_unless_it_was_given_to_this_version(bool online, int accepted, string saved, bool asks)
    {
        using var game = Playtest.FirstRun(online, () =>
        {
            Runtime.Preferences.Set("privacyPolicyAccepted", accepted);
            Runtime.SaveFile.Set("version", saved);
        });
        // Set before the restart, because the start-up being tested is the one that compares this
        // version with the saved one.
        game.Platform = game.Platform with { Version = "1.4.10" };

        Assert.Equal(asks ? "OnShowPrivacy" : "OnSceneLoad", FirstStep(game.Restart()));
        Assert.Equal(saved == "newest", game.LogLines.Any(line => line.Contains($"\"{saved}\" is not a version number")));
    }

    [Fact]
    public void Accepting_lets_the_game_go_on_and_is_remembered()
    {
        using var game = Playtest.FirstRun(online: true);
        Assert.Equal("OnShowPrivacy", FirstStep(game));

        // The click is passed in so that FirstStep is already listening when it happens; a message
        // sent at once would otherwise be missed.
        Assert.Equal("OnSceneLoad", FirstStep(game, Runtime.Scenes.Find<UIController>()!.OnAcceptPrivacyPolicyClick));
        Assert.Equal("OnSceneLoad", FirstStep(game.Step().KillAndRestart()));
    }

    [Fact]
    public void The_way_back_from_an_event_or_the_map_leads_to_the_last_main_cafe()
    {
        using var game = AmongBareScenes(last: "Harbour");
        Assert.Equal("Harbour", Runtime.Scenes.Current.Name);

        Loader.StartLoadCustomCafeScene("Fair");
        game.Wait(2);
        Loader.StartLoadMapScene();
        game.Wait(2);
        // The event cafe is recorded as the last opened, so the way back cannot rely on that name
        // alone: Harbour, the last cafe that is not an event, must be remembered as well.
        Assert.Equal(("MapScene", "Fair"), (Runtime.Scenes.Current.Name, Runtime.Preferences.Get("lastOpenedCafe", "")));

        UIController.OnBackToMainCafeButtonClick.Raise();
        game.Wait(2);
        // Single also proves that the scenes left behind were unloaded.
        Assert.Equal("Harbour", Assert.Single(Runtime.Scenes.Loaded).Name);
    }

    [Fact]
    public void An_unknown_last_cafe_means_the_first_and_requests_during_a_change_are_ignored()
    {
        using var game = AmongBareScenes(last: "Demolished");
        Assert.Equal("Cafe01Scene", Runtime.Scenes.Current.Name);
        List<string> loaded = [];
        Runtime.Scenes.SceneLoaded.Add(scene => loaded.Add(scene.Name));

        // Repeats the request every frame until the scene is there, then waits long enough for a
        // queued request to show itself as a second load.
        for (; loaded.Count == 0; game.Step())
            Loader.StartLoadCustomCafeScene("Harbour");
        game.Wait(3);

        Assert.Equal(["Harbour"], loaded);
    }

    [Fact]
    public void After_the_reset_button_the_next_run_is_that_of_a_new_player()
    {
        using var game = Playtest.FirstRun(seed: () => Seeds.Wallet(coins: 900));
        CookingGame.OnEnergyConsume.Raise(20);

        new ResetGame().OnResetClick();
        Assert.True(Runtime.QuitRequested);
        // Refreshing the balance after the reset must not bring the 900 coins back; the next run
        // starts with 100 and the base energy.
        Currency.UpdateAll();
        game.Restart();

        Assert.Equal((100, GameDataHandler.data.baseEnergy), (Currency.GetCoins(), EnergyController.currentLivesStatus.CurrentLives));
    }

    /// <summary>The next flow message that either asks for consent or starts to load a cafe.</summary>
    private static string FirstStep(Playtest game, Action? act = null)
    {
        var step = "";
        // Other messages leave the step as it is. The subscription ends when the method returns,
        // so later calls do not disturb one another.
        using var _ = Runtime.Flow.MessageSent.Add(message => step = message is "OnShowPrivacy" or "OnSceneLoad" ? message : step);
        act?.Invoke();
        game.WaitUntil(() => step.Length > 0);
        return step;
    }

    private static Playtest AmongBareScenes(string last)
    {
        var game = Playtest.FirstRun(seed: () => Runtime.Preferences.Set("lastOpenedCafe", last));
        Loader.cafes =
            [new() { sceneName = "Cafe01Scene" }, new() { sceneName = "Harbour" }, new() { sceneName = "Fair", isEventCafe = true }];
        // Each scene must be registered under its name before WaitForCafe, as start-up loads one
        // of them straight away.
        foreach (var name in Loader.cafes.Select(cafe => cafe.sceneName).Append("MapScene"))
            Runtime.Scenes.Register(name, () => new Node());
        return game.WaitForCafe();
    }
}
