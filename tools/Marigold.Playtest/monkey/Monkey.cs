/*
 * Runs one seed from start to verdict: a StartingPoint opens the game, its first deeds are done,
 * random habits follow until the frames are used up, and a level must then be won. The constructor
 * puts RunFrame in the game's place for running a frame, so the auditor and the checks see what
 * happens from then on, whichever deed caused it. Deeds go through Do, which records them both for
 * the failure report and for the fingerprint. An exception from any stage ends the run and becomes
 * its failure text.
 */
using System.Security.Cryptography;
using System.Text;
using Marigold.Content;

namespace Marigold.Testing;

/// <summary>Abuses the game at random, and then wins a level. The same seed and number of frames give the same run.</summary>
public sealed partial class Monkey
{
    private const int DeedsRemembered = 12;

    private readonly Playtest game;
    private readonly Chance chance;
    private readonly Paws paws;
    private readonly Auditor auditor;
    private readonly Queue<string> lastDeeds = [];
    private readonly IncrementalHash trail = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly HashSet<string> reached = [];
    /// <summary>
    /// The flow whose StateEntered is already subscribed to. When Runtime.Flow is another object,
    /// RunFrame subscribes again, once for each change.
    /// </summary>
    private Flow? watchedFlow;
    private StartingPoint? start;
    private int frame;

    /// <summary>For a starting point's first deeds, which are done under the monkey's eyes.</summary>
    internal Playtest Game => game;

    private Monkey(Playtest game, int seed)
    {
        (this.game, chance) = (game, new Chance(seed));
        paws = new Paws(game, chance);
        auditor = new Auditor(game.DataFolder);
        // Begin has finished by now, so its frames are neither counted nor audited; a starting
        // point's Open comes later and is.
        game.RunFrame = RunFrame;
    }

    /// <summary>Every state of the flow and every popup, named as in <see cref="MonkeyRun.Reached"/>.</summary>
    public static List<string> Places()
    {
        using var game = Playtest.InCafe();
        return [.. Runtime.Flow.States.Select(state => state.Name).Concat(Runtime.Popups.Names).Order()];
    }

    public static MonkeyRun Run(int seed, int frames)
    {
        var start = new StartingPoint(seed);
        Monkey? monkey = null;
        string? failure = null;
        try
        {
            monkey = new Monkey(start.Begin(), seed) { start = start };
            monkey.Do(monkey.FirstDeeds);
            monkey.Abuse(frames);
            monkey.WinALevel();
            monkey.game.Dispose();
        }
        catch (Exception exception)
        {
            // The message of a PlaytestException says enough; anything else keeps its type and
            // stack trace.
            var fault = exception is PlaytestException ? exception.Message : exception.ToString();
            var replay = $"Replay: monkey --seed {seed} --frames {frames}";
            failure = string.Join('\n', [fault, Playtest.Situation, .. monkey?.lastDeeds ?? [], replay]);
        }
        // Four bytes give eight hex digits. If Begin threw, there is no monkey and the fingerprint
        // is empty.
        var fingerprint = Convert.ToHexStringLower(monkey?.trail.GetCurrentHash()[..4] ?? []);
        return new MonkeyRun(start.Name, monkey?.auditor.Entries ?? 0, monkey?.reached ?? [], fingerprint, failure);
    }

    private void FirstDeeds() => start?.Open(this);

    private void Abuse(int frames)
    {
        var habits = Habits();
        var choices = habits.SelectMany(habit => Enumerable.Repeat(habit, habit.Weight)).ToList();
        ChangeFrameRate();
        // Looked at only between deeds, so a long last deed runs past the limit.
        while (frame < frames)
        {
            Do(chance.Pick(choices).Deed);
            game.Wait(chance.Value < 0.3f ? 0 : chance.Value * 0.6f);
        }
    }

    private void Do(Action deed)
    {
        // Taken before the deed, which may change all three.
        var (began, state, target) = (frame, Runtime.Flow.Current, paws.Target);
        try
        {
            deed();
            if (Runtime.QuitRequested)
                Relaunch(isKilled: false, after: default);
        }
        finally
        {
            // In the finally block, so that a deed that throws is the last one in the report. A
            // blank target means that the deed left it as it was.
            Remember($"frame {began}, at {state}: {deed.Method.Name} {(paws.Target == target ? "" : paws.Target)}");
        }
    }

    private void Remember(string deed)
    {
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > DeedsRemembered)
            lastDeeds.Dequeue();
        // The queue keeps twelve deeds but the hash takes them all, with pointer and coins, so
        // runs that part without a different deed still differ in fingerprint.
        trail.AppendData(Encoding.UTF8.GetBytes($"{deed} {Runtime.Input.PointerPosition} {Currency.GetCoins()}"));
    }

    private void RunFrame(float seconds)
    {
        if (watchedFlow != Runtime.Flow)
            (watchedFlow = Runtime.Flow).StateEntered.Add(state => reached.Add(state.Name));
        // The event tells of states entered and left within one step; this line adds the one the
        // flow was in before the subscription.
        reached.Add(Runtime.Flow.Current?.Name ?? UIFlow.Loading);

        auditor.BeforeFrame();
        Runtime.Step(seconds);
        frame++;
        auditor.AfterFrame(seconds);
        CheckAmounts();
        reached.UnionWith(Runtime.Popups.Visible.Select(popup => popup.Name));
        WatchPromises();
    }

    private static void CheckAmounts()
    {
        // An int that wraps past its top turns negative, so this finds overflow as well as
        // overspending. The lowest booster speaks for them all.
        ReadOnlySpan<(string Name, int Value)> amounts =
        [
            ("coins", Currency.GetCoins()), ("gems", Currency.GetGems()), ("cash", Currency.GetCash()),
            ("energy", EnergyController.currentLivesStatus.CurrentLives), ("lives", LivesController.currentLivesStatus.CurrentLives),
            ("tickets", TicketsEventController.currentTicketsStatus.CurrentLives), ("rating", CafeController.currentCafe?.rating ?? 0),
            ("boosters", Boosters.boosters.Values.Min(booster => booster.energyAmount)),
        ];
        foreach (var (name, value) in amounts)
        {
            if (value < 0)
                throw new PlaytestException($"The amount of {name} is {value}.");
        }
    }
}
