namespace Marigold.Engine;

/// <summary>One condition of a transition: a parameter within a range, a time spent in the state, or anything else.</summary>
public readonly record struct When
{
    private When(string parameter, ParameterKind kind, int min, int max) => (Parameter, Kind, Min, Max) = (parameter, kind, min, max);

    /// <summary>Null for a condition on time, and for a test.</summary>
    public string? Parameter { get; }

    public ParameterKind Kind { get; }

    public float Seconds { get; private init; }

    internal Func<bool>? Test { get; private init; }

    private int Min { get; }
    private int Max { get; }
    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static When Trigger(string name) => new(name, ParameterKind.Trigger, 1, 1);

    public static When Is(string name) => new(name, ParameterKind.Bool, 1, 1);

    public static When Not(string name) => new(name, ParameterKind.Bool, 0, 0);

    public static When Equal(string name, int value) => Between(name, value, value);

    public static When AtLeast(string name, int min) => Between(name, min, int.MaxValue);

    public static When AtMost(string name, int max) => Between(name, int.MinValue, max);

    /// <summary>Both ends count.</summary>
    public static When Between(string name, int min, int max) => new(name, ParameterKind.Integer, min, max);

    public static When After(float seconds) => new() { Seconds = seconds };

    /// <summary>The test is made every frame in which the conditions before it hold.</summary>
    public static When Holds(Func<bool> test) => new() { Test = test };

    internal bool Accepts(int value) => value >= Min && value <= Max;
}
