namespace Marigold.Levels;

/// <summary>One entry of the cook's queue. The next begins when it has finished.</summary>
internal abstract class Command
{
    public abstract bool isFinished { get; }

    /// <summary>What she uses when it has finished.</summary>
    public abstract Node? SelectedObject { get; }

    public abstract void Execute();
}
