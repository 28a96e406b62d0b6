namespace Marigold.Content;

/// <summary>The game, as every host starts it.</summary>
public static class MarigoldCafe
{
    public static ContentSource Data { get; } = new(ContentSource.EmbeddedIn(typeof(MarigoldCafe).Assembly))
    {
        TypesFrom = [typeof(GameData).Assembly, typeof(MarigoldCafe).Assembly],
        Resolve = ContentMembers.Resolve,
    };

    /// <summary>Starts the runtime and the game in it. From here on the host calls <see cref="Runtime.Step"/>.</summary>
    public static void Start(Platform platform)
    {
        Runtime.Start(platform);
        Register();
        Runtime.Scenes.Load(LoadingScene.Name);
        Runtime.Scenes.Prepare(UIScene.Name);
    }

    /// <summary>Makes all content known to a started runtime, and loads no scene.</summary>
    public static void Register()
    {
        Runtime.UseContent(Data);
        Runtime.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        Runtime.Scenes.Register(UIScene.Name, UIScene.Build);
        Runtime.Scenes.Register(MapScene.Name, MapScene.Build);
        Runtime.Scenes.Register(DonutDays.SceneName, DonutDays.Build);
        Runtime.Scenes.Register(SunnySide.SceneName, () => CafeScene.Build(SunnySide.Plan));
        Runtime.Scenes.Register(PortoForno.SceneName, () => CafeScene.Build(PortoForno.Plan));
        Runtime.Scenes.Register(LanternAlley.SceneName, () => CafeScene.Build(LanternAlley.Plan));
    }
}
