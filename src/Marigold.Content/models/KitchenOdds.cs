using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What lies on a spot of the counter that has no use yet. All of it is low and pale, so that nobody takes it for food.</summary>
public static class KitchenOdds
{
    private static readonly Color Linen = Color.Hex(0xF4E6CB);
    private static readonly Color Cardboard = Color.Hex(0xE9CB9C);

    public static IReadOnlyList<Model> All { get; } =
    [
        Parcel(),
        Towel(Palette.Coral),
        Stack(4, Disc(0.24f, 0.035f, Palette.White)).At(0, 0, 0.1f),
        Towel(Palette.Teal).Mirrored(),
        Jars(),
    ];

    private static Model Parcel() => Model.Of(
        RoundedBox(0.56f, 0.24f, 0.42f, Cardboard, 0.02f),
        Box(0.1f, 0.245f, 0.425f, Linen)).Turned(yaw: 14);

    private static Model Towel(Color stripe) => Model.Of(
        RoundedBox(0.5f, 0.05f, 0.38f, Palette.White, 0.02f),
        Row(2, 0.28f, Tile(0.05f, 0.34f, stripe.Lighter(0.4f))).On(0.052f)).Turned(yaw: -12);

    private static Model Jars() => Row(2, 0.3f, i => Stack(
        Cylinder(0.12f, 0.24f - i * 0.07f, Palette.White, 0.03f).Glossy(),
        Disc(0.11f, 0.05f, Cardboard))).At(0, 0, 0.15f);
}
