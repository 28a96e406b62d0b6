namespace Marigold.Content;

/// <summary>The tutorial graph and the dialogue graph, to which each feature adds its lessons and dialogues.</summary>
public sealed class Tutorial
{
    public const string FirstCafe = "Cafe01";

    private readonly List<string> keys = [];

    public Tutorial()
    {
        (Idle, Silence) = (Stages.State("Idle"), Lines.State("Silence"));
        Stages.FromAny(Idle, When.Trigger(WizardParameters.OnInterrupt));
        Lines.FromAny(Silence, When.Trigger(DialogueParameters.OnInterrupt));

        // Where several lessons are due at once, the one that was added first begins.
        FirstHourCooking.AddTo(this);
        FirstHourInCafe.AddTo(this);
        FirstHourBoosters.AddTo(this);
        LoungeLessons.AddTo(this);
        CafeOpenings.AddTo(this);
        CafeNudges.AddTo(this);
        KitchenHints.AddTo(this);
    }

    public StateGraph Stages { get; } = WizardParameters.NewGraph();

    public StateGraph Lines { get; } = DialogueParameters.NewGraph();

    /// <summary>Where <see cref="Stages"/> rests.</summary>
    public GraphState Idle { get; }

    /// <summary>Where <see cref="Lines"/> rests.</summary>
    public GraphState Silence { get; }

    /// <summary>The preference of every lesson and dialogue. With it set, that one never comes.</summary>
    public IReadOnlyList<string> Keys => keys;

    /// <summary>The cafe HUD is up, with nothing over it or on its way.</summary>
    public static bool IsCafeCalm => Runtime.Flow.Current?.Name == UIFlow.Cafe && !Runtime.Popups.AnyVisible && Runtime.Popups.IsQueueEmpty;

    /// <summary>Set when the graphs are put on the screen.</summary>
    internal WizardController Controller { get; set; } = null!;

    internal DialogueController Dialogues { get; set; } = null!;

    /// <summary>The number by which the step that was added last reports to analytics.</summary>
    internal int StepCount { get; set; }

    public static string KeyOf(string name) => "Tutorial_" + name;

    /// <param name="cafe">Null for any cafe.</param>
    public Lesson Lesson(string name, string? cafe = FirstCafe) => new(this, name, AddKey(name), cafe);

    public Dialogue Dialogue(string name, string cafe = FirstCafe) => new(this, name, AddKey(name), cafe);

    /// <summary>Whether a target is in the scene or on the screen now.</summary>
    public bool Shows(string target) => Controller.GetWizardObject(target) is { IsActiveInScene: true };

    internal static Cafe? FindCafe(string id) => Runtime.Assets.TryLoad<Cafe>($"cafes/{id}", out var cafe) ? cafe : null;

    internal string AddKey(string name)
    {
        if (keys.Contains(KeyOf(name)))
            throw new ArgumentException($"There is already a lesson or a dialogue named \"{name}\".");
        keys.Add(KeyOf(name));
        return keys[^1];
    }
}
