namespace Marigold.UI;

/// <summary>For a state that only pushes the dialogue graph onward.</summary>
public sealed class DialogueInterrupt : StateBehaviour
{
    protected override void Entered() => Graph.SetTrigger(DialogueParameters.OnInterrupt);
}
