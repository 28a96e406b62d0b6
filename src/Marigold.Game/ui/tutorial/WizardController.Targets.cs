/*
 * Finds the nodes that stages name by id, from two lists that the markers' signals fill. A marker
 * enters when it is first enabled and leaves when it is destroyed, so a hidden one can still be
 * found and shown again. Where ids repeat, the marker that registered first wins among those of
 * its kind that are equally visible.
 */
namespace Marigold.UI;

// What stages can point at.
public sealed partial class WizardController
{
    private readonly List<WizardHighlightedUI> highlightedUIs = [];
    private readonly List<WizardHighlightedObject> highlightedObjects = [];

    /// <summary>What is shown comes before what is hidden, and then widgets before scene objects.</summary>
    public Node? GetWizardObject(string id) => id.Length == 0 ? null : FindTarget(id, isShown: true) ?? FindTarget(id, isShown: false);

    public void SetActiveWizardObjects(string id, bool state)
    {
        // Scene markers may carry an empty id, and a stage with nothing to hide would switch all
        // of those.
        if (id.Length == 0)
            return;
        // Copied first, since activating a node can enable markers under it that register and
        // change the lists.
        List<Component> markers = [.. highlightedUIs.Where(ui => ui.id == id), .. highlightedObjects.Where(thing => thing.id == id)];
        markers.ForEach(marker => marker.Node.Active = state);
    }

    private void ListenToTargets()
    {
        Listen(WizardHighlightedUI.OnRegister, RegisterHighlightedUI);
        Listen(WizardHighlightedUI.OnUnregister, UnregisterHighlightedUI);
        Listen(WizardHighlightedObject.OnRegister, RegisterHighlightedObject);
        Listen(WizardHighlightedObject.OnUnregister, UnregisterHighlightedObject);
    }

    private void RegisterHighlightedUI(WizardHighlightedUI marker)
    {
        // Markers raise OnRegister at each enabling, so repeats are dropped.
        if (marker.id.Length > 0 && !highlightedUIs.Contains(marker))
            highlightedUIs.Add(marker);
    }

    private void RegisterHighlightedObject(WizardHighlightedObject marker)
    {
        if (!highlightedObjects.Contains(marker))
            highlightedObjects.Add(marker);
    }

    private void UnregisterHighlightedUI(WizardHighlightedUI marker) => highlightedUIs.Remove(marker);

    private void UnregisterHighlightedObject(WizardHighlightedObject marker) => highlightedObjects.Remove(marker);

    private Node? FindTarget(string id, bool isShown)
    {
        foreach (var marker in highlightedUIs)
        {
            if (marker.id == id && marker.Node.IsActiveInScene == isShown)
                return marker.Node;
        }

        foreach (var marker in highlightedObjects)
        {
            if (marker.id == id && marker.Node.IsActiveInScene == isShown)
                return marker.Node;
        }
        return null;
    }
}
