namespace Marigold.Testing;

// What the monkey needs beyond a test's manners.
public sealed partial class Playtest
{
    /// <summary>The HUD is free, and stays so.</summary>
    internal bool IsReadyToCook() => IsInCafe && !TryWait(() => !IsInCafe, QuietTime);

    /// <summary>A restart that does not wait for the loading screen to go.</summary>
    /// <param name="whileClosed">Runs after what the closing game has saved, and before the next one starts.</param>
    internal Playtest Relaunch(bool isKilled, TimeSpan after, Action? whileClosed = null)
    {
        if (!isKilled)
            Runtime.Stop();
        return StartAgain(after, whileClosed, waitsForCafe: false);
    }
}
