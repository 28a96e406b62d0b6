using System.Text.Json.Nodes;
using Marigold.Content;

namespace Marigold.Testing;

/// <summary>What a progress file says that the player has, owns and has claimed, valued at the running playtest's content.</summary>
public sealed class Books
{
    private readonly JsonNode saveFile;

    /// <param name="progress">The text of progress.json.</param>
    public Books(string progress)
    {
        var document = JsonNode.Parse(progress)!;
        saveFile = document["saveFile"]!;
        Negative = [.. saveFile.AsObject().Concat(document["preferences"]!.AsObject()).Where(IsNegative).Select(entry => entry.Key)];
        Wallet = new Price(
            Number("CurrencyCoins", SaveLoadManager.FirstCoins), Number("CurrencyGems", SaveLoadManager.FirstGems), Number("CurrencyCash"));
        BoosterEnergy = Boosters.boosters.Values.Sum(booster => Number(booster.uid, booster.AmountToEnergy(booster.defaultValue)));
        Energy = SumOf("Common.Lives");
        HasEndlessEnergy = SumOf("Common.InfiniteLivesMinutes") > 0;
        HasEndlessTickets = (bool?)saveFile["ticket_event_infinte"] is true;
        Purchases = List("grantedPurchases").Count;
        foreach (var cafe in Runtime.Assets.LoadAll<Cafe>("cafes"))
        {
            LevelsWon += Number(cafe.nameID + "currentLevel", 1) - 1;
            ReadKitchen(cafe);
            ReadDecor(cafe);
            ReadLounge(cafe);
            ReadChests(cafe);
        }
        ReadFair();
        ReadDailyReward();

        int SumOf(string key) => document["preferences"]!.AsObject()
            .Where(entry => entry.Key.EndsWith(key) || entry.Key.Contains(key + ".")).Sum(entry => (int)entry.Value!);
    }

    public bool IsErased => saveFile.AsObject().Count == 0;

    /// <summary>The keys of the counts that are below zero.</summary>
    public List<string> Negative { get; }

    public Price Wallet { get; }

    public int BoosterEnergy { get; }

    /// <summary>Together with lives and tickets.</summary>
    public int Energy { get; }

    public bool HasEndlessEnergy { get; }

    public bool HasEndlessTickets { get; }

    public int Purchases { get; }

    public int LevelsWon { get; }

    /// <summary>Each upgrade and each piece or variant of decor, with its price.</summary>
    public Dictionary<string, Price> Goods { get; } = [];

    /// <summary>The upgrades that have been delivered, with the most gems that hurrying them can have cost.</summary>
    public Dictionary<string, int> Deliveries { get; } = [];

    /// <summary>By id, in the rooms and in storage.</summary>
    public Dictionary<string, int> LoungePieces { get; } = [];

    public HashSet<string> LoungeRewardTimes { get; } = [];

    public Dictionary<string, Chest> Claims { get; } = [];

    private static bool IsNegative(KeyValuePair<string, JsonNode?> entry) =>
        entry.Value is JsonValue value && value.TryGetValue(out int number) && number < 0;

    private int Number(string key, int fallback = 0) => (int?)saveFile[key] ?? fallback;

    private JsonArray List(string key) => saveFile[key]?.AsArray() ?? [];

    private JsonObject Table(string key) => saveFile[key]?.AsObject() ?? [];

    private void ReadKitchen(Cafe cafe)
    {
        foreach (var item in cafe.upgradeItems)
        {
            var saved = Table(item.nameID);
            var delivered = (int?)saved["currentUpgradeLevel"] ?? 0;
            var ordered = delivered + ((bool?)saved["isUpgrading"] is true ? 1 : 0);
            for (var level = item.upgradeEquip is [{ isNeedToBuy: true }, ..] ? 0 : 1; level < ordered; level++)
            {
                var (name, upgrade) = ($"{item.nameID} level {level + 1}", item.upgradeLevels[level]);
                Goods[name] = upgrade.price;
                if (level < delivered)
                    Deliveries[name] = upgrade.speedUpPrice.gems;
            }
        }
    }

    private void ReadDecor(Cafe cafe)
    {
        foreach (var decor in cafe.allDecorChunks.SelectMany(chunk => chunk.decors))
        {
            var name = cafe.nameID + decor.nameID;
            var bought = List(name + "_variants").GetValues<string>().ToList();
            if (Number(name) > 0)
                Goods[name] = decor.price;
            foreach (var variant in decor.decorVariants.Where(variant => bought.Contains(variant.uid)))
                Goods[$"{name} {variant.uid}"] = variant.price;
        }
    }

    private void ReadLounge(Cafe cafe)
    {
        foreach (var (key, piece) in Table(cafe.nameID + SaveLoadManager.LoungeKey))
        {
            Count((string)piece!["decor"]!, 1);
            LoungeRewardTimes.Add($"{key} {piece["nextRewardTime"]}");
        }
        foreach (var (id, amount) in Table(cafe.nameID + SaveLoadManager.LoungeStorageKey))
            Count(id, (int)amount!);

        void Count(string id, int amount) => LoungePieces[id] = LoungePieces.GetValueOrDefault(id) + amount;
    }

    private void ReadChests(Cafe cafe)
    {
        foreach (var (stage, saved) in cafe.trStages.Zip(List(cafe.nameID + "TRstages")))
            Claim(stage.chest, saved!["isClaimed"]);
        foreach (var (stage, isOpened) in cafe.ratingStages.Zip(List(cafe.nameID + "RatingChests")))
            Claim(stage.chest, isOpened);
        foreach (var saved in List(cafe.nameID + "PlotChests"))
            Claim(cafe.plotStages.Single(stage => stage.endLevel == (int)saved!["endLevel"]!).chest, saved!["isOpened"]);
    }

    private void ReadFair()
    {
        var completed = Table("GameEvent" + DonutDays.Event.uid)["stagesComplete"]?.AsArray() ?? [];
        foreach (var (stage, isCompleted) in DonutDays.Event.eventStages.Zip(completed))
            Claim(stage.reward, isCompleted);
    }

    /// <summary>Only the latest one is on record.</summary>
    private void ReadDailyReward()
    {
        var cycle = Runtime.Assets.Load<DailyRewardCycle>("daily").rewards;
        if (saveFile["LastDayReward"] is { } day)
            Claims[$"the reward of day {day}"] = cycle[(Number("DailyRewardDay", 1) + cycle.Count - 2) % cycle.Count];
    }

    private void Claim(Chest? chest, JsonNode? isClaimed)
    {
        if (chest is not null && (bool)isClaimed!)
            Claims[chest.uid] = chest;
    }
}
