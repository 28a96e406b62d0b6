namespace Marigold.Engine;

/// <summary>Design data whose public fields come from a JSON file. A run has one instance of each, which the game may change.</summary>
public abstract class DataObject
{
    /// <summary>What <see cref="Assets"/> knows it by. Empty for one that is written inside another object or made in code.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>The last part of the path, unless it is set.</summary>
    public string Name
    {
        get => field ?? Path[(Path.AsSpan().LastIndexOfAny('/', '#') + 1)..];
        init;
    }

    public override string ToString() => Path.Length > 0 ? Path : $"{GetType().Name} {Name}".TrimEnd();
}
