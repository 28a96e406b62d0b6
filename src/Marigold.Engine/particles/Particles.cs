using System.Runtime.InteropServices;

namespace Marigold.Engine;

/// <summary>
/// Throws small models out of its node, in a burst each time it is enabled, in a stream, or both. Once out, they no longer follow
/// the node, but its scale enlarges the whole effect. Lengths are world units and times are seconds.
/// </summary>
public sealed class Particles : Drawable
{
    private readonly List<Particle> alive = [];
    private Chance? chance;
    private float owed;

    /// <summary>Each particle is one of these, about a unit across and centred on the origin.</summary>
    /// <remarks>Setting them makes their triangles, as <see cref="ModelView.Model"/> does.</remarks>
    public required IReadOnlyList<Model> Looks
    {
        get;
        init
        {
            field = value;
            for (var i = 0; i < value.Count; i++)
                _ = value[i].Mesh;
        }
    }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public int Burst { get; init; }

    /// <summary>Particles a second, while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Off, the stream ends and those in the air live out their time.</summary>
    public bool IsEmitting { get; set; } = true;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>Half the size of the ellipsoid in which they appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity along each axis, away from the middle.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>Downward acceleration; what rises has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them: 1 takes about two thirds of their speed in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The most they turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>They turn about any axis. Otherwise they keep their front to the camera.</summary>
    public bool Tumbles { get; init; }

    /// <summary>A factor of the size, from birth at 0 to death at 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 0), (0.15f, 1), (0.7f, 1), (1, 0));

    public Curve OpacityOverLife { get; init; } = new((0, 1));

    /// <summary>It goes on while scaled time is stopped.</summary>
    public bool UsesRealTime { get; set; }

    public ParticlesEnd WhenDone { get; set; }

    public int Count => alive.Count;

    /// <summary>Switches the node on, or bursts again if it is on already.</summary>
    public void Play()
    {
        IsEmitting = true;
        if (IsRunning)
            owed += Burst;
        else
            Node.Active = true;
    }

    // The burst waits for the late frame, so that the node can still be placed after it is switched on.
    protected override void Enabled()
    {
        base.Enabled();
        owed = Burst;
        alive.EnsureCapacity(Burst);
    }

    protected override void Disabled()
    {
        base.Disabled();
        alive.Clear();
    }

    protected internal override void LateFrame()
    {
        var seconds = UsesRealTime ? Runtime.Time.UnscaledDelta : Runtime.Time.Delta;
        Advance(seconds);

        var isStreaming = IsEmitting && Rate > 0;
        if (isStreaming)
            owed += Rate * MathF.Min(seconds, Lifetime.Min);
        for (; owed >= 1; owed--)
            Emit();

        if (alive.Count > 0 || isStreaming)
            return;
        if (WhenDone == ParticlesEnd.Deactivate)
            Node.Active = false;
        else if (WhenDone == ParticlesEnd.Destroy)
            Node.Destroy();
    }

    protected internal override void AddTo(DrawList list)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var life = particle.Age / particle.Lifetime;
            var turn = Quaternion.CreateFromAxisAngle(particle.Axis, particle.Spin * (particle.Age + (Tumbles ? 1 : 0)));
            var world = Matrix4x4.CreateScale(particle.Size * particle.Scale * SizeOverLife.Evaluate(life))
                * Matrix4x4.CreateFromQuaternion(list.View.Rotation * turn);
            world.Translation = particle.Position;
            var tint = particle.Color.WithAlpha(particle.Color.A * OpacityOverLife.Evaluate(life));
            list.Add(new DrawItem(particle.Mesh, world, tint, CastsShadow: false));
        }
    }

    private static Vector3 InBall(Chance chance)
    {
        while (true)
        {
            var point = new Vector3(chance.Value, chance.Value, chance.Value) * 2 - Vector3.One;
            if (point.LengthSquared() is > 0.01f and <= 1)
                return point;
        }
    }

    private void Advance(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector3(0, Gravity * particle.Scale * seconds, 0)) * slowing;
            particle.Position += particle.Velocity * seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        // Seeded by the place, so that two pans side by side do not steam in step.
        chance ??= new Chance(Maths.Round(Vector3.Dot(Node.Position, new Vector3(7919, 613, 1361))));
        var place = InBall(chance);
        alive.Add(new Particle
        {
            Mesh = chance.Pick(Looks).Mesh,
            Color = chance.Pick(Colors),
            Position = Vector3.Transform(place * Area, Node.World),
            Velocity = Vector3.TransformNormal(Velocity + place * Spread, Node.World),
            Axis = Tumbles ? Vector3.Normalize(InBall(chance)) : Vector3.UnitZ,
            Spin = float.DegreesToRadians(chance.Range(-Spin, Spin)),
            Size = chance.Range(Size.Min, Size.Max),
            Scale = Node.World.Y.AsVector3().Length(),
            Lifetime = chance.Range(Lifetime.Min, Lifetime.Max),
        });
    }

    private struct Particle
    {
        public Mesh Mesh;
        public Color Color;
        public Vector3 Position, Velocity, Axis;
        public float Spin, Size, Scale, Age, Lifetime;
    }
}
