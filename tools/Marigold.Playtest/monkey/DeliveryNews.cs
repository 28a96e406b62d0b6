namespace Marigold.Testing;

/// <summary>Counts the deliveries that finish and the showings of their popup: each delivery is owed one showing, and no more.</summary>
/// <remarks>
/// A level of an item is delivered once, unless the game takes it back: loading the first cafe at the tray's lesson refunds the tray,
/// with its news if that was still to come, and the lesson sells it again. What is counted of a level that the item no longer has is
/// forgotten, so that the next delivery of it is news of its own.
/// </remarks>
public sealed class DeliveryNews
{
    private const string Popup = "UpgradeCompletePopup";

    private static readonly Term Delivered = "shop/delivered";

    /// <summary>Deliveries seen to finish and not shown yet, by level.</summary>
    private readonly Dictionary<Key, int> owed = [];

    /// <summary>Levels whose popup has been shown, also news of a delivery that finished before the watch began.</summary>
    private readonly HashSet<Key> shown = [];

    private Progress? watchedRun;
    private string shownText = "";

    /// <summary>A level of a kitchen item in a cafe.</summary>
    public readonly record struct Key(string Cafe, string Item, int Level);

    /// <summary>Deliveries that finished and whose popup has not been shown.</summary>
    public IEnumerable<Key> Owing => owed.Where(pair => pair.Value > 0).Select(pair => pair.Key);

    /// <summary>After every frame; fails when a delivery is announced again.</summary>
    public void Watch()
    {
        if (watchedRun != Runtime.Progress)
        {
            watchedRun = Runtime.Progress;
            KitchenItem.OnFinishUpgrade.Add(item =>
            {
                if (CafeController.currentCafe is { } cafe && !item.upgradeLevels[item.currentUpgradeLevel - 1].IsInstant)
                {
                    var key = new Key(cafe.nameID, item.nameID, item.currentUpgradeLevel);
                    owed[key] = owed.GetValueOrDefault(key) + 1;
                }
            });
        }
        if (CafeController.currentCafe is { } cafe)
            ForgetTakenBack(cafe);

        var text = Runtime.Popups.Visible.Any(popup => popup.Name == Popup)
            ? Runtime.Scenes.FindAll<KitchenUpgradeCompleteUI>().FirstOrDefault(popup => popup.Node.IsActiveInScene)?.itemText.Text ?? ""
            : "";
        if (text == shownText)
            return;
        shownText = text;
        if (CafeController.currentCafe is not { } current || text == "")
            return;
        foreach (var item in current.upgradeItems.Where(item => text == Delivered.With("item_name", item.lotName)))
        {
            var key = new Key(current.nameID, item.nameID, item.currentUpgradeLevel);
            var isOwed = owed.GetValueOrDefault(key) > 0;
            if (isOwed)
                owed[key]--;
            if (!shown.Add(key) && !isOwed)
                throw new PlaytestException($"The delivery of {item.nameID} level {item.currentUpgradeLevel} is announced again.");
        }
    }

    private void ForgetTakenBack(Cafe cafe)
    {
        if (owed.Count == 0 && shown.Count == 0)
            return;
        bool IsTakenBack(Key key) => key.Cafe == cafe.nameID
            && cafe.upgradeItems.FirstOrDefault(item => item.nameID == key.Item) is { } item && item.currentUpgradeLevel < key.Level;
        foreach (var key in owed.Keys.Where(IsTakenBack).ToList())
            owed.Remove(key);
        shown.RemoveWhere(IsTakenBack);
    }
}
