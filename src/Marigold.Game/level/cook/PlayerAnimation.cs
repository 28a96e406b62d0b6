namespace Marigold.Levels;

/// <summary>Tells the <see cref="StateGraph"/> on or below the cook's node what she is doing.</summary>
public sealed class PlayerAnimation : Component
{
    private const float WalkingSpeed = 0.1f;
    private const float SulkTime = 1.5f;

    private StateGraph poses = null!;
    private NavAgent agent = null!;
    private bool isLeftTray;
    private bool isRightTray;
    private Routine? sulking;

    public void IdleEmptyAnim() => poses.SetBool("isIdleEmpty", true);

    protected override void Created()
    {
        poses = Node.FindAll<StateGraph>().First();
        agent = Node.Require<NavAgent>();
    }

    protected override void Enabled()
    {
        Listen(ActorController.OnLeftTray, isHeld => ShowTray("LeftTrayPose", isLeftTray = isHeld));
        Listen(ActorController.OnRightTray, isHeld => ShowTray("RightTrayPose", isRightTray = isHeld));
        Listen(CookingGame.OnLevelWin, () => TriggerOnly("LevelWin"));
        Listen(CookingGame.OnLevelLose, () => TriggerOnly("LevelLose"));
        Listen(CookingGame.OnCookingGameStateExit, ResetToIdle);
        Listen(CookingGame.OnCookingGameStateEnter, StopSulking);
    }

    protected override void Frame() => poses.SetBool("isWalking", agent.Velocity.Length() > WalkingSpeed);

    private void ShowTray(string layer, bool isHeld)
    {
        poses.SetLayerWeight(layer, isHeld ? 1 : 0);
        poses.SetBool("isTrayPose", isLeftTray || isRightTray);
    }

    // A lost level is left in the same frame, so she is held for a moment: otherwise nobody would see her sulk.
    private void ResetToIdle()
    {
        if (!poses.IsTriggerSet("LevelLose"))
        {
            TriggerOnly("ResetToIdle");
            return;
        }

        // On real time, for the window that follows may stop the level's clock; and never into the next level.
        agent.IsStopped = true;
        sulking = After(Wait.RealSeconds(SulkTime), StopSulking);
    }

    private void StopSulking()
    {
        if (sulking is null)
            return;
        sulking.Stop();
        sulking = null;
        agent.IsStopped = false;
        TriggerOnly("ResetToIdle");
    }

    // A trigger that no transition used would stay set, and cut the next pose short.
    private void TriggerOnly(string trigger)
    {
        poses.ResetTrigger("LevelWin");
        poses.ResetTrigger("LevelLose");
        poses.ResetTrigger("ResetToIdle");
        poses.SetTrigger(trigger);
    }
}
