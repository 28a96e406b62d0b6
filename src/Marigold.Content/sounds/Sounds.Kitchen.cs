/*
 * Declares the clips for handling food, cooking and the bin. They belong to the one partial class
 * Sounds, so a field name may occur only once across all its parts, and a clip must stay public
 * and static for SoundLibrary.Effects to list it.
 */
namespace Marigold.Content;

public static partial class Sounds
{
    public static readonly AudioClip PickUp = new(nameof(PickUp), () => []);
    public static readonly AudioClip PutDown = new(nameof(PutDown), () => []);
    public static readonly AudioClip Sizzle = new(nameof(Sizzle), () => []);
    public static readonly AudioClip Boil = new(nameof(Boil), () => []);
    public static readonly AudioClip Oven = new(nameof(Oven), () => []);
    public static readonly AudioClip Rolling = new(nameof(Rolling), () => []);
    public static readonly AudioClip Pour = new(nameof(Pour), () => []);
    public static readonly AudioClip Topping = new(nameof(Topping), () => []);
    public static readonly AudioClip DishReady = new(nameof(DishReady), () => []);
    public static readonly AudioClip Burnt = new(nameof(Burnt), () => []);
    public static readonly AudioClip Bin = new(nameof(Bin), () => []);
}
