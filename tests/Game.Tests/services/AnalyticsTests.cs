/*
 * Plays scripted games and compares the analytics they record, channel by channel, with the
 * expected events. Playtest.Analytics returns the events sent to a channel. Shapes reduces them to
 * a name and its parameter names, while other tests match the printed values. Further tests cover
 * consent, the play time carried between sessions, and the limit on the file's size. Recording
 * depends on the player's consent, so tests that begin with FirstRun must tap Accept before they
 * can expect events.
 */
using System.Text.Json;
using Marigold.Content;
using static Marigold.Engine.AnalyticsChannel;

namespace Marigold.Game.Tests;

public sealed class AnalyticsTests
{
    private const string Place = "level_number level_name level_sub level_sub_name";
    /// <summary>
    /// The tail that many attribution events share. The level_winrate and level_step events carry
    /// the same parameters in another order and so are spelled out in full.
    /// </summary>
    private const string Env = Place + " time session_id";

    /// <summary>Every event that the scripted game must send, with its parameters in order. It may send no other.</summary>
    private static readonly Dictionary<AnalyticsChannel, string[]> Vocabulary = new()
    {
        [Attribution] =
        [
            "trackingPermission Status",
            $"session_start hard_currency soft_currency {Env}",
            "level_winrate status level_number level_name buffs level_sub level_sub_name time session_id",
            "level_winrate status level_number level_name booster buffs level_sub level_sub_name time session_id",
            "level_step level_sub level_sub_name level_number level_name time session_id",
            $"level {Env}",
            $"trophy_road trophy_road_step {Env}",
            $"zero_energy {Env}",
            $"af_purchase af_currency af_revenue product_id sku sku_group transaction_id transaction_number purchase_count {Env}",
            $"unique_pu sku sku_group {Env}",
            $"offer status offer_id sku sku_group placement placement_type {Env}",
            $"rv_show placement placement_type {Env}",
            $"rv_click placement placement_type {Env}",
            $"rv_start placement placement_type {Env}",
            $"rv_finish placement placement_type {Env}",
            "rv_5",
            $"rv_error placement error_type error_code network {Env}",
            $"currencyget currency_type currency_name placement value total placement_type {Env}",
            $"currencyspend currency_type currency_name placement placement_type item value total {Env}",
            $"inventory inventory_level inventory_name {Env}",
            $"decor decor_group decor_element decor_name {Env}",
            $"decor_energy decor_group energy_value energy_amount {Env}",
        ],
        [Mobile] = ["in_app_purchase", "Unique_pu", "rv_finish", "RV_5"],
        [AnalyticsChannel.Engine] =
        [
            "LevelComplete_Cafe01 LevelNumber CoinsAmount GemsAmount CashAmount AttemptsAmount",
            "LevelComplete_Boosters_Cafe01 LevelNumber Speed Candy Anydish NoBurnt InstantCooking DoubleCoins",
            "BankOpen LevelNumber",
            "RateFail",
        ],
    };

