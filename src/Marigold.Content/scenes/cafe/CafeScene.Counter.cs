/*
 * Builds the level node: guest slots, tip places, combo marks, entry points and tip sounds, with
 * the game, booster and combo components that work on them. ServingCounter lays out the per-slot
 * containers through ForEachSlot, so the same index means the same slot in each of them. Guest and
 * TipStack are passed on as factories, so the game can make nodes while the level runs.
 * MakeTrianglesAhead calls those same factories beforehand and drops what they return.
 */
namespace Marigold.Content;

public sealed partial class CafeScene
{
    private const float GuestSpeed = 3.3f;

    /// <summary>Right in front of the guest, the tips would lie behind the hat of the cook who has just served.</summary>
    private const float TipsAside = 0.55f;

    /// <summary>The level of the first cafe from which boosters can be switched on in the start window.</summary>
    private const int BuffsFromLevel = 13;

    private Node ServingCounter()
    {
        var slots = new Node("Slots").Holding(ForEachSlot(Slot));
        var tipPlaces = new Node("Tip places")
            .Holding(ForEachSlot(x => new Node().At(x + TipsAside, FloorPlan.CounterHeight, FloorPlan.ServingZ)));
        var combos = new Node("Combos").Holding(ForEachSlot(x => KitchenMarks.Combo().At(x, 1.1f, FloorPlan.ServingZ)));
        var entrance = new Node("Entrance").At(FloorPlan.Entrance);
        var shortcut = new Node("Near the counter").At(FloorPlan.Entrance with { X = -7.5f });
        var sounds = new Node("Tip sounds").Holding(ForEachSlot(_ => new Node().With(new TipSound { tipsCollectSound = Sounds.Tips })));

        // Children are looked up by index, so this loop must run over the same GuestSlots count,
        // in the same order, as ForEachSlot. The slot and its tip place then carry matching target
        // numbers.
        for (var slot = 0; slot < FloorPlan.GuestSlots; slot++)
        {
            slots.Children[slot].Marked(Targets.Slot(slot), arrival: Targets.Guest(slot));
            tipPlaces.Children[slot].Marked(Targets.TipPlace(slot), arrival: Targets.Tips(slot));
        }

        MakeTrianglesAhead();
        // An event cafe flips several switches at once: no reward, no tips, no combo, but an
        // effect when a guest is served. Boosters unlock at level 13 in the first cafe and at
        // level 1 in the others.
        return new Node("Level").Holding(slots, tipPlaces, combos, entrance, shortcut, sounds).With(
            new CookingGame
            {
                cafe = cafe,
                livesType = plan.LevelCost,
                isCafeEvent = cafe.isEventCafe,
                doGiveReward = !cafe.isEventCafe,
                isNoTips = cafe.isEventCafe,
                showCustomerServeFX = cafe.isEventCafe,
                customers = [.. plan.Guests.Select(guest => new Template(() => Guest(guest)))],
                customersContainer = slots,
                customersSpawnPoint = entrance,
                wizardCustomerSpawnPoint = shortcut,
                doorwayPlan = (FloorPlan.GuestsDoorway, FloorPlan.GuestsWay),
                tips = TipStack,
                tipsContainer = tipPlaces,
            },
            new Boosters
            {
                _unlockAtLevel = cafe.isFirstCafe ? BuffsFromLevel : 1,
                _anydishDish = Runtime.Assets.Load<Ingredient>("anydish"),
            },
            new Combo { isActive = !cafe.isEventCafe, comboTips = [0, 2, 4, 6, 10], comboSlotFX = [.. combos.FindAll<ComboFXObject>()] },
            new ComboSound { comboSound01 = Sounds.Combo1, comboSound02 = Sounds.Combo2, comboSound03 = Sounds.Combo3 });
    }

