/*
 * Covers the notices and outside services a player meets: the review request, the new levels
 * window, the forced update, social login and the installation id. Each test drives the game
 * through Playtest taps and waits, then reads the effect where it lands, such as a file under the
 * services folder, the log, analytics or the clipboard. Failures and consent are set through the
 * Playtest, so no test here needs a real service.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void The_review_is_asked_for_on_reaching_level_16_and_at_no_other()
    {
        using var game = Playtest.InCafe(level: 14);
        List<int> askedAt = [];
        // Notes the level at each showing of the window, so a showing at a wrong level or a second
        // one would both change the list.
        using var asked = Runtime.Views.Find("Windows", "RateWindow")!.ShowStarted.Add(() =>
            askedAt.Add(UIController.currentCafe!.currentLevelNumber));

        // The first win reaches 15 and must pass without the window; the second reaches 16. The
        // third win, on the next line, goes on to 17 to show that the request does not return.
        game.WinLevel().ReturnToCafe().WinLevel().DismissUntil("RateWindow").Tap("Rate it").Tap("ReviewSheet > 4").Tap("Submit");
        game.ReturnToCafe().WinLevel().ReturnToCafe();

        Assert.Equal([16], askedAt);
        Assert.Contains("\"Mark\": 4", File.ReadAllText(Path.Combine(game.DataFolder, "services", "review.json")));
    }

    [Theory]
    [InlineData(true, "Review requestFlowOperation ERROR. ServiceMissing")]
    [InlineData(false, "Review launchFlowOperation ERROR. InvalidTicket")]
    public void A_review_that_fails_is_logged_and_the_game_goes_on(bool isMissing, string line)
    {
        // One win from level 15 reaches 16, where the review is asked for.
        using var game = Playtest.InCafe(level: 15);
        (game.Faults.ReviewMissing, game.Faults.ReviewLaunchFails) = (isMissing, !isMissing);

        game.WinLevel().DismissUntil("RateWindow").Tap("Rate it").ReturnToCafe();

        Assert.Contains(line, game.LogLines);
        // The player's acceptance is the last event reported, even though the review itself
        // failed.
        Assert.Equal("RateAccept", game.Analytics(AnalyticsChannel.Engine)[^1].Name);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void New_levels_are_announced_once_to_a_player_who_is_past_the_opening(int level, bool isAnnounced)
    {
        // Both rows store the same known number, so the player's level alone decides: 4 stays
        // quiet, 5 gets the window.
        using var game = Playtest.InCafe(level: level, seed: () => Runtime.Preferences.Set(NewLevelsNotice.KnownLevelsKey, 40));
        Assert.Equal(isAnnounced, game.Wait(1).Sees("NewLevelsWindow"));

        // Sent to the window once more, the flow is turned away.
        game.ReturnToCafe();
        Runtime.Flow.Start("NewLevelsWindow");
        Assert.Equal((UIFlow.Cafe, false), (Runtime.Flow.Current!.Name, game.Sees("NewLevelsWindow")));
        Assert.False(game.Restart().Wait(1).Sees("NewLevelsWindow"));
    }

    [Fact]
    public void A_forced_update_opens_the_store_and_closes_the_game_and_no_setting_is_logged()
    {
        using var game = Playtest.InCafe();
        // Raising the event directly shows the popup without a version check.
        AppVersionController.OnShowForceUpdatePopup.Raise();

        game.Tap("NewVersionUpdate > Update");

        var settings = ServiceSettings.Current;
        // Assert.Single also fails if the store link was opened twice.
        Assert.Equal((settings.storeLink, true), (Assert.Single(game.OpenedLinks), Runtime.QuitRequested));
        Assert.All([settings.sdkKey, settings.adUnitId, settings.versionServerRoot, settings.storeLink],
            setting => Assert.DoesNotContain(game.LogLines, line => line.Contains(setting)));
    }

    [Fact]
    public void The_social_service_waits_for_consent_and_then_logs_in_or_is_cancelled()
    {
        // Leaving and coming back before consent must not start the service either.
        using var game = Playtest.FirstRun(online: true).WaitFor("Accept").GoAway(TimeSpan.FromMinutes(1)).Wait(1);
        Assert.False(Runtime.Services.Social.IsInitialized);
        game.Tap("Accept").WaitForCafe().GoAway(TimeSpan.FromMinutes(1));
        Assert.Contains("\"Activations\": 2", File.ReadAllText(Path.Combine(game.DataFolder, "services", "social.json")));

        game.AsDebugBuild();
        Runtime.Popups.Show(DeveloperMenu.Menu);
        // The log is read after the taps in the chain, so the last line belongs to this login
        // attempt.
        Assert.Equal("User cancelled login", game.Tap("Test login").Tap("LoginSheet > Cancel").LogLines[^1]);
        Assert.Equal(["local-player", "public_profile"], game.Tap("Test login").Tap("LoginSheet > Log in").LogLines[^2..]);
    }

    [Fact]
    public void The_installation_keeps_its_id_which_the_settings_copy()
    {
        using var game = Playtest.InCafe(level: 12).Tap("Settings").Tap("Copy");
        // Parsing throws if the clipboard holds anything but a well-formed id, so this line is a
        // check too.
        var id = Guid.Parse(game.Clipboard);

        Assert.Equal($"{id}", game.Restart().Tap("Settings").Wait(1).TextOf("Attribution id"));
    }
}