    [Fact]
    public void A_scripted_game_speaks_the_vocabulary()
    {
        // The seeds let one short game reach the whole vocabulary. With rvAmount at 4, for
        // example, the one advertisement watched to its end is the fifth and sends rv_5 and RV_5.
        using var game = Playtest.FirstRun(online: true, seed: () =>
        {
            Seeds.Cafe("Cafe01", level: 15);
            Seeds.Wallet(coins: 5000, gems: 20, cash: 60);
            Seeds.Decor("Cafe01", pieces: 7);
            Seeds.BoosterCharges(2);
            Runtime.Preferences.Set("rvAmount", 4);
        });
        var griddle = game.Tap("Accept").WaitForCafe().ReturnToCafe().KitchenItem("Griddle");
        // Taken before the purchase, because the expected currencyspend line below needs both the
        // price and what is left of 5000 coins.
        var price = griddle.upgradeLevels[1].price.coins;
        game.BuyUpgrade(griddle);
        // The fault is set after the first purchase is confirmed, so only the second has a garbled
        // receipt. That one is still reported, with an empty transaction number.
        game.Tap("Bank button").Tap("Cup of Gems > Buy").ConfirmPurchase().Faults.ReceiptGarbled = true;
        game.Tap("Stack of Cash > Buy").ConfirmPurchase().Tap("Bank > Close");
        game.Find<EnergyController>().SetLivesAmount(25);
        // Giving up with both boosters in use yields the lost level_winrate, whose booster and
        // buffs values are matched below.
        game.StartLevel("Double coins booster").Tap("Speed booster").Tap("Pause").Tap("Give up").ReturnToCafe();
        game.WinLevel().Faults.AdDisplayFails = true;
        // The first tap meets a display failure and gives the rv_error. With the fault cleared,
        // the second tap can be watched to its end.
        game.Tap("Watch for bonus").Wait(1).Faults.AdDisplayFails = false;
        game.Tap("Watch for bonus").WatchAdvertisement().ReturnToCafe().TryBuyNextDecor();
        game.ReturnToCafe().CollectChunkEnergy();
        // Puts a cafe on the first stage, so that claiming it moves the game to Cafe02 and later
        // events carry that name.
        CafeController.currentCafe!.trStages[0].cafeToOpen = Runtime.Assets.Load<Cafe>("cafes/Cafe02");
        game.ClaimTrophies();

        // Both sides are sorted, so the order of events does not matter. A missing shape, an extra
        // one or a changed order of parameters fails.
        foreach (var (channel, expected) in Vocabulary)
            Assert.Equal(expected.Order(), Shapes(game.Analytics(channel)).Order());
        var attribution = game.Analytics(Attribution);
        // Numbers too must reach this channel as JSON strings.
        Assert.All(attribution.SelectMany(sent => sent.Parameters), pair => Assert.Equal(JsonValueKind.String, pair.Value!.GetValueKind()));
        // Two packs were bought, but only one of the purchases may send unique_pu.
        Assert.Single(attribution, sent => sent.Name == "unique_pu");
        // The events are joined one to a line, and (?m) lets ^ and $ match at line ends. The
        // values follow from the seeds: 20 gems and the 30 bought give total=50.
        Assert.All(
            [
                "^session_start hard_currency=20 soft_currency=5000 .* level_name=Cafe01 level_sub=15 .* session_id=1$",
                "^af_purchase af_currency=USD af_revenue=0.99 product_id=marigold.gem_cup .* transaction_number=LOCAL.* purchase_count=1",
                "^af_purchase .* transaction_number= purchase_count=2",
                "^currencyget currency_type=hard currency_name=gems placement=bank_purchase value=30 total=50 placement_type=main",
                $"^currencyspend currency_type=soft currency_name=coins .* item=upgrade_griddle value={price} total={5000 - price}",
                """^level_winrate status=lose .* booster=\{"Speed":1\} buffs=dbl""",
                @"^level_winrate status=win .* booster=\{\} buffs= level_sub=15",
                "^rv_error placement=increase_level_reward error_type=display error_code=2 network=house",
                "^inventory inventory_level=2 inventory_name=griddle_upgrade",
                "^decor decor_group=2 decor_element=4 decor_name=cafe01_pictures",
                "^level level_number=\\d level_name=Cafe02 level_sub=16",
            ],
            pattern => Assert.Matches($"(?m){pattern}", string.Join('\n', attribution)));
    }

