namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>Whole charges of every booster, and loose energy of the buffs.</summary>
    public static void BoosterCharges(int charges, int energy = 0)
    {
        foreach (var booster in Boosters.boosters.Values)
            Runtime.SaveFile.Set(booster.uid, booster.AmountToEnergy(charges) + (booster.buff ? energy : 0));
    }
}
