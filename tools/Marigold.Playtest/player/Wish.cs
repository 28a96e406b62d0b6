namespace Marigold.Testing;

/// <summary>One dish that a guest is waiting for.</summary>
internal sealed class Wish(Customer guest, Ingredient dish)
{
    public Customer Guest => guest;
    public Ingredient Dish => dish;

    /// <summary>The used fraction of the guest's patience.</summary>
    public float Urgency => guest.timerCounter / guest.timeToWait;
}
