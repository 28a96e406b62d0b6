namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>These pieces and coverings are in a cafe's lounge, with any rewards due. Places are in the lounge's space.</summary>
    public static void Lounge(string cafe, params (string Id, float X, float Z, int Turn)[] pieces) => Runtime.SaveFile.Set(
        cafe + SaveLoadManager.LoungeKey,
        pieces.Index().ToDictionary(entry => $"{entry.Index:x32}", entry => new DecorSaveData
        {
            decor = entry.Item.Id,
            position = new Vector3(entry.Item.X, 0, entry.Item.Z),
            rotation = entry.Item.Turn,
            nextRewardTime = Runtime.Time.Now.AddMinutes(-1),
        }));
}
