namespace Marigold.UI;

/// <summary>The box in which a dialogue's lines are spoken, on the left or the right of the screen.</summary>
public sealed class DialogueView : Component
{
    public required View boxView;
    public required Widget dialogueObject;
    public required Widget leftPoint;
    public required Widget rightPoint;
    public required Label textField;

    /// <summary>Has the portrait at the right, and is mirrored to have it at the left.</summary>
    public required Node imagesParent;

    public required Image portrait;

    public void Show(DialogueStage line)
    {
        var isLeft = line.position == DialoguePosition.Left;
        dialogueObject.PlaceLike(isLeft ? leftPoint : rightPoint);
        imagesParent.LocalScale = new Vector3(isLeft ? -1 : 1, 1, 1);
        (textField.Text, portrait.Picture) = (line.text.Text, line.portrait);
        boxView.Show();
        dialogueObject.Replay();
    }

    public void Hide() => boxView.Hide();
}
