using Marigold.Content;

namespace Marigold.Workbench;

public static class EffectShots
{
    private const float Spacing = 2.1f;

    /// <summary>Every effect on a tile of its own: the streams in front, well under way, and the bursts behind, early and late.</summary>
    public static void Gallery(Shot shot)
    {
        using var game = Playtest.Empty();
        var camera = new Node { Tag = Camera.MainTag }.Turned(pitch: FloorPlan.CameraPitch).At(0, 1, 1.8f)
            .With(new Camera { Size = 3.7f * Stage.Narrowness, Background = Palette.Cocoa });
        var stage = Runtime.Scenes.Open("Effects", new Node().Holding(camera)).Root;

        Line(stage, z: -1,
            Effects.Steam(), Effects.Smoke(), Effects.BurntSmoke(), Effects.Sizzle(), Effects.Twinkles(), Effects.SpeedTrail());
        game.Wait(1.5f);
        Line(stage, z: 2.5f, Effects.Sparkles(), Effects.Hearts(), Effects.DustPuff(), Effects.Confetti());
        game.Wait(0.25f);
        shot.Take("early");
        game.Wait(0.45f);
        shot.Take("late");
    }

    private static void Line(Node stage, float z, params Node[] effects)
    {
        var tile = Shapes.Tile(1.8f, 1.8f, Palette.Wood);
        foreach (var (i, effect) in effects.Index())
            stage.Add(tile.ToStillNode().Holding(effect.At(0, 0.2f)).At((i - (effects.Length - 1) / 2f) * Spacing, 0, z));
    }
}
