/*
 * Plays the opening of a chest as a coroutine that starts whenever the component is enabled.
 * Ceremony resets the scene, then goes through landing, two rattles, a crouch, the burst, the
 * lid's pictures and the jumping rewards, and shows the button last. Each movement goes through
 * Play, which records the tween and returns a wait of its length: yielding that wait holds the
 * ceremony up, ignoring it lets the movement run alongside. Disabling stops the recorded tweens.
 */
namespace Marigold.Content;

/// <summary>Each time it is shown, a chest lands, rattles and bursts open, and its rewards jump out one by one. All on real time.</summary>
public sealed class ChestOpening : Component
{
    private const float LandingTime = 0.35f;
    private const float RattleTime = 0.36f;
    private const float CrouchTime = 0.12f;
    private const float LidStepTime = 0.045f;
    private const float JumpTime = 0.42f;
    private const float JumpPause = 0.24f;
    private const int SparkCount = 22;

    private static readonly Picture[] SparkLooks = [Icons.Coin, Icons.Sparkle, Icons.Star, Icons.Sparkle];

    /// <summary>
    /// Its Opening needs at least two pictures: the first for landing, the second after the first
    /// rattle. Those from the third on are the steps of the lid.
    /// </summary>
    public required TreasureChest look;
    public required Image chest;
    public required Widget light;

    /// <summary>At the chest's mouth.</summary>
    public required Widget sparks;

    public required Widget tiles;
    public required Widget button;

    private readonly Chance chance = new(seed: 7);
    private readonly List<Tween> moves = [];

    protected override void Enabled() => Run(Ceremony());

    protected override void Disabled()
    {
        moves.ForEach(move => move.Stop());
        moves.Clear();
    }

    private IEnumerable<Wait> Ceremony()
    {
        // Undoes what an earlier showing left behind, including sparks whose tween was stopped
        // before it could destroy them.
        light.Active = tiles.Active = button.Active = false;
        sparks.DestroyChildren();
        chest.Turned().Picture = look.Opening[0];
        yield return Play(chest.Scaled(0).ScaleTo(1, LandingTime).Eased(Ease.OutBack));

        yield return Rattle(degrees: 5);
        chest.Picture = look.Opening[1];
        yield return Rattle(degrees: 10);
        yield return Play(chest.ScaleTo(new Vector3(1.16f, 0.8f, 1), CrouchTime));

        Burst();
        foreach (var step in look.Opening.Skip(2))
        {
            chest.Picture = step;
            yield return Wait.RealSeconds(LidStepTime);
        }

        tiles.Active = true;
        // ToList matters here: it shrinks all active tiles at once. Without it each tile would be
        // shrunk only on its turn, and the later ones would stand there at full size.
        var rewards = tiles.Children.Where(tile => tile.Active).Select(tile => tile.Scaled(0).At(0, 0)).ToList();
        foreach (var reward in rewards)
        {
            JumpOut(reward);
            // A jump takes 0.42 seconds but the next one starts after 0.24, so the jumps overlap.
            yield return Wait.RealSeconds(JumpPause);
        }
        button.Active = true;
    }

    private Wait Rattle(float degrees)
    {
        UISounds.Play(Sounds.ChestShake);
        return Play(chest.Tween(RattleTime, t => chest.Turned(roll: t * degrees)).Eased(Ease.Shake));
    }

    private void Burst()
    {
        UISounds.Play(Sounds.ChestOpen);
        light.Active = true;
        Play(light.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack));
        Play(chest.ScaleTo(1, 0.7f).Eased(Ease.OutElastic));
        for (var i = 0; i < SparkCount; i++)
            Throw(sparks.Add(new Image(SparkLooks[i % SparkLooks.Length]).Sized(72).Floating().Veiling()));
    }

    private void Throw(Image spark)
    {
        const float Fall = 900;
        var (across, up, spin) = (chance.Range(-720f, 720f), chance.Range(650f, 1250f), chance.Range(-400f, 400f));
        Play(spark.Tween(chance.Range(0.8f, 1.2f), t =>
        {
            // The height is a parabola over t from 0 to 1. With up at 900 the spark peaks at 225
            // when t is 0.5 and is back at the mouth's height at the end. Opacity stays full until
            // t is 0.75, then fades to zero.
            spark.At(across * t, (up - Fall * t) * t).Turned(roll: spin * t);
            spark.Opacity = Maths.Clamp01((1 - t) * 4);
        }).Eased(Ease.Linear).Then(spark.Destroy));
    }

    private void JumpOut(Node reward)
    {
        const float Arc = 170;
        UISounds.Play(Sounds.Star);
        // Placing the tile at the mouth and reading its local position back gives the mouth in the
        // tile's own terms. The jump then shrinks that offset to zero. The tween itself is linear
        // because the arc and the overshoot are worked out from t inside it.
        reward.Position = sparks.Position;
        var mouth = reward.LocalPosition;
        Play(reward.Tween(JumpTime, t => reward.At(mouth * (1 - t) + Vector3.UnitY * Arc * Ease.Punch(t)).Scaled(Ease.OutBack(t)))
            .Eased(Ease.Linear));
    }

    private Wait Play(Tween move)
    {
        // The tween ignores the time scale and the wait counts real seconds; both must do so, or
        // they would drift apart when game time slows or stops.
        moves.Add(move.Unscaled());
        return Wait.RealSeconds(move.Duration);
    }
}
