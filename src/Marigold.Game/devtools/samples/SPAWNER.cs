namespace Marigold.DevTools.Samples;

/// <summary>Sends a random character on its way every few seconds.</summary>
public sealed class SPAWNER : Component
{
    /// <summary>The last is never used.</summary>
    public required List<Template> characters;

    /// <summary>Animates the characters before the middle of the list.</summary>
    public required Func<Component> F_anim;

    /// <summary>Animates those after the middle.</summary>
    public required Func<Component> M_anim;

    /// <summary>Degrees by which a character may be turned to either side.</summary>
    public float deviation;

    private float randomTime;
    private float timeCounter;

    protected override void Frame()
    {
        timeCounter += Runtime.Time.Delta;
        if (timeCounter <= randomTime)
            return;

        var chance = Runtime.Chance;
        var (index, middle) = (chance.Range(0, characters.Count - 1), characters.Count / 2);
        var character = characters[index]().At(chance.Range(-1f, 1f), 0).Turned(chance.Range(-deviation, deviation));
        if (index != middle)
            character.Attach(index < middle ? F_anim() : M_anim());
        Node.Add(character);
        (timeCounter, randomTime) = (0, chance.Range(1, 4));
    }
}
