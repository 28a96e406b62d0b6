namespace Marigold.Levels;

/// <summary>The cook's two hands. What they do at equipment and with customers is in the other files.</summary>
public partial class ActorController : Component
{
    public static readonly Signal<Ingredient> OnIngredientThrown = new();
    public static readonly Signal<Tips> OnTipsCollectSound = new();
    public static readonly Signal<Tips> OnTipsCollect = new();
    public static readonly Signal<Ingredient?[]> OnHandsUpdate = new();

    /// <summary>The equipment, ingredient area or customer that the cook has just dealt with.</summary>
    public static readonly Signal<object?> OnCommandResult = new();

    /// <summary>The node of that, or of collected tips.</summary>
    public static readonly Signal<Node> OnCommandGOResult = new();

    /// <summary>Whether the hand holds something.</summary>
    public static readonly Signal<bool> OnLeftTray = new();

    /// <inheritdoc cref="OnLeftTray"/>
    public static readonly Signal<bool> OnRightTray = new();

    private const int Left = 0;
    private const int Right = 1;

    /// <summary>The nodes under which the left and the right hand show what they hold. They have no other children.</summary>
    public required IReadOnlyList<Node> handAnchors;

    /// <summary>Shown while the hand holds something.</summary>
    public Node? leftTray;

    /// <inheritdoc cref="leftTray"/>
    public Node? rightTray;

    /// <summary>The right hand is filled first. The tutorial sets this for the length of a stage.</summary>
    public bool doSwitchHands;

    private List<Order> currentOrders = [];

    /// <summary>Left and right.</summary>
    public Ingredient?[] ingrInHands { get; } = new Ingredient?[2];

    private bool AreHandsFull => ingrInHands is [not null, not null];

    /// <summary>Puts an item into a free hand, and empties the equipment that it comes from. False when both hands are full.</summary>
    public bool TakeIngr(Ingredient item, EquipObject? equipObject = null)
    {
        var hand = doSwitchHands ? Array.LastIndexOf(ingrInHands, null) : Array.IndexOf(ingrInHands, null);
        if (hand < 0)
            return false;

        ingrInHands[hand] = item;
        equipObject?.IngredientTaken();
        UpdateHandsView();
        return true;
    }

    /// <summary>Empties the first hand that holds the item. None when neither does.</summary>
    public Ingredient? GiveIngr(Ingredient item)
    {
        var hand = Array.IndexOf(ingrInHands, item);
        if (hand < 0)
            return null;

        ReplaceIngr(hand, null);
        return item;
    }

    public void ReplaceIngr(int hand, Ingredient? item)
    {
        ingrInHands[hand] = item;
        UpdateHandsView();
    }

    public void RemoveAllFromHands()
    {
        Array.Clear(ingrInHands);
        UpdateHandsView();
    }

    public void IngredientSelect(Node node)
    {
        LowerMark(node);
        var area = node.Require<IngredientClickableArea>();
        if (TakeIngr(area.ingredientObject))
            area.IngredientTaken();
        Report(area, node);
    }

    /// <summary>Hands over everything that the customer wants, or else the any-dish item alone.</summary>
    public void CustomerSelect(Customer customer)
    {
        if (!customer.IsRunning)
            return;

        LowerMark(customer.Node);
        if (customer.isOrderPlaced && Boosters.anydishDish is { } anyDish && GiveIngr(anyDish) is not null)
            customer.GiveAnydish();
        else
            Serve(customer);
        Report(customer, customer.Node);
    }

    /// <summary>Throws one item away, a burnt one first.</summary>
    public void TrashbinSelect(Node node)
    {
        LowerMark(node);
        var burnt = Array.FindIndex(ingrInHands, item => item is Dish { isBurnt: true });
        var hand = burnt >= 0 ? burnt : ingrInHands[Left] is null ? Right : Left;
        if (ingrInHands[hand] is not { } thrown)
            return;

        ReplaceIngr(hand, null);
        OnIngredientThrown.Raise(thrown);
        Report(node.Get<EquipObject>(), node);
    }

    /// <param name="tapped">The stack's node, when the player collected it by hand.</param>
    public void TipsClick(Tips tips, Node? tapped = null)
    {
        OnTipsCollectSound.Raise(tips);
        OnTipsCollect.Raise(tips);
        if (tapped is not null)
            OnCommandGOResult.Raise(tapped);
    }

    protected override void Created() => UpdateHandsView();

    protected override void Enabled()
    {
        Listen(CookingGame.OnLevelWin, RemoveAllFromHands);
        Listen(CookingGame.OnLevelLose, RemoveAllFromHands);
        Listen(CookingGame.OnCookingGameStateExit, RemoveAllFromHands);
        Listen(CookingGame.OnOrdersChanged, orders => currentOrders = orders);
        Listen(CookingGame.OnAutoTipsCollect, tips => TipsClick(tips));
        Listen(EquipObject.OnEquipAutoStart, AutoStartEquip);
        Listen(WizardView.OnWizardStart, stage => doSwitchHands = stage.doSwitchHands);
        Listen(WizardView.OnStageComplete, () => doSwitchHands = false);
    }

    private static void LowerMark(Node node) => node.Get<SelectedEquipIcon>()?.HideSelectedMark();

    private static void Report(object? handled, Node node)
    {
        OnCommandResult.Raise(handled);
        OnCommandGOResult.Raise(node);
    }

    private void Serve(Customer customer)
    {
        var hasGivenSweet = false;
        for (var hand = Left; hand <= Right; hand++)
        {
            if (ingrInHands[hand] is not { } item)
                continue;
            var isSweet = !hasGivenSweet && customer.WantsAsSweet(item);
            if (!isSweet && !customer.HasOrdered(item))
                continue;

            hasGivenSweet |= isSweet;
            ReplaceIngr(hand, null);
            customer.CheckOrder(item);
        }
    }

    private void UpdateHandsView()
    {
        for (var hand = Left; hand <= Right; hand++)
        {
            handAnchors[hand].DestroyChildren();
            ingrInHands[hand]?.ShowOn(handAnchors[hand]);
        }
        OnHandsUpdate.Raise(ingrInHands);

        var (holdsLeft, holdsRight) = (ingrInHands[Left] is not null, ingrInHands[Right] is not null);
        leftTray?.Active = holdsLeft;
        OnLeftTray.Raise(holdsLeft);
        rightTray?.Active = holdsRight;
        OnRightTray.Raise(holdsRight);
    }
}
