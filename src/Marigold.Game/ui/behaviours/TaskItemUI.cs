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

    /// <summary>An entry of nothing is hidden.</summary>
    /// <param name="text">Written in place of the bare number.</param>
    public void ShowAmount(int value, string? text = null) => (Node.Active, amount.Text) = (value > 0, text ?? $"{value}");

    /// <summary>Writes a count over what it is measured against, and marks it as done, or in red as failed.</summary>
    public void ShowOutOf(int count, int total, bool isFailed)
    {
        amount.Text = isFailed ? $"<color=#ff0000ff>{count}</color>/{total}" : $"{count}/{total}";
        failImg?.Active = isFailed;
        doneImg?.Active = !isFailed;
    }

    public void SetDefaultIcon() => ShowIcon(isAlter: false);

    public void SetAlterIcon() => ShowIcon(isAlter: true);

    private void ShowIcon(bool isAlter)
    {
        if (defaultIcon is not null && alterIcon is not null)
            (defaultIcon.Active, alterIcon.Active) = (!isAlter, isAlter);
    }
}
