using System.Globalization;

namespace Marigold.Testing;

public sealed partial class Playtest
{
    /// <summary>
    /// Moves the clock by each of the numbers, forward or back, in units of <paramref name="unit"/>: the first while the game is
    /// killed, the next while it is in the background, and so on in turn.
    /// </summary>
    /// <param name="moves">Numbers separated by blanks, such as "2.5 -2.5 3".</param>
    public Playtest MoveClock(TimeSpan unit, string moves)
    {
        foreach (var (index, move) in moves.Split(' ').Select(move => double.Parse(move, CultureInfo.InvariantCulture)).Index())
        {
            if (index % 2 == 0)
                KillAndRestart(after: unit * move);
            else
                GoAway(unit * move);
        }
        return this;
    }
}