    /// <summary>Builds once, while the loading screen is up, all that a level brings in as it runs. Models keep their triangles.</summary>
    private void MakeTrianglesAhead()
    {
        // A source station gives its one ingredient. Any other station gives each dish it can cook
        // and that dish's burnt form; a dish with no burnt form is listed twice, which only builds
        // its looks again.
        var dishes = plan.Stations.SelectMany(IEnumerable<Ingredient> (station) => station.Kind == StationKind.Source
            ? [Runtime.Assets.Load<Ingredient>(station.Data)]
            : Runtime.Assets.Load<Equip>(station.Data).dishesCanBeCooked.SelectMany(dish => new[] { dish, dish.burntDish ?? dish }));
        // The looks are factories, and a dish may lack some of them, hence the null check. The
        // query is lazy, so the assets are loaded during this loop.
        foreach (var look in dishes.SelectMany(dish => new[] { dish.gameObject, dish.cookingStateObject, dish.cookedStateObject }))
            look?.Invoke();
        foreach (var guest in plan.Guests)
            Guest(guest);
        TipStack();
    }

    /// <summary>
    /// Lazy: the nodes are built when the result is enumerated, so enumerate it only once. A second
    /// pass would build a second set.
    /// </summary>
    private static IEnumerable<Node> ForEachSlot(Func<float, Node> build) =>
        Enumerable.Range(0, FloorPlan.GuestSlots).Select(slot => build(FloorPlan.SlotX(slot)));

    private static Node Slot(float x)
    {
        var slot = new Node("Slot").At(x, 0, FloorPlan.GuestZ).Turned(180 + FloorPlan.CameraYaw);
        // The stop is given in the same coordinates as the slot, with the full x again, and not as
        // an offset from it. It lies 0.05 inside the aisle's edge, so the cook can get there.
        var stop = slot.Adopt(new Node("Stop").At(x, 0, FloorPlan.Aisle.Max.Y - 0.05f));
        return slot.With(new StopPoint { stopPoint = stop });
    }

    private static Node Guest(GuestPlan plan)
    {
        const float BubbleHeight = 2.15f;
        var (guest, voice) = (People.Guest(plan.Appearance, GuestSpeed), plan.Appearance.Voice);
        (guest.Tag, guest.Layer) = (Tags.Customer, Tappable);
        // The bubble hands out the patience timer, so it must be built before the customer
        // component below, whether that comes from the plan's own behaviour or is the plain
        // Customer.
        var bubble = guest.Add(OrderBubble.Build(out var patience, plan.Sign?.Invoke()).At(0, BubbleHeight));
        guest.Add(KitchenMarks.Selection(out var mark).At(-0.6f, 1.3f));
        return guest.With(
            plan.Behaviour?.Invoke(patience) ?? new Customer { timer = patience },
            mark,
            new BoxCollider(),
            // The chest, just above the counter, which hides the rest of the body.
            new WizardAim { aim = Bounds.Around(new Vector3(0, FloorPlan.CounterHeight + 0.2f, 0), new Vector3(0.5f, 0.3f, 0.3f)) },
            // A metre deep, for the ray through a bubble's lower corner meets the box near its top.
            new GuestReach { waiting = new Vector3(2.4f, BubbleHeight + 1.45f, 1) },
            new CustomerFX { serveOneDishFX = guest.Add(Effects.Hearts().At(0, 1.5f, 0.3f).Hidden()) },
            new CustomerSound
            {
                beginSounds = [.. voice.Order],
                IdleSounds = [.. voice.Idle],
                HappyEndSounds = [.. voice.Happy],
                AngryEndSounds = [.. voice.Angry],
            });
    }

    /// <summary>
    /// Each call makes a new stack with its own collider, so stacks at different places share no
    /// node. The tableware springs up from a fifth of its size when shown.
    /// </summary>
    private static Node TipStack() => new Node("Tips") { Tag = Tags.Tips, Layer = Tappable }
        .With(new Tips(), BoxCollider.Standing(width: 2, height: 0.8f, depth: FloorPlan.CounterDepth))
        .Holding(
            Tableware.Tips.ToNode().With(TweenAnimation.OnShow(node => node.ScaleFrom(0.2f, 0.45f).Eased(Ease.OutElastic))),
            Effects.Twinkles(0.35f).At(0, 0.25f));
}
