namespace Marigold.Engine;

public enum ParameterKind { Trigger, Integer, Bool }

/// <summary>A named value of a state graph. Triggers and booleans are 0 or 1.</summary>
public sealed class GraphParameter(string name, ParameterKind kind)
{
    public string Name => name;
    public ParameterKind Kind => kind;
    public int Value { get; internal set; }
}
