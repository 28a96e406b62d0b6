/*
 * Answers logins from a sheet instead of a server. Initialize has to have succeeded before LogIn
 * shows that sheet; the login then carries the fixed user id and the very permissions that were
 * asked for. ActivateApp stands apart and works without Initialize.
 */
namespace Marigold.Services;

/// <summary>A social network with one member, who needs no password. It counts the game's activations in a file.</summary>
internal sealed class LocalSocial(Desk desk, ServiceFiles files, ServiceFaults faults) : ISocialService
{
    private const string ProfileFile = "services/social.json";
    private const string UserId = "local-player";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => desk.Later(() =>
    {
        IsInitialized = !faults.SocialNeverInitializes;
        if (IsInitialized)
            done();
    });

    /// <summary>
    /// A missing or unreadable profile counts as 0, so the next activation writes 1.
    /// </summary>
    public void ActivateApp() => files.Write(ProfileFile, new Profile((files.Read<Profile>(ProfileFile)?.Activations ?? 0) + 1));

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialLogin?> answer)
    {
        // The caller gets null here as well as on Cancel, and here too only after LogIn has
        // returned.
        if (!IsInitialized)
        {
            desk.Later(() => answer(null));
            return;
        }

        var sheet = desk.Show(new Sheet("LoginSheet", "Local login",
            Slate.Paragraph($"Log in as {UserId}?", Slate.Title),
            Slate.Entry(Slate.Paragraph("The game asks for", Slate.Quiet), new Label(string.Join(", ", permissions), Slate.Text)),
            Slate.Paragraph("This profile exists only on your computer.", Slate.Quiet)));
        sheet.Answer("Cancel", () => answer(null));
        sheet.Answer("Log in", () => answer(new SocialLogin(UserId, permissions)), isMain: true);
    }

    private sealed record Profile(int Activations);
}
