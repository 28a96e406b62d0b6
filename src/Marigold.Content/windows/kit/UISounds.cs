/*
 * Takes requests for sounds through a static signal and plays them on audio sources attached to
 * its own node, so callers of Play need no reference to it.
 */
namespace Marigold.Content;

/// <summary>Gives every button its click, and plays the windows' sounds, which may outlast their windows.</summary>
public sealed class UISounds : Component
{
    private const int MostAtOnce = 4;

    private static readonly Signal<Sound> Requested = new();

    private AudioSource[] sources = [];
    private int played;

    public static void Play(Sound sound) => Requested.Raise(sound);

    protected override void Created() => sources = [.. Enumerable.Range(0, MostAtOnce).Select(_ => Node.Attach(new AudioSource()))];

    protected override void Enabled()
    {
        // Sources are taken in turn: the fifth sound goes to the first source again, whether or
        // not that one has finished.
        Listen(Requested, sound => sound.PlaySound(sources[played++ % MostAtOnce]));
        Listen(Runtime.Widgets.ButtonClicked, button => Play(ClickOf(button)));
    }

    private static AudioClip ClickOf(Button button) =>
        button is Toggle ? Sounds.Toggle : button.Name == Buttons.CloseName ? Sounds.WindowClose : Sounds.Button;
}
