namespace Marigold.UI;

/// <summary>A bubble that explains something; one is open at a time. Build its node active: it registers, and hides itself.</summary>
public sealed class TooltipObject : Component
{
    public const string ShowAnimID = "show_tooltip";

    /// <summary>This animation deactivates the node when it ends.</summary>
    public const string HideAnimID = "hide_tooltip";

    public static readonly Signal<TooltipObject> OnTooltipRegistered = new();
    public static readonly Signal HideAllTooltips = new();

    /// <summary>It has no id and a fixed text, and shows itself whenever its node is activated.</summary>
    public bool simpleMode;

    public Label? tooltipText;
    public Tooltip? tooltip;

    /// <summary>Seconds until it hides by itself; 0 is never.</summary>
    public float hideDelay = 3;

    /// <summary>What it is moved onto each time it is shown.</summary>
    public Widget? refObject;

    private Routine? hideRoutine;

    public void ShowTooltip() => ShowTooltip([]);

    public void ShowTooltip(Dictionary<string, string> replaceStrings)
    {
        Log.Info("ShowTooltip");
        HideAllTooltips.Raise();
        TestPosition();
        if (!simpleMode && tooltip is { useTemplateText: false })
            tooltipText?.Text = tooltip.TextWith(replaceStrings);

        Node.Active = true;
        Play(ShowAnimID);
        if (hideDelay != 0)
            hideRoutine = After(Wait.Seconds(hideDelay), HideTooltip);
    }

    public void HideTooltip() => Play(HideAnimID);

    public void TooltipClick() => TooltipClick([]);

    public void TooltipClick(Dictionary<string, string> replaceStrings)
    {
        if (Node.Active)
            HideTooltip();
        else
            ShowTooltip(replaceStrings);
    }

    public void TestPosition()
    {
        if (refObject is not null)
            Node.Position = refObject.Position;
    }

    protected override void Created()
    {
        if (!simpleMode)
            OnTooltipRegistered.Raise(this);
        Node.Active = false;
    }

    protected override void Enabled()
    {
        Listen(HideAllTooltips, HideTooltip);
        if (simpleMode)
            ShowTooltip();
    }

    // So that it is not still open when its window comes back.
    protected override void Disabled() => Node.Active = false;

    // A hiding that ran on would close a bubble that has just been shown again.
    private void Play(string animID)
    {
        hideRoutine?.Stop();
        Runtime.Tweens.Stop(Node);
        Runtime.Tweens.Restart(animID, within: Node);
    }
}
