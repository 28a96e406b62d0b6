namespace Marigold.Levels;

/// <summary>A buff's toggle in the start window. It starts off, and is locked in a cafe's early levels.</summary>
public sealed class BoosterToggleUI : BoosterWidget
{
    public required Toggle toggle;

    /// <summary>Shown while the toggle is off.</summary>
    public Node? gameObjectToHide;

    public Node? enabledImage;
    public Node? disabledImage;
    public Node? lockedImage;
    public Node? counterPanel;
    public Node? checkmarkImage;

    public void OnValueChanged(bool value) => gameObjectToHide?.Active = !value;

    protected override void Enabled()
    {
        toggle.IsOn = false;
        OnValueChanged(false);
        Listen(toggle.ValueChanged, OnValueChanged);
        base.Enabled();
    }

    protected override void UpdateUI()
    {
        var isUnlocked = Boosters.AreBuffsUnlocked;
        toggle.Interactable = isUnlocked && IsAvailable;
        enabledImage?.Active = isUnlocked && IsAvailable;
        disabledImage?.Active = isUnlocked && !IsAvailable;
        lockedImage?.Active = !isUnlocked;
        Effects.SetActive(isUnlocked, counterPanel, checkmarkImage);
    }
}
