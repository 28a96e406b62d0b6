namespace Marigold.Levels;

/// <summary>One walk of the cook, and what she is to use at its end.</summary>
internal sealed class MoveCommand(Vector3 destination, NavAgent agent, Node? selectedObj) : Command
{
    private const float ArrivalDistance = 0.1f;

    private bool isNeedToMove = true;

    public override Node? SelectedObject => selectedObj;

    public override bool isFinished => !isNeedToMove || agent.RemainingDistance <= ArrivalDistance;

    /// <summary>There is no walk to equipment that she can reach from anywhere, nor to a customer who has left in the meantime.</summary>
    public override void Execute()
    {
        isNeedToMove = selectedObj is not { IsActiveInScene: false }
            && selectedObj?.Get<EquipObject>() is not { reachFromEverywhere: true };
        if (isNeedToMove)
            agent.Destination = destination;
    }
}
