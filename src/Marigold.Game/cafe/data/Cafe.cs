namespace Marigold.Cafes;

/// <summary>One cafe: what it is made of, and how far the player has come in it.</summary>
public sealed class Cafe : DataObject
{
    /// <summary>Raised on every write, also of the same value.</summary>
    public static readonly Signal<Cafe> OnRaitingChange = new();

    /// <inheritdoc cref="OnRaitingChange"/>
    public static readonly Signal<Cafe> OnCurrentLevelChange = new();

    /// <summary>The prefix of its save keys.</summary>
    public string nameID = "";

    /// <summary>Its name in analytics.</summary>
    public string name = "";

    public Term cafeName;
    public string sceneName = "";
    public Icon icon = new();

    /// <summary>Its number in the tutorial and the dialogues.</summary>
    public int cafeWizardID;

    public bool isFirstCafe;
    public bool isEventCafe;

    /// <summary>It has no numbered levels; each is chosen when it is due.</summary>
    public bool isInfiniteLevels;

    public string levelsPath = "";
    public int levelEnergyCost = 10;

    // Shown to the player while the cafe is closed. The trophy road is what opens it.
    public Cafe? cafeRequired;
    public int levelRequired;
    public int ratingRequired;

    /// <summary>Ascending by rating.</summary>
    public List<RatingStage> ratingStages = [];

    /// <summary>The trophy road, ascending by rating.</summary>
    public List<TRStage> trStages = [];

    public List<PlotStage> plotStages = [];
    public List<Dish> allDishes = [];
    public List<PDecorChunk> allDecorChunks = [];
    public List<KitchenItem> upgradeItems = [];

    public bool isOpen;

    /// <summary>Rating stages reached.</summary>
    public int currentRatingLevel;

    /// <summary>Chunk energy waiting to be collected, as the map last counted it.</summary>
    public int totalEnergyRestores;

    /// <summary>Seconds until a completed chunk gains its next point.</summary>
    public double timeToNextEnergy;

    public int rating
    {
        get;
        set
        {
            field = value;
            currentRatingLevel = GetRatingLevel(value);
            OnRaitingChange.Raise(this);
        }
    }

    /// <summary>The next level to play.</summary>
    public int currentLevelNumber
    {
        get;
        set
        {
            field = value;
            OnCurrentLevelChange.Raise(this);
        }
    } = 1;

    /// <summary>Points less than 0 take some away.</summary>
    public void AddRating(int points) => rating = Amount.Sum(rating, points);

    public int GetRatingLevel(int rating) => ratingStages.Count(stage => stage.rating <= rating);

    /// <summary>What the completed chunks hold by now, also in another scene. Sets <see cref="timeToNextEnergy"/>.</summary>
    public int GetRestoredEnergyAmount()
    {
        var sum = 0;
        foreach (var chunk in allDecorChunks.Where(chunk => chunk.IsCompleted()))
        {
            timeToNextEnergy = Timer.GetSecondToNextRestore(chunk.timerUID, chunk.EnergyPeriod);
            sum = Amount.Sum(sum, GetRestoredEnergyAmount(chunk));
        }
        return sum;
    }

    public int GetRestoredEnergyAmount(PDecorChunk chunk)
    {
        var stored = Runtime.SaveFile.Get(nameID + chunk.nameID, 0);
        var restored = Timer.GetRestoredByID(chunk.timerUID, chunk.EnergyPeriod);
        return chunk.currentEnergyAmount < chunk.energyAmount ? Math.Min(Amount.Sum(stored, restored), chunk.energyAmount) : stored;
    }

    public sealed class Icon
    {
        /// <summary>Shown on the trophy-road stage that opens this cafe.</summary>
        public Picture? trophyRoadRewardIco;

        public Picture? mapWindowIco;
    }

    public sealed class RatingStage
    {
        public int rating;
        public required Chest chest;
        public bool isChestOpened;
    }

    public sealed class TRStage
    {
        public int rating;
        public Chest? chest;
        public Cafe? cafeToOpen;

        /// <summary>The stage has been reached.</summary>
        public bool isChestAvailable;

        public bool isClaimed;

        public bool IsClaimable => isChestAvailable && !isClaimed;
    }
}
