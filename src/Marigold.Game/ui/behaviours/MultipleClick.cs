namespace Marigold.UI;

/// <summary>A hidden trigger on a button: many taps, each within a second of the one before.</summary>
public sealed class MultipleClick : Component
{
    private const float Window = 1;

    public int clicksAmount = 10;
    public required Action buttonEvent;

    private double lastClick;
    private int counter;

    public void ButtonClick()
    {
        var now = Runtime.Time.UnscaledElapsed;
        counter = now - lastClick < Window ? counter + 1 : 1;
        lastClick = now;
        if (counter < clicksAmount)
            return;
        counter = 0;
        buttonEvent();
    }

    protected override void Enabled() => Listen(((Button)Node).Clicked, ButtonClick);
}
