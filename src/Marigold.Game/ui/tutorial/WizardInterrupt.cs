namespace Marigold.UI;

/// <summary>For a state that only pushes the tutorial graph onward.</summary>
public sealed class WizardInterrupt : StateBehaviour
{
    protected override void Entered() => Graph.SetTrigger(WizardParameters.OnInterrupt);
}
