namespace Marigold.UI;

/// <summary>Lets tutorial stages point at its node in the scene. It is known from when it is first shown.</summary>
public sealed class WizardHighlightedObject : Component
{
    public static readonly Signal<WizardHighlightedObject> OnRegister = new();
    public static readonly Signal<WizardHighlightedObject> OnUnregister = new();

    public string id = "";

    /// <summary>On a counter slot or a tip place: the id of the customer or the stack that comes there.</summary>
    public string idCustomerPlaceholder = "";

    /// <summary>Gives a newcomer the id that its place keeps for it, if any.</summary>
    public static void MarkArrival(Node newcomer, Node place)
    {
        if (place.Get<WizardHighlightedObject>() is { } marker)
            newcomer.Attach(new WizardHighlightedObject { id = marker.idCustomerPlaceholder });
    }

    protected override void Enabled() => OnRegister.Raise(this);

    protected override void Destroyed() => OnUnregister.Raise(this);
}
