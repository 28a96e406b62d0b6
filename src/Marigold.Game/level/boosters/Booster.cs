namespace Marigold.Levels;

/// <summary>The player's stock of one kind of booster, counted in energy.</summary>
public sealed class Booster(string uid, bool buff, string analyticsEventName, string analyticsEventNameShort, int duration = 0)
{
    /// <summary>Stands for the stored energy where an amount of energy is asked for.</summary>
    private const int Stored = -1;

    /// <summary>The energy of one charge.</summary>
    public readonly int capacity = buff ? 30 : 1;

    public int energyAmount;

    /// <summary>Uses in the present level.</summary>
    public int usedAmount;

    public bool isActive;

    /// <summary>The save key of its energy.</summary>
    public string uid { get; } = uid;

    /// <summary>Switched on before a level, and lasts for all of it.</summary>
    public bool buff { get; } = buff;

    /// <summary>The charges of a new player.</summary>
    public int defaultValue { get; init; }

    /// <summary>Seconds of effect, where the effect is timed.</summary>
    public int duration { get; } = duration;

    public string analyticsEventName { get; } = analyticsEventName;
    public string analyticsEventNameShort { get; } = analyticsEventNameShort;

    public bool HasCharge => energyAmount >= capacity;

    /// <summary>Whole charges.</summary>
    public int GetAmount(int customEnergyAmount = Stored) => Energy(customEnergyAmount) / capacity;

    /// <summary>Energy towards the next charge.</summary>
    public int GetEnergy(int customEnergyAmount = Stored) => Energy(customEnergyAmount) % capacity;

    public float GetEnergy01(int customEnergyAmount = Stored) => (float)GetEnergy(customEnergyAmount) / capacity;

    public int AmountToEnergy(int value) => Amount.Times(value, capacity);

    public void AddEnergy(int energy) => energyAmount = Amount.Sum(energyAmount, energy);

    public void Add(int charges) => AddEnergy(AmountToEnergy(charges));

    public void Add(BoosterReward reward)
    {
        Add(reward.amount);
        AddEnergy(reward.energy);
    }

    public void Consume()
    {
        TakeCharge();
        usedAmount++;
    }

    public void TakeCharge()
    {
        if (HasCharge)
            energyAmount -= capacity;
    }

    private int Energy(int customEnergyAmount) => customEnergyAmount == Stored ? energyAmount : customEnergyAmount;
}
