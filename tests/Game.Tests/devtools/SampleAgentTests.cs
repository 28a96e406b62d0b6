/*
 * Runs two sample scenes in an empty game and checks what their agents have done after a stretch
 * of game time. The gathering test switches the beast's node on and off to bring danger at a
 * chosen moment. The street test gives a spawner templates and two gait factories, then inspects
 * the walkers below its node.
 */
using Marigold.Content;
using Marigold.DevTools.Samples;

namespace Marigold.Game.Tests;

public class SampleAgentTests
{
    [Fact]
    public void Gatherers_fill_the_stockpile_and_one_drops_its_load_to_flee_the_beast()
    {
        using var game = Playtest.Empty();
        var scene = Runtime.Scenes.Open("Gathering", GatheringScene.Build()).Root;
        var (pile, bear, gatherer) = (scene.Find<StockPile>()!, scene.Find<Beast>()!, scene.Find<Gatherer>()!);
        bear.Node.Active = false;

        game.Wait(20);
        // More than one full load, so the pile was filled by repeated trips.
        Assert.True(pile._gathered > gatherer._maxCarried);
        // Waiting for empty hands and then for 5 fixes the size of the load, so that the dropped
        // wood can be recognised by its 5 below.
        game.WaitUntil(() => gatherer._gathered == 0).WaitUntil(() => gatherer._gathered == 5);

        var scare = gatherer.Node.Position;
        bear.Node.At(scare + new Vector3(0, 0, 1)).Active = true;
        game.Step(3);
        Assert.Equal(0, gatherer._gathered);
        Assert.Contains(scene.Find<WoodDropper>()!.Node.FindAll<GatherableResource>(), wood => wood._available == 5);

        game.Wait(0.7f);
        Assert.Equal("Fleeing", gatherer.poses.Current!.Name);
        Assert.True(Vector3.Distance(scare, gatherer.Node.Position) > 3);

        bear.Node.Active = false;
        game.WaitUntil(() => gatherer._gathered > 0);
    }

    [Fact]
    public void The_spawner_sends_all_but_its_last_character_and_animates_each_by_its_half_of_the_list()
    {
        using var game = Playtest.Empty();
        var spawner = Runtime.Scenes.Open("Street", new Node().With(new SPAWNER
        {
            characters = [.. "ABCDE".Select(name => new Template(() => new Node($"{name}")))],
            F_anim = () => new Gait("F"),
            M_anim = () => new Gait("M"),
            deviation = 10,
        })).Root;

        game.Wait(60);

        var walkers = spawner.Children;
        Assert.InRange(walkers.Count, 20, 60);
        // A and B, the first half, get the F gait, D gets the M gait, and C in the middle gets
        // none, so its name stands alone. E, the last, is never sent.
        Assert.Equal(["AF", "BF", "C", "DM"], walkers.Select(walker => walker.Name + walker.Get<Gait>()?.Kind).Distinct().Order());
        // Turn measures from 0, so a yaw just below a full circle counts as a small angle to the
        // other side.
        Assert.All(walkers, walker => Assert.True(Math.Abs(walker.LocalPosition.X) <= 1 && Math.Abs(Angles.Turn(0, walker.Yaw)) <= 10));
    }

    private sealed class Gait(string kind) : Component
    {
        public string Kind => kind;
    }
}
