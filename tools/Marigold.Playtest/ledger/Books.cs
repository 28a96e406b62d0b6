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
        foreach (var store in StoreNames)
        {
            if ((int?)document["preferences"]![$"Tessmoor.Common.Lives.{store}"] is { } count)
                Stores[store] = count;
        }
        HasEndlessEnergy = SumOf("Common.InfiniteLivesMinutes") > 0;
        foreach (var (type, booster) in Boosters.boosters)
            BoosterEnergyOf[type] = Number(booster.uid, booster.AmountToEnergy(booster.defaultValue));
        HasEndlessTickets = (bool?)saveFile["ticket_event_infinte"] is true;
        Purchases = List("grantedPurchases").Count;
        foreach (var cafe in Runtime.Assets.LoadAll<Cafe>("cafes"))
        {
            LevelsWon += Number(cafe.nameID + "currentLevel", 1) - 1;
            ReadKitchen(cafe);
            ReadDecor(cafe);
            ReadLounge(cafe);
            ReadChests(cafe);
            ReadChunks(cafe);
        }
        ReadFair();
        ReadDailyReward();

        // A store may be full to the top, and the sum of the stores must not wrap.
        int SumOf(string key) => (int)Math.Min(int.MaxValue, document["preferences"]!.AsObject()
            .Where(entry => entry.Key.EndsWith(key) || entry.Key.Contains(key + ".")).Sum(entry => (long)entry.Value!));
    }

    /// <summary>The stores of energy, lives and tickets, by their ids.</summary>
    public static readonly string[] StoreNames = ["energy", "lives", "tickets"];

    public bool IsErased => saveFile.AsObject().Count == 0;

    /// <summary>What each of <see cref="StoreNames"/> that has been saved holds.</summary>
    public Dictionary<string, int> Stores { get; } = [];

    public Dictionary<BoosterType, int> BoosterEnergyOf { get; } = [];

    /// <summary>The stars of the fair's run that ends at <see cref="FairEnd"/>.</summary>
    public int Stars { get; private set; }

    public DateTime FairEnd { get; private set; }

    /// <summary>The calendar day of the last daily reward, or 0.</summary>
    public int LastDailyReward { get; private set; }

    /// <summary>The completed chunks of decor, with the energy that each holds and when its running period began.</summary>
    public Dictionary<string, Chunk> Chunks { get; } = [];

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

    /// <summary>The claims that nothing may take back: those of the trophy road, the rating and the plot.</summary>
    public HashSet<string> LastingClaims { get; } = [];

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
            Claim(stage.chest, saved!["isClaimed"], isLasting: true);
        foreach (var (stage, isOpened) in cafe.ratingStages.Zip(List(cafe.nameID + "RatingChests")))
            Claim(stage.chest, isOpened, isLasting: true);
        foreach (var saved in List(cafe.nameID + "PlotChests"))
        {
            var stage = cafe.plotStages.SingleOrDefault(stage => stage.endLevel == (int)saved!["endLevel"]!);
            Claim(stage?.chest, saved!["isOpened"], isLasting: true);
        }
    }

    private void ReadChunks(Cafe cafe)
    {
        foreach (var chunk in cafe.allDecorChunks)
        {
            var isCompleted = chunk.decors.TrueForAll(decor => Number(cafe.nameID + decor.nameID) > 0);
            if (isCompleted && saveFile[chunk.timerUID + "_starttime"] is { } start)
            {
                Chunks[cafe.nameID + chunk.nameID] = new Chunk(
                    Number(cafe.nameID + chunk.nameID), chunk.energyAmount, start.GetValue<DateTime>(), TimeSpan.FromMinutes(chunk.EnergyPeriod));
            }
        }
    }

    private void ReadFair()
    {
        var fair = Table("GameEvent" + DonutDays.Event.uid);
        (Stars, FairEnd) = ((int?)fair["progress"] ?? 0, fair["endTime"]?.GetValue<DateTime>() ?? default);
        var completed = fair["stagesComplete"]?.AsArray() ?? [];
        foreach (var (stage, isCompleted) in DonutDays.Event.eventStages.Zip(completed))
            Claim(stage.reward, isCompleted);
    }

    /// <summary>Only the latest one is on record.</summary>
    private void ReadDailyReward()
    {
        var cycle = Runtime.Assets.Load<DailyRewardCycle>("daily").rewards;
        LastDailyReward = Number("LastDayReward");
        if (saveFile["LastDayReward"] is { } day)
            Claims[$"the reward of day {day}"] = cycle[(Number("DailyRewardDay", 1) + cycle.Count - 2) % cycle.Count];
    }

    private void Claim(Chest? chest, JsonNode? isClaimed, bool isLasting = false)
    {
        if (chest is null || !(bool)isClaimed!)
            return;
        Claims[chest.uid] = chest;
        if (isLasting)
            LastingClaims.Add(chest.uid);
    }

    /// <param name="Held">Stored, apart from the periods that have run since <paramref name="Start"/>.</param>
    public sealed record Chunk(int Held, int Capacity, DateTime Start, TimeSpan Period)
    {
        /// <summary>What the chunk could give at that moment.</summary>
        public int HeldAt(DateTime now) =>
            now < Start ? Held : (int)Math.Min(Capacity, Held + Math.Floor((now - Start) / Period));
    }
}
