namespace Marigold.UI;

/// <summary>An icon with an amount: one goal, reward or missing currency. Whoever lists it fills it.</summary>
public sealed class TaskItemUI : Component
{
    public required Label amount;
    public Node? doneImg;
    public Node? failImg;
    public Widget? image;
    public Node? defaultIcon;
    public Node? alterIcon;

    public void SetDefaultIcon() => ShowIcon(isAlter: false);

    public void SetAlterIcon() => ShowIcon(isAlter: true);

    private void ShowIcon(bool isAlter)
    {
        if (defaultIcon is not null && alterIcon is not null)
            (defaultIcon.Active, alterIcon.Active) = (!isAlter, isAlter);
    }
}
