namespace Marigold.LiveOps;

/// <summary>Chooses each level of an event's cafe from a pool, harder as the stars add up, and now and then with strict limits.</summary>
public sealed class InifiniteLevelsSelector : Component
{
    public required GameEvent gameEvent;

    /// <summary>The keys of the difficulty curve.</summary>
    public required List<ComplexityStage> stages;

    /// <summary>The pool, which must not be empty.</summary>
    public required List<InfiniteLevelSetting> levels;

    /// <summary>The last that the cafe's level has reached applies.</summary>
    public List<PromptSetting> promptSettings = [];

    // The limits that may be drawn.
    public bool useNoAngry;
    public bool useNoBurnt;
    public bool useNoTrown;

    /// <summary>For <see cref="GenerateList"/>: entries set apart by spaces, each of stars, a tab and a difficulty.</summary>
    public string data = "";

    /// <summary>Limits are drawn once between two levels, however often one is loaded.</summary>
    private bool isLimitationGenerated;

    public List<ComplexityStage> outputStages { get; private set; } = [];

    // Made when first needed, for the cafe may ask for a level before this has started.
    private Curve curve => field ??= GenerateCurve();

    public void LoadEventLevel(bool doShowStartWindow) => LoadLevel(GetLevelSetting(gameEvent.progressValue), doShowStartWindow);

    public int GetLevelComplexity(int starsAmount) => Maths.Round(curve.Evaluate(starsAmount));

    /// <summary>Any level of the difficulty for that many stars; without one, any level at all.</summary>
    public InfiniteLevelSetting GetLevelSetting(int stars)
    {
        var complexity = GetLevelComplexity(stars);
        return Runtime.Chance.Pick(levels.FindAll(setting => setting.levelComplexity == complexity) is [_, ..] fitting ? fitting : levels);
    }

    // The level is complete before it is loaded, because its start window fills itself as it opens.
    public void LoadLevel(InfiniteLevelSetting setting, bool doShowStartWindow)
    {
        var level = setting.level;
        level.promptDelay = promptSettings.FindLast(prompt => prompt.levelNumber <= gameEvent.cafe.currentLevelNumber)?.promptDelay ?? 0;
        if (!isLimitationGenerated)
        {
            isLimitationGenerated = true;
            var limits = DrawLimits(setting);
            foreach (var type in (TaskType[])[TaskType.burnt, TaskType.unhappy, TaskType.thrown])
                level.goals[type] = limits.Contains(type) ? 1 : 0;
        }
        LevelController.LoadCurrentLevel(level, doShowStartWindow);
    }

    /// <summary>Opens the start window of a level for that many stars, with limits drawn anew.</summary>
    public void TestLoadLevel(int stars)
    {
        isLimitationGenerated = false;
        LoadLevel(GetLevelSetting(stars), doShowStartWindow: true);
    }

    /// <summary>Reads <see cref="data"/>, as pasted from a table, into <see cref="outputStages"/>.</summary>
    public void GenerateList() => outputStages =
    [
        .. from entry in data.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let cells = entry.Split('\t')
           select new ComplexityStage { amountOfStars = int.Parse(cells[0]), levelID = int.Parse(cells[1]) },
    ];

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateExit, OnCookingExit);
        Listen(CafeController.OnInfinteLevelLoad, LoadEventLevel);
    }

    private Curve GenerateCurve() => new(stages.Select(stage => ((float)stage.amountOfStars, (float)stage.levelID)));

    private void OnCookingExit() => isLimitationGenerated = false;

    private List<TaskType> DrawLimits(InfiniteLevelSetting setting)
    {
        if (Runtime.Chance.Range(0.01f, 1) >= setting.limitationsChance)
            return [];

        (TaskType Type, bool IsUsed)[] kinds =
            [(TaskType.burnt, useNoBurnt), (TaskType.unhappy, useNoAngry), (TaskType.thrown, useNoTrown)];
        var limits = kinds.Where(kind => kind.IsUsed).Select(kind => kind.Type).ToList();
        for (var count = setting.limitProbability.DrawCount(); limits.Count > count;)
            limits.RemoveAt(Runtime.Chance.Range(0, limits.Count));
        return limits;
    }

    public sealed class ComplexityStage
    {
        public int amountOfStars;

        /// <summary>The difficulty at that many stars.</summary>
        public int levelID;
    }

    public sealed class InfiniteLevelSetting
    {
        public required Level level;
        public int levelComplexity;

        /// <summary>From 0 to 1.</summary>
        public float limitationsChance;

        public LimitProbability limitProbability = new();
    }

    /// <summary>The weights of drawing one, two and three limits.</summary>
    public sealed class LimitProbability
    {
        public int oneLimit;
        public int twoLimit;
        public int threeLimit;

        public int DrawCount()
        {
            var sum = oneLimit + twoLimit + threeLimit;
            var draw = Runtime.Chance.Range(0, sum);
            return draw < oneLimit ? 1 : draw < oneLimit + twoLimit ? 2 : draw < sum ? 3 : 0;
        }
    }

    public sealed class PromptSetting
    {
        public int levelNumber;

        /// <summary>Seconds.</summary>
        public float promptDelay;
    }
}
