/*
 * Collects clips by reflection from the public static fields of Music, Sounds and GuestVoice, so a
 * new field is listed without being registered.
 */
using System.Reflection;

namespace Marigold.Content;

/// <summary>Every clip of the game, for the tools that go through them all.</summary>
public static class SoundLibrary
{
    public static IEnumerable<AudioClip> Loops => Declared<AudioClip>(typeof(Music));

    public static IEnumerable<AudioClip> Effects => Declared<AudioClip>(typeof(Sounds)).Concat(Voices);

    private static IEnumerable<AudioClip> Voices =>
        Declared<GuestVoice>(typeof(GuestVoice))
            .SelectMany(voice => voice.Order.Concat(voice.Idle).Concat(voice.Happy).Concat(voice.Angry));

    /// <summary>
    /// OfType drops nulls and fields of other types.
    /// </summary>
    private static IEnumerable<T> Declared<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
