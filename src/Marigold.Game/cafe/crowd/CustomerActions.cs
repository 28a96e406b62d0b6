namespace Marigold.Cafes;

/// <summary>What visitors may do at one kind of viewing point.</summary>
public sealed class CustomerActions : DataObject
{
    public enum Placement { BaseDecor, NewDecor }

    public string interactPointID = "";

    /// <summary>Counts only among the generic actions.</summary>
    public Placement placement;

    public List<Speech> speeches = [];

    public Speech? GetRandomSpeech(Chance chance) => speeches.Count > 0 ? chance.Pick(speeches) : null;
}
