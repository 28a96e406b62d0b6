namespace Marigold.Levels;

/// <summary>The order bubble of the customer that it is on or below. Its own node must stay active.</summary>
public sealed class OrderFrameUI : Component
{
    private const float ResizeTime = 0.25f;

    /// <summary>The whole bubble.</summary>
    public required Node orderParentObject;

    /// <summary>As many as the largest order has dishes.</summary>
    public required List<Image> itemsSlots;

    /// <summary>Three or more icons are spread from here to <see cref="maxX"/>; fewer keep nearer the middle.</summary>
    public float minX;

    public float maxX;

    /// <summary>The background, which takes the size for one, two, or more dishes.</summary>
    public Widget? orderFrame;

    public Vector2 orderFrameSize1;
    public Vector2 orderFrameSize2;
    public Vector2 orderFrameSize3;

    private Tween? resize;

    public void Show1Items() => ShowItems(1);

    public void Show2Items() => ShowItems(2);

    public void Show3Items() => ShowItems(3);

    protected override void Created() => Hide();

    protected override void Enabled()
    {
        var customer = Node.FindAbove<Customer>()!;
        Listen(customer.OnUpdateOrderView, UpdateOrderView);
        Listen(customer.OnOrderForgotten, () => itemsSlots.ForEach(slot => slot.Picture = customer.forgottenOrderObj));
        Listen(customer.OnServeFailed, Hide);
        Listen(customer.OnServeSuccessful, Hide);
        Listen(customer.OnJustLeave, Hide);
    }

    private void Hide() => orderParentObject.Active = false;

    private void UpdateOrderView(List<Dish> dishes)
    {
        if (dishes.Count > itemsSlots.Count)
        {
            Log.Error("Dishes amount is more than items slots");
            return;
        }

        for (var i = 0; i < dishes.Count; i++)
            itemsSlots[i].Picture = dishes[i].picture;
        ShowItems(dishes.Count);
        orderParentObject.Active = dishes.Count > 0;
    }

    private void ShowItems(int count)
    {
        if (count > itemsSlots.Count)
        {
            itemsSlots.ForEach(slot => slot.Active = false);
            Log.Error("Slots in order is less amount than requested orders!");
            return;
        }

        foreach (var (i, slot) in itemsSlots.Index())
        {
            slot.Active = i < count;
            var along = count > 2 ? (float)i / (count - 1) : Maths.Fraction(i + 0.5f, count);
            slot.LocalPosition = slot.LocalPosition with { X = float.Lerp(minX, maxX, along) };
        }

        if (orderFrame is not { } frame || count == 0)
            return;
        var size = count switch { 1 => orderFrameSize1, 2 => orderFrameSize2, _ => orderFrameSize3 };
        resize?.Stop();
        resize = frame.TweenValue(() => frame.Size, value => frame.Size = value, size, ResizeTime);
    }
}
