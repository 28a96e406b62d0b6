namespace Marigold.Engine.Tests;

/// <summary>A fresh runtime with one empty scene. A logged error that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1 / 60f;

    private readonly List<string> errors = [];

    protected EngineTest(Platform? platform = null)
    {
        Runtime.Start((platform ?? new Platform()) with { Clock = Clock, WriteLog = Record });
        Root = Runtime.Scenes.Open("Test", new Node()).Root;
    }

    protected ManualClock Clock { get; } = new();

    protected Node Root { get; }

    public virtual void Dispose()
    {
        Runtime.Stop();
        Assert.Empty(errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameTime);
    }

    protected static void Pass(float seconds) => Step(Maths.Round(seconds / FrameTime));

    /// <summary>The one error logged so far.</summary>
    protected string TakeError()
    {
        var error = Assert.Single(errors);
        errors.Clear();
        return error;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
