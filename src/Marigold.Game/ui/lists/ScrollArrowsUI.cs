namespace Marigold.UI;

/// <summary>Arrows, and the arrow keys, that step a list by whole items. In an upright list, left is down and right is up.</summary>
public sealed class ScrollArrowsUI : Component
{
    private const int FewItems = 3;
    private const float NearEnd = 0.01f;

    public required ScrollView scrollRect;
    public required Button buttonLeft;
    public required Button buttonRight;
    public int maxItemsOnScreen = 3;

    /// <summary>Seconds that a step takes.</summary>
    public float scrollSpeed = 0.3f;

    /// <summary>One or two items stand in the middle.</summary>
    public bool isArrangeToCenter;

    /// <summary>The list scrolls to its end by itself, after <see cref="scrollToEndDelay"/> seconds.</summary>
    public bool hasEnergyBoosters;

    public float scrollToEndDelay = 2.5f;

    private float step;
    private float finalValue;
    private int activeChild;
    private Routine? scrollToEnd;

    private bool isVertical => scrollRect.Axis == Axis.Vertical;
    private float StartValue => isVertical ? 1 : 0;

    public void MoveLeft() => StepBy(-step);

    public void MoveRight() => StepBy(step);

    public void ResetScroll() => Move(StartValue, isInstant: true);

    protected override void Enabled()
    {
        After(Wait.EndOfFrame, CountItems);
        Listen(buttonLeft.Clicked, MoveLeft);
        Listen(buttonRight.Clicked, MoveRight);
        ResetScroll();
        scrollToEnd = After(Wait.Seconds(scrollToEndDelay), () =>
        {
            if (hasEnergyBoosters)
                Move(1 - StartValue, isInstant: false);
        });
    }

    protected override void Frame()
    {
        // The list can also be dragged and wheeled; the next step goes on from where that left it.
        if (!scrollRect.IsGliding)
        {
            finalValue = scrollRect.NormalizedPosition;
            SetButtonsVisibility(finalValue);
        }

        if (Runtime.Input.WasPressed(Key.Left))
            MoveLeft();
        if (Runtime.Input.WasPressed(Key.Right))
            MoveRight();
    }

    protected override void Disabled()
    {
        scrollToEnd?.Stop();
        ResetScroll();
    }

    private void CountItems()
    {
        activeChild = scrollRect.Content?.Children.Count(item => item.Active) ?? 0;
        step = activeChild > maxItemsOnScreen ? 1f / (activeChild - maxItemsOnScreen) : 0;
        PlaceShortContent(isArrangeToCenter && activeChild < FewItems ? 0.5f : StartValue);
        ResetScroll();
    }

    private void PlaceShortContent(float fraction)
    {
        if (scrollRect.Content is not { } content)
            return;
        var axis = (int)scrollRect.Axis;
        content.AnchorMin = content.AnchorMin.WithElement(axis, fraction);
        content.AnchorMax = content.AnchorMax.WithElement(axis, fraction);
        content.Pivot = content.Pivot.WithElement(axis, fraction);
    }

    private void StepBy(float change)
    {
        if (change != 0)
            Move(Maths.Clamp01(finalValue + change), isInstant: false);
    }

    private void Move(float value, bool isInstant)
    {
        finalValue = value;
        if (isInstant)
            scrollRect.NormalizedPosition = value;
        else
            scrollRect.GlideTo(value, scrollSpeed);
        SetButtonsVisibility(value);
    }

    private void SetButtonsVisibility(float value)
    {
        buttonLeft.Active = step > 0 && value >= NearEnd;
        buttonRight.Active = step > 0 && value <= 1 - NearEnd;
    }
}
