namespace Marigold.UI;

/// <summary>Lets tutorial stages point at its widget, on whatever canvas. It is known from when it is first shown.</summary>
public sealed class WizardHighlightedUI : Component
{
    public static readonly Signal<WizardHighlightedUI> OnRegister = new();
    public static readonly Signal<WizardHighlightedUI> OnUnregister = new();

    public string id = "";

    protected override void Enabled() => OnRegister.Raise(this);

    protected override void Destroyed() => OnUnregister.Raise(this);
}