    [Fact]
    public void The_first_hour_reports_its_lessons_and_its_end()
    {
        using var game = Playtest.FirstRun(online: true).Tap("Accept").WaitForCafe();
        game.FrameLength = 1 / 30f;

        // Picks the lesson events by name, which takes in the soft_tutorial ones as well.
        var lessons = game.PlayFirstHour().Analytics(Attribution).FindAll(sent => sent.Name.Contains("tutorial"));

        // Ordinal order fixes the expected list: a space sorts before an underscore, so "tutorial
        // step" comes ahead of "tutorial_finish".
        Assert.Equal(
            [$"soft_tutorial tutorial_name step step_name {Env}", $"tutorial step step_name {Env}", $"tutorial_finish {Env}"],
            Shapes(lessons).Order(StringComparer.Ordinal));
        var steps = game.Analytics(AnalyticsChannel.Engine).FindAll(sent => sent.Name == "tutorial_step");
        // Each lesson event has a tutorial_step on the engine channel, except the single
        // tutorial_finish, which has no step.
        Assert.Equal(lessons.Count - 1, steps.Count);
        Assert.All(steps, step => Assert.Matches(@"^tutorial_step step=\d+ name=.+ session_id=[0-9a-f]{32}$", $"{step}"));
    }

    [Fact]
    public void A_live_event_has_events_of_its_own_in_place_of_a_level_s()
    {
        using var game = Playtest.InCafe(level: 22, seed: Seeds.FairToCome).DismissUntil("EventStartWindow").GoToTheFair();
        // Leaves the fair and enters it again before playing. Only one started_lte is expected, so
        // the second visit must not report a start.
        game.Tap("Back to the cafe").ReturnToCafe().Tap("Donuts").GoToTheFair().StartLevel().Tap("Pause").Tap("Give up").ReturnToCafe();
        game.StartLevel();
        CookingGame.currentTasks[TaskType.customers].value = 10;
        game.Find<CookingGame>().LevelWinImmediatly();
        game.WaitForView("EventWinWindow").Tap("Watch for more stars").WatchAdvertisement().ReturnToCafe();
        // Ends the event at once, which brings the finished_lte with the total of stars.
        game.Find<GameEventsManager>().FinishAllEvents();

        const string Fair = "lte_name=donut_days lte_count=1";
        const string Advertisement = "placement=increase_donuts_event_reward placement_type=LTE";
        // The order counts here: the win is reported only after the advertisement is clicked, with
        // the stars already at 12. The split cuts off the shared tail, and session_start and
        // currencyget are left out because they are not the event's own.
        Assert.Equal(
            [
                $"started_lte {Fair}",
                $"progress_lte {Fair} level_lte=1 status=start",
                $"progress_lte {Fair} level_lte=1 status=lose boosters={{}}",
                $"progress_lte {Fair} level_lte=1 status=start",
                $"rv_show {Advertisement}",
                $"rv_start {Advertisement}",
                $"rv_click {Advertisement}",
                $"progress_lte {Fair} level_lte=2 status=win boosters={{}} stars_count=12",
                $"rv_finish {Advertisement}",
                $"finished_lte {Fair} stars_total=12",
            ],
            game.Analytics(Attribution).Where(sent => sent.Name is not ("session_start" or "currencyget"))
                .Select(sent => $"{sent}".Split(" level_number=")[0]));
        Assert.Contains(game.Analytics(AnalyticsChannel.Engine), sent => sent.Name == $"LevelComplete_{DonutDays.Event.cafe.Name}");
    }

    /// <summary>
    /// The channels mark different counts: 10 is reported on both, 20 and 60 only on Mobile, and 11
    /// on neither. The _d0 event comes at 23 hours but no longer at 25.
    /// </summary>
    [Theory]
    [InlineData(10, 23, "rv_10", "RV_10 RV10_d0")]
    [InlineData(10, 25, "rv_10", "RV_10")]
    [InlineData(11, 1, "", "")]
    [InlineData(20, 23, "", "RV_20 RV20_d0")]
    [InlineData(60, 1, "", "RV_60")]
    public void Round_counts_of_advertisements_have_events_of_their_own(int count, int hours, string attribution, string mobile)
    {
        // One less than the count, so that the single advertisement watched below reaches it
        // exactly.
        using var game = Playtest.InCafe(level: 11, seed: () => Runtime.Preferences.Set("rvAmount", count - 1));

        game.Restart(after: TimeSpan.FromHours(hours)).WinLevel().Tap("Watch for bonus").WatchAdvertisement();

        Assert.Equal((attribution, mobile), (AfterFinish(Attribution), AfterFinish(Mobile)));

        // Drops everything up to and including rv_finish, which leaves only what the count itself
        // caused.
        string AfterFinish(AnalyticsChannel channel) =>
            string.Join(' ', game.Analytics(channel).SkipWhile(sent => sent.Name != "rv_finish").Skip(1));
    }

