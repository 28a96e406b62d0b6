namespace Marigold.Content;

/// <summary>Someone who comes to the counter.</summary>
/// <param name="Behaviour">Makes the customer from their patience bar; for those with a quirk.</param>
public sealed record GuestPlan(Appearance Appearance, Func<CustomerTimer, Customer>? Behaviour = null)
{
    public static IReadOnlyList<GuestPlan> Regulars { get; } = [.. Cast.Guests.Select(appearance => new GuestPlan(appearance))];

    /// <summary>His bubble shows question marks once he has waited a while.</summary>
    public static GuestPlan Forgetful { get; } = new(
        Cast.Professor,
        patience => new Customer { timer = patience, isForgetible = true, timeToForget = 9, forgottenOrderObj = Icons.Forgotten })
    {
        Sign = () => Icons.Forgotten,
    };

    /// <summary>Served in good time, he cheers the queue: everyone starts waiting anew.</summary>
    public static GuestPlan Charmer { get; } = new(Cast.Charmer, patience => new Customer { timer = patience, fillOthersTimeToWait = true })
    {
        Sign = () => Icons.Heart,
    };

    /// <summary>Makes the small picture on their bubble that tells their quirk.</summary>
    public Func<Picture?>? Sign { get; init; }

    /// <summary>She takes a sweet that she has not ordered, and starts waiting anew.</summary>
    /// <param name="sweet">The path of the cafe's sweet <see cref="Ingredient"/>.</param>
    public static GuestPlan SweetTooth(string sweet) => new(
        Cast.SweetTooth,
        patience => new Customer { timer = patience, isSweettooth = true, sweetieDish = Runtime.Assets.Load<Ingredient>(sweet) })
    {
        Sign = () => Runtime.Assets.Load<Ingredient>(sweet).picture,
    };
}
