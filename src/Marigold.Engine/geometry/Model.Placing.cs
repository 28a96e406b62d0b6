namespace Marigold.Engine;

// Each call acts on the result of the one before, about the origin: scale and turn a part first, then move it.
public sealed partial class Model
{
    public Model At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>Moved by an offset.</summary>
    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Raised by a height.</summary>
    public Model On(float height) => At(0, height);

    /// <summary>Raised by the height of another model's highest point.</summary>
    public Model On(Model support) => On(support.Top);

    /// <summary>In degrees: roll first (the top goes to -x), then pitch (the top goes to +z), then yaw (+z goes to +x).</summary>
    public Model Turned(float yaw = 0, float pitch = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Angles.Euler(yaw, pitch, roll)));

    public Model Scaled(float scale) => Scaled(scale, scale, scale);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Left and right swapped.</summary>
    public Model Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This model and its mirror image: a pair of legs, eyes or handles.</summary>
    public Model Paired() => Of(this, Mirrored());

    /// <summary>Moved so that the middle of its bounds is the origin.</summary>
    public Model Centred() => At(-Bounds.Center);

    /// <summary>Moved up or down until it stands on y = 0.</summary>
    public Model Grounded() => On(-Bounds.Min.Y);

    public Model Transformed(Matrix4x4 transform) => new(builder =>
    {
        var outer = builder.Transform;
        builder.Transform = transform * outer;
        build(builder);
        builder.Transform = outer;
    });
}
