namespace Marigold.Engine;

/// <summary>A button that a click turns on and off.</summary>
public class Toggle(string name = "") : Button(name)
{
    /// <summary>Raised for every change, whether by the player or by code.</summary>
    public readonly Signal<bool> ValueChanged = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged.Raise(value);
        }
    }

    private protected override void Act()
    {
        IsOn = !IsOn;
        base.Act();
    }
}
