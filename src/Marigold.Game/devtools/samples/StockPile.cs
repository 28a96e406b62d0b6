namespace Marigold.DevTools.Samples;

/// <summary>Where the gatherers bring their loads.</summary>
public sealed class StockPile : Component
{
    public int _maxHeld = 2000;

    /// <summary>On a world canvas below the pile, so that it follows the pile on the screen.</summary>
    public required Label _stockpileText;

    /// <summary>Takes the integer "Pct": how full the pile is, from 0 to 100.</summary>
    public required StateGraph looks;

    public int _gathered { get; private set; }

    public void Add()
    {
        _gathered++;
        looks.SetInteger("Pct", Math.Min(100, 100 * _gathered / _maxHeld));
        _stockpileText.Text = $"{_gathered}/{_maxHeld}";
    }

    protected override void Enabled()
    {
        _gathered = 0;
        Add();
    }
}
