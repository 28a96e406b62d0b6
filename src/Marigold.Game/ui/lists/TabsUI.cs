namespace Marigold.UI;

/// <summary>Buttons that switch what one scroll view shows. The first tab is open at first.</summary>
public sealed class TabsUI : Component
{
    private const float ChosenScale = 1.15f;

    public required ScrollView scrollRect;
    public List<Tab> tabs = [];

    /// <summary>The tabs by name. Pages can be filled through it before the window was ever shown.</summary>
    public Dictionary<string, Tab> tabsDic => field ??= tabs.ToDictionary(tab => tab.name);

    public void ShowTab(Tab tab)
    {
        foreach (var other in tabs)
        {
            var isChosen = other == tab;
            other.tab.Active = isChosen;
            other.button.Scaled(isChosen ? ChosenScale : 1);
            if (isChosen)
                other.colorChange.SetDefaultColor();
            else
                other.colorChange.SetCustomColor();

            // The chosen button is drawn on top, except in a layout, where that would also move it to the end.
            if (other.button.Parent is not (Line or Grid))
                other.button.SiblingIndex = isChosen ? int.MaxValue : 0;
        }
        scrollRect.Content = tab.tab;
    }

    protected override void Created()
    {
        foreach (var tab in tabs)
            tab.button.OnClick(() => ShowTab(tab));
        if (tabs is [var first, ..])
            ShowTab(first);
    }
}
