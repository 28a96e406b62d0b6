namespace Marigold.Testing;

/// <summary>What the monkey does with the pointer. It likes best what it has tapped least, which is how it gets deep.</summary>
internal sealed class Paws(Playtest game, Chance chance)
{
    private const long SecondFinger = 1;

    private readonly Dictionary<string, int> taps = [];

    /// <summary>What it went for last.</summary>
    public string Target { get; private set; } = "";

    private Vector2 Anywhere => Sight.Screen.At(new Vector2(chance.Value, chance.Value));

    public void Tap() => game.TapAt(Something());

    public void TapAnywhere() => game.TapAt(Anywhere);

    /// <summary>Does not wait for a window to come in or to go, and does not mind what is disabled or covered.</summary>
    public void TapHastily() => game.TapAt(Shuffled(ActiveNodes().OfType<Button>()).FirstOrDefault() is Button button
        ? button.ScreenRect.Center
        : Anywhere);

    public void Drum()
    {
        var point = Something();
        for (var times = chance.Range(2, 5); times > 0; times--)
            game.TapAt(point).Step(chance.Range(0, 4));
    }

    public void Hold() => game.Press(Something()).Wait(chance.Range(0.2f, 1.5f)).MoveTo(Near(), chance.Value / 2).Release();

    public void Drag() => game.Press(chance.Value < 0.5f ? Something() : Anywhere).MoveTo(Near(), chance.Value / 2).Release();

    /// <summary>Lifts two fingers in the same frame, each from a target of its own.</summary>
    public void TapTwo()
    {
        var (first, second) = (Something(), Something());
        Runtime.Input.Post(new Touch(SecondFinger, TouchPhase.Began, second));
        game.Press(first);
        Runtime.Input.Post(new Touch(SecondFinger, TouchPhase.Ended, second));
        game.Release();
    }

    /// <summary>Keeps a finger on a target, or pinches with it, while anything else happens.</summary>
    public void HoldDuring(Action other)
    {
        var point = Something();
        Runtime.Input.Post(new Touch(SecondFinger, TouchPhase.Began, point));
        game.Step();
        other();
        Runtime.Input.Post(new Touch(SecondFinger, chance.Value < 0.8f ? TouchPhase.Ended : TouchPhase.Cancelled, point));
        game.Step();
    }

    public void Wheel()
    {
        game.MoveTo(Anywhere);
        Runtime.Input.PostWheel(chance.Range(-8f, 8f));
        game.Step();
    }

    private static IEnumerable<Node> ActiveNodes()
    {
        var open = new Stack<Node>(Runtime.Scenes.Loaded.Prepend(Runtime.Scenes.Persistent).Select(scene => scene.Root));
        while (open.TryPop(out var node))
        {
            yield return node;
            foreach (var child in node.Children.Where(child => child.Active))
                open.Push(child);
        }
    }

    private Vector2 Near() => Vector2.Lerp(Runtime.Input.PointerPosition, Anywhere, chance.Value * 1.2f);

    private Vector2 Something()
    {
        foreach (var target in Shuffled(ActiveNodes().Where(node => node is Button || node.Get<BoxCollider>() is not null)))
        {
            if (Aim.At(target).Point is not { } point)
                continue;
            Target = target.Path;
            taps[KindOf(target)] = taps.GetValueOrDefault(KindOf(target)) + 1;
            return point;
        }
        return Anywhere;
    }

    /// <summary>The twenty Buy buttons of a list are one kind, or it would never get past them.</summary>
    private static string KindOf(Node target) => target is Button ? $"{target.FindAbove<Showable>()?.Name} {target.Name}" : target.Tag;

    private IEnumerable<Node> Shuffled(IEnumerable<Node> targets) => targets.GroupBy(KindOf)
        .OrderBy(kind => chance.Value * (1 + taps.GetValueOrDefault(kind.Key)))
        .SelectMany(kind => kind.OrderBy(_ => chance.Value));
}