    [Fact]
    public void Nothing_is_recorded_for_a_player_who_was_not_asked_or_did_not_accept()
    {
        // Offline the game goes to the cafe without asking for consent, so this win must leave no
        // record.
        using var game = Playtest.FirstRun(online: false, seed: () => Seeds.Cafe("Cafe01", level: 11)).WaitForCafe().WinLevel();
        game.IsOnline = true;

        // Stopped apart, because a restart would wait for the cafe.
        Runtime.Stop();
        // The question comes up at two starts in a row and goes unanswered both times, so nothing
        // may have been written.
        game.KillAndRestart().WaitFor("Accept").Restart().WaitFor("Accept");
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "analytics")));

        game.Tap("Accept");
        // The question's showing is recorded once it is accepted, and only for this run, though an
        // earlier run had asked too.
        Assert.Equal("trackingPermission Status=show, trackingPermission Status=accept", string.Join(", ", game.Analytics(Attribution)));
    }

    [Fact]
    public void An_event_before_any_cafe_names_none_and_the_play_time_goes_on_from_the_last_run()
    {
        // More than a minute of play, so that the stored minute becomes 1 and the next session's
        // time starts above 60.
        using var game = Playtest.InCafe().Wait(61);
        game.Faults.AdLoadFails = true;

        game.Restart();

        // The load fails before a cafe is up, so the level parameters are missing altogether.
        // Session 2 goes on counting from the first one's seconds.
        Assert.Matches(
            @"^rv_error placement=unknown error_type=load error_code=1 network=undefined time=6\d session_id=2$",
            game.Analytics(Attribution).First(sent => sent.Name == "rv_error").ToString());
        Assert.Equal(1, Runtime.Preferences.Get("lastMinute", 0));
    }

    [Fact]
    public void A_full_file_loses_its_older_half_and_one_that_cannot_be_written_harms_nothing()
    {
        using var game = Playtest.InCafe();
        var file = new FileInfo(Path.Combine(game.DataFolder, "analytics", "engine.jsonl"));
        // About 1.5 million characters in all, which is more than the 1,048,576 bytes that the
        // file may hold.
        for (var i = 0; i < 150; i++)
            Runtime.Services.Analytics.Send(AnalyticsChannel.Engine, $"{i}", [("filling", new string('x', 10_000))]);

        // Parsing fails on any name that is not a number, so whatever the game itself had sent
        // must have gone with the older half.
        var kept = game.Analytics(AnalyticsChannel.Engine).ConvertAll(sent => int.Parse(sent.Name));
        Assert.InRange(file.Length, 1 << 19, 1 << 20);
        // What is kept must be an unbroken run that ends with the newest event, 149.
        Assert.Equal(Enumerable.Range(150 - kept.Count, kept.Count), kept);

        file.Delete();
        // A directory under the file's name makes it impossible to write there.
        Directory.CreateDirectory(file.FullName);
        game.Faults.AnalyticsUnavailable = true;
        game.ExpectError("Unavailable").Restart().Find<AppReview>().ReviewDeny();
        // The failure shows only as a log line that names the file, and the game plays on.
        Assert.Contains("engine.jsonl", game.LogLines[^1]);
    }

    /// <summary>Each name with the names of its parameters, once.</summary>
    private static IEnumerable<string> Shapes(List<Playtest.AnalyticsEvent> events) =>
        events.Select(sent => string.Join(' ', [sent.Name, .. sent.Parameters.Select(pair => pair.Key)])).Distinct();
}
