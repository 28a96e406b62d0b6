/*
 * Draws the chest, header and frame of one day in the state it is given, and passes on the click
 * that collects it. DailyRewardUI fills the same cards again for each reward, so Init sets every
 * frame, the mark and the opacity both ways.
 */
namespace Marigold.LiveOps;

/// <summary>The card of one day.</summary>
public sealed class DailyRewardLotUI : Component
{
    private const float DoneOpacity = 0.5f;

    /// <summary>The player takes today's reward. It is theirs already: this is for show.</summary>
    public readonly Signal OnCollect = new();

    public required Node doneFrameObj;
    public required Node normalFrameObj;
    public required Node currentFrameObj;
    public required Node doneMark;
    public required Label lotHeaderNormal;
    public required Label lotHeaderDone;

    /// <summary>Has the parameter "day_number".</summary>
    public required Term header;

    public required ChestRewardsUI chestRewardsUI;
    public required Widget priceGroup;

    public void Init(Chest chest, int day, DailyRewardState state)
    {
        // Today's card alone shows booster energy as granted; past and later days get the plain
        // number.
        chestRewardsUI.InitWindow(chest, isBoostersHidden: state != DailyRewardState.current);
        currentFrameObj.Active = state == DailyRewardState.current;
        normalFrameObj.Active = state == DailyRewardState.normal;
        doneFrameObj.Active = doneMark.Active = state == DailyRewardState.done;
        priceGroup.Opacity = state == DailyRewardState.done ? DoneOpacity : 1;
        lotHeaderNormal.Text = lotHeaderDone.Text = header.With("day_number", day);
    }

    public void Collect() => OnCollect.Raise();
}
