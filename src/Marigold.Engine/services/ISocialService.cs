namespace Marigold.Engine;

public sealed record SocialLogin(string UserId, IReadOnlyList<string> Permissions);

public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    /// <summary>Reports that the game has come to the front.</summary>
    void ActivateApp();

    /// <param name="answer">Is given none if the player did not log in.</param>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialLogin?> answer);
}
