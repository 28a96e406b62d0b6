/*
 * Checks that the game refuses to start, with a reason, where it can't run: without a display,
 * with too old an OpenGL, or beside a running copy. A refusal means one line on the error output
 * and exit code 1, which AssertRefuses checks once the process has ended.
 */
namespace Marigold.Desktop.Tests;

public sealed class CannotStartTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("marigold-home-");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void Without_a_display_it_says_so()
    {
        using var game = new RealGame(home.FullName, screen: null);

        AssertRefuses(game, "needs a display");
    }

    [Fact]
    public void With_too_old_an_OpenGL_it_says_so()
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(home.FullName, screen, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefuses(game, "needs OpenGL 3.3");
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_if_that_was_killed()
    {
        using var screen = new VirtualScreen();
        using (var first = new RealGame(home.FullName, screen))
        {
            first.WaitUntil(() => first.Log.Contains("has started"), "the first copy started");
            using var second = new RealGame(home.FullName, screen);

            AssertRefuses(second, "already running");
            // The second copy shares the first one's log and must not have written a start into
            // it.
            Assert.Equal(1, Starts(first));
        }

        // Leaving the block has killed the first copy. Its log line is still there, so the new
        // start is the second.
        using var third = new RealGame(home.FullName, screen);
        third.WaitUntil(() => Starts(third) == 2, "the next copy started");

        static int Starts(RealGame game) => game.Log.AsSpan().Count("has started");
    }

    private static void AssertRefuses(RealGame game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(1, code);
    }
}
