namespace Marigold.UI;

public sealed partial class WizardController
{
    /// <summary>The levels of the first cafe up to and including this one cost no energy.</summary>
    public const int firstCafeInfiniteEnergy = 9;
}
