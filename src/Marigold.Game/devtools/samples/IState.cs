namespace Marigold.DevTools.Samples;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    void Tick() { }

    void OnEnter() { }

    void OnExit() { }
}
