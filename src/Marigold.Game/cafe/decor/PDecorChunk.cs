namespace Marigold.Cafes;

/// <summary>A group of decor items. Once all are decorated, it gathers energy in real time.</summary>
public sealed class PDecorChunk : DataObject
{
    /// <summary>Follows the cafe's id in the save key of its energy.</summary>
    public string nameID = "";

    public Term name;
    public List<PDecor> decors = [];

    /// <summary>The most energy that it holds.</summary>
    public int energyAmount;

    /// <summary>Minutes from empty to full.</summary>
    public int timeToGainEnergy;

    /// <summary>The id of the timer on its node in the scene.</summary>
    public string timerUID = "";

    public int currentEnergyAmount;

    /// <summary>Whole minutes for one point of energy.</summary>
    public int EnergyPeriod => energyAmount == 0 ? 0 : timeToGainEnergy / energyAmount;

    public int GetMaxDecorAmount() => decors.Count;

    public int GetCurrentDecorAmount() => decors.Count(decor => decor.IsDecorated);

    public bool IsCompleted() => decors.TrueForAll(decor => decor.IsDecorated);
}
