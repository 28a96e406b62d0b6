namespace Marigold.Levels;

/// <summary>A customer's patience bar, in parts. It shows and hides its own node.</summary>
public sealed class CustomerTimer : Component
{
    /// <summary>In the order in which they empty.</summary>
    public required List<ProgressBar> timerParts;

    /// <summary>For each part, what is shown when it has emptied.</summary>
    public List<Node> timerPartsFX = [];

    /// <summary>Shown when the waiting booster fills the bar.</summary>
    public Node? timerFillFX;

    /// <summary>The like mark. It is moved under the last part that still earns a like, and keeps its local placement.</summary>
    public Node? likeLine;

    private bool timerWithLike;
    private int partIndex;

    /// <summary>Shows the bar.</summary>
    /// <param name="likeValue">The part that gets the like mark, counted from the last; 0 for no mark.</param>
    public void InitTimer(int likeValue)
    {
        Node.Active = true;
        timerWithLike = likeValue > 0;
        if (timerWithLike && likeLine is not null)
            timerParts[^likeValue].Add(likeLine);
        ShowLike(true);
    }

    public void UpdateTimerView(float value, float endValue)
    {
        if (value >= endValue)
            return;

        var partsUsed = value / endValue * timerParts.Count;
        if ((int)partsUsed > partIndex)
            timerPartsFX.ElementAtOrDefault(partIndex)?.Replay();
        partIndex = (int)partsUsed;

        for (var i = 0; i < timerParts.Count; i++)
            timerParts[i].SetProgress(Maths.Clamp01(i + 1 - partsUsed), instant: true);
    }

    public void ShowLike(bool isShown) => likeLine?.Active = isShown && timerWithLike;

    public void StopTimer() => Node.Active = false;

    protected override void Created() => Effects.SetActive(false, [timerFillFX, .. timerPartsFX]);

    protected override void Enabled() => Listen(Boosters.OnBoosterActivate, booster =>
    {
        if (booster == Boosters.boosters[BoosterType.waiting])
            timerFillFX?.Replay();
    });
}
