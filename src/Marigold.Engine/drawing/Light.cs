namespace Marigold.Engine;

/// <summary>The light of one frame; <see cref="Lighting"/> says what each part does.</summary>
public readonly record struct Light(Vector3 Direction, Color Sun, Color Sky, Color Ground, Color Rim)
{
    public static Light Of(Lighting lighting) =>
        new(Vector3.Normalize(lighting.Direction), lighting.Sun, lighting.Sky, lighting.Ground, lighting.Rim);

    /// <summary>The box around something and the shadow that it throws, down to the floor.</summary>
    public Bounds WithShadow(Bounds caster)
    {
        var fall = Direction * MathF.Max(caster.Max.Y, 0) / MathF.Max(-Direction.Y, 0.1f) * new Vector3(1, 0, 1);
        return caster.Including(new Bounds(caster.Min with { Y = 0 } + fall, caster.Max with { Y = 0 } + fall));
    }
}
