namespace Marigold.UI;

// The message box.
public sealed partial class WizardView
{
    public required Widget wizardMessageObject;
    public required Label textField;
    public required Node anyClickField;

    /// <summary>The box takes after one of these.</summary>
    public required IReadOnlyDictionary<WizardPosition, Widget> messagePoints;

    /// <summary>Has the portraits at the right, and is mirrored to have them at the left.</summary>
    public required Node imagesParent;

    public required Node girlHappy;
    public required Node girlSad;

    public static bool HasPortraitAtLeft(WizardPosition position) =>
        position is WizardPosition.TopLeft or WizardPosition.BottomLeft or WizardPosition.LeftMiddle;

    private void ShowMessage(WizardStage stage)
    {
        anyClickButton.Active = anyClickField.Active = stage.isAnyclick;
        wizardMessageObject.Active = false;
        if (stage is not { isShowTextMessage: true, text.IsEmpty: false })
            return;

        wizardMessageObject.PlaceLike(messagePoints[stage.position]);
        imagesParent.LocalScale = new Vector3(HasPortraitAtLeft(stage.position) ? -1 : 1, 1, 1);
        (girlHappy.Active, girlSad.Active) = (stage.image == WizardImages.GirlHappy, stage.image == WizardImages.GirlSad);
        textField.Text = stage.text.Text;
        wizardMessageObject.Active = true;
    }
}
