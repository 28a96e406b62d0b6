namespace Marigold.Content;

/// <summary>The wordless things that a guest says, a few takes of each.</summary>
public sealed class GuestVoice
{
    public static readonly GuestVoice Low = new();
    public static readonly GuestVoice Middle = new();
    public static readonly GuestVoice High = new();

    public IReadOnlyList<AudioClip> Order { get; } = [];
    public IReadOnlyList<AudioClip> Idle { get; } = [];
    public IReadOnlyList<AudioClip> Happy { get; } = [];
    public IReadOnlyList<AudioClip> Angry { get; } = [];
}
