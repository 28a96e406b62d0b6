namespace Marigold.UI;

/// <summary>A few words in a bubble that stands on a corner of its target, with an arrow on the corner that faces it.</summary>
public sealed class WizardHintPointer : Component
{
    public required Label hintText;
    public required Widget frame;

    // L and R are left and right, U and B the upper and the bottom corner.
    public required Node arrowLU, arrowLB, arrowRU, arrowRB;
    public required Widget pivotLU, pivotLB, pivotRU, pivotRB;

    public void InitHint(string text, WizardPointerOrientation orientation)
    {
        var (arrow, pivot) = orientation switch
        {
            WizardPointerOrientation.UpperLeft => (arrowRB, pivotLU),
            WizardPointerOrientation.UpperRight => (arrowLB, pivotRU),
            WizardPointerOrientation.BottomLeft => (arrowRU, pivotLB),
            _ => (arrowLU, pivotRB),
        };
        arrowLU.Active = arrowLB.Active = arrowRU.Active = arrowRB.Active = false;
        arrow.Active = true;
        hintText.Text = text;
        frame.PlaceLike(pivot);
    }
}
