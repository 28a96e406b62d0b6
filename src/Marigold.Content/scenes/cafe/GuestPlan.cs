namespace Marigold.Content;

/// <summary>Someone who comes to the counter.</summary>
/// <param name="Behaviour">Makes the customer from their patience bar; for those with a quirk.</param>
public sealed record GuestPlan(Appearance Appearance, Func<CustomerTimer, Customer>? Behaviour = null)
{
    public static IReadOnlyList<GuestPlan> Regulars { get; } = [.. Cast.Guests.Select(appearance => new GuestPlan(appearance))];
}
