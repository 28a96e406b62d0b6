namespace Marigold.Services;

/// <summary>The providers' canvas, above all of the game, and their way to answer a moment later as a real service would.</summary>
internal sealed class Desk : Component
{
    public const int SortOrder = 1000;

    /// <summary>Real seconds.</summary>
    private const float AnswerTime = 0.1f;

    public void Later(Action answer) => After(Wait.RealSeconds(AnswerTime), answer);

    public T Show<T>(T sheet) where T : Widget => Node.Add(sheet);
}
