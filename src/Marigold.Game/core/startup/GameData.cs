namespace Marigold.Core;

/// <summary>The game-wide tuning.</summary>
public sealed class GameData : DataObject
{
    /// <summary>A customer's patience, in seconds.</summary>
    public int customerTimer = 50;

    /// <summary>Seconds of patience given back for each dish served.</summary>
    public int customerTimerServeIncrease = 10;

    public float serveBonus = 1;

    /// <summary>The energy of a new player.</summary>
    public int baseEnergy = 50;

    public int maxEnergy = 100;

    /// <summary>Minutes for one point of energy.</summary>
    public int regainEnergyTime = 10;
}
