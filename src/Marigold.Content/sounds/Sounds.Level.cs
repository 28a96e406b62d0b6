/*
 * Declares the clips for the course of a level, from its start through serving and combos to
 * victory or defeat. The three combo clips are separate fields, not a list, so code that picks one
 * by number has to map it itself.
 */
namespace Marigold.Content;

public static partial class Sounds
{
    public static readonly AudioClip LevelStart = new(nameof(LevelStart), () => []);
    public static readonly AudioClip Serve = new(nameof(Serve), () => []);
    public static readonly AudioClip Tips = new(nameof(Tips), () => []);
    public static readonly AudioClip Combo1 = new(nameof(Combo1), () => []);
    public static readonly AudioClip Combo2 = new(nameof(Combo2), () => []);
    public static readonly AudioClip Combo3 = new(nameof(Combo3), () => []);
    public static readonly AudioClip ClockRunningOut = new(nameof(ClockRunningOut), () => []);
    public static readonly AudioClip Victory = new(nameof(Victory), () => []);
    public static readonly AudioClip Star = new(nameof(Star), () => []);
    public static readonly AudioClip Defeat = new(nameof(Defeat), () => []);
}
