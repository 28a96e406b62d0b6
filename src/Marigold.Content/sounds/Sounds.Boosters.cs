/*
 * Declares the booster clips. Their names come from nameof, so renaming a field renames its clip,
 * and SoundLibrary.Effects lists them by reflection.
 */
namespace Marigold.Content;

public static partial class Sounds
{
    public static readonly AudioClip Booster = new(nameof(Booster), () => []);
    public static readonly AudioClip SpeedBooster = new(nameof(SpeedBooster), () => []);
    public static readonly AudioClip PatienceBooster = new(nameof(PatienceBooster), () => []);
    public static readonly AudioClip CookingBooster = new(nameof(CookingBooster), () => []);
    public static readonly AudioClip DishBooster = new(nameof(DishBooster), () => []);
}
