using System.Collections.Concurrent;

namespace Marigold.Content;

/// <summary>People as still models, for pictures.</summary>
public static class Portraits
{
    public static readonly Model MariHappy = Figure.Still(Cast.Mari, Gestures.Wave(0) with { Eyes = Eyes.Open }, isBust: true);
    public static readonly Model MariSad = Figure.Still(Cast.Mari, Gestures.Worry(0), isBust: true);
    public static readonly Model MariCheering = Figure.Still(Cast.Mari, Gestures.Cheer(0.25f));
    public static readonly Model MariSulking = Figure.Still(Cast.Mari, Gestures.Sulk(0.4f));

    private static readonly ConcurrentDictionary<(Appearance, bool), Model> Known = new();

    public static Model Standing(Appearance look) => Smiling(look, isBust: false);

    public static Model Bust(Appearance look) => Smiling(look, isBust: true);

    /// <summary>A person seen from the front, nearly level with the tipped-up face.</summary>
    /// <param name="turn">Degrees by which the person is turned towards the picture's left.</param>
    public static ModelPicture Picture(Model person, float turn = 0) => new(person, Yaw: 180 + turn, Pitch: Skeleton.ChinUp);

    private static Model Smiling(Appearance look, bool isBust) =>
        Known.GetOrAdd((look, isBust), _ => Figure.Still(look, isBust ? Gestures.Wave(0) with { Eyes = Eyes.Open } : new Pose(), isBust));
}
