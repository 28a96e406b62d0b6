namespace Marigold.Cafes;

/// <summary>Stops the state graph on its node after a few seconds.</summary>
public sealed class RagDoll : Component
{
    protected override void Started() =>
        After(Wait.Seconds(Runtime.Chance.Range(1f, 4f)), () => Node.Require<StateGraph>().IsEnabled = false);
}
