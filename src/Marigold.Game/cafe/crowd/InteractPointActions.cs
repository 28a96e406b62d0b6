namespace Marigold.Cafes;

/// <summary>All that the visitors of one cafe do and say.</summary>
public sealed class InteractPointActions : DataObject
{
    /// <summary>For particular pieces.</summary>
    public List<CustomerActions> actions = [];

    /// <summary>For any other piece, shabby or new.</summary>
    public List<CustomerActions> genericActions = [];

    public CustomerActions? GetAction(InteractPoint point)
    {
        var placement = point.isBase ? CustomerActions.Placement.BaseDecor : CustomerActions.Placement.NewDecor;
        return actions.Find(action => action.interactPointID == point.id) ?? genericActions.Find(action => action.placement == placement);
    }
}
