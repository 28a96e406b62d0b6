namespace Marigold.Levels;

/// <summary>Runs a cooking level from the start button to the reward. Each cafe scene has one.</summary>
public sealed partial class CookingGame : Component
{
    /// <summary>What a level costs.</summary>
    public enum LivesType { Energy, Lives, Tickets }
}
