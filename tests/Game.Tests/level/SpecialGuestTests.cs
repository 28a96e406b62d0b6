/*
 * Brings one chosen guest into the second cafe and checks the quirk in what the player sees and in
 * the guest's waiting time. Invite does the setup for each test: it narrows the level to that
 * guest, enters the kitchen and returns the guest once the order is placed.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>The guests with a quirk, as they come to Porto Forno on its first day.</summary>
public sealed class SpecialGuestTests : IDisposable
{
    private readonly Playtest game = Playtest.InCafe("Cafe02");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_professor_shows_his_order_and_then_forgets_it()
    {
        var professor = Invite(Cast.Professor);
        var shown = professor.Node.Find<OrderFrameUI>()!.itemsSlots[0];
        Assert.Equal(professor.orderedDishes[0].picture, shown.Picture);

        game.Wait(12);

        Assert.Equal(Icons.Forgotten, shown.Picture);
    }

    [Fact]
    public void The_sweet_tooth_waits_anew_for_the_gelato_that_her_bubble_shows()
    {
        var girl = Invite(Cast.SweetTooth);
        var gelato = Runtime.Assets.Load<Dish>("cafes/Cafe02/dishes#Gelato");
        Assert.DoesNotContain(gelato, girl.orderedDishes);
        Assert.Contains(girl.Node.FindAll<Image>(), image => image.Active && image.Picture == gelato.picture);

        game.Wait(15).Tap("Gelato").Tap(girl).WaitUntil(() => girl.isSweettoothSutisfied).Wait(0.1f);

        // Over 15 s have passed since the order, so a value of at most 1 shows that the gelato
        // started the wait again.
        Assert.InRange(girl.waitingTime, 0, 1);
    }

    private Customer Invite(Appearance appearance)
    {
        var level = game.Find<CookingGame>();
        // The index in the plan's guest list is used on the level's customers, so both must keep
        // the same order. This has to come before EnterKitchen.
        level.customers = [level.customers[PortoForno.Plan.Guests.ToList().FindIndex(guest => guest.Appearance == appearance)]];
        LevelController.currentLevel!.customersAmount = 1;
        game.EnterKitchen().WaitUntil(() => Runtime.Scenes.Find<Customer>() is { isOrderPlaced: true });
        return game.Find<Customer>();
    }
}
