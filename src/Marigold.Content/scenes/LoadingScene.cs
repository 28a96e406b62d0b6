namespace Marigold.Content;

/// <summary>The first scene: the managers that last for the whole run, each after those it depends on.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    public static Node Build() => new Node().Holding(
        new Node("Tuning").With(new GameDataHandler { _data = Runtime.Assets.Load<GameData>("settings") }),
        new Node("Pause").With(new PauseController()));
}
