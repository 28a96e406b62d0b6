namespace Marigold.Levels;

/// <summary>A card on which a reward of booster energy fills the bar, once more for every charge that it completes.</summary>
public sealed class BoosterRewardItemUI : Component
{
    public required ProgressBar progressBar;

    /// <summary>The full layout, with the bar.</summary>
    public Node? parentObject;

    /// <summary>The layout with only a number.</summary>
    public Node? energyParenObject;

    public Label? amountAddedText;
    public Label? onlyEnergyAmountText;
    public Label? onlyEnergyAmountText2;

    /// <summary>The card that turns. Its yaw decides which of its two faces is shown.</summary>
    public Node? parentObj;

    public Node? fronObj;
    public Node? backObj;
    public bool isFront = true;

    /// <summary>Real seconds before the bar starts to fill.</summary>
    public float progressBarSetValueDelay = 0.6f;

    /// <summary>Played for each completed charge.</summary>
    public Node? boosterAddFX;

    private float? delayTimer;
    private int progressBarValue;
    private int energyCapacity;

    /// <param name="booster">Already holds the reward.</param>
    /// <param name="isHidden">Shows only the number.</param>
    public void InitEnergy(Booster booster, int energyReward, bool isHidden)
    {
        (delayTimer, energyCapacity) = (null, 0);
        Node.Active = energyReward > 0;
        if (!Node.Active)
            return;

        if (parentObject is not null && energyParenObject is not null)
            (parentObject.Active, energyParenObject.Active) = (!isHidden, isHidden);
        boosterAddFX?.Active = false;
        onlyEnergyAmountText?.Text = $"{energyReward}";
        onlyEnergyAmountText2?.Text = $"{energyReward}";
        if (isHidden)
            return;

        var before = booster.GetEnergy(Math.Max(booster.energyAmount - energyReward, 0));
        progressBar.Max = energyCapacity = booster.capacity;
        progressBar.SetValue(before, instant: true);
        progressBarValue = Amount.Sum(before, energyReward);
        amountAddedText?.Text = $"+{energyReward}";
        delayTimer = 0;
    }

    protected override void Created() => ShowFace(isFront);

    protected override void Frame()
    {
        if (parentObj is not null)
            ShowFace(parentObj.Forward.Z > 0);

        delayTimer += Runtime.Time.UnscaledDelta;
        if (delayTimer >= progressBarSetValueDelay)
        {
            delayTimer = null;
            progressBar.SetValue(progressBarValue);
        }

        if (energyCapacity > 0 && progressBar.ShownValue >= energyCapacity)
        {
            progressBarValue -= energyCapacity;
            boosterAddFX?.Replay();
            progressBar.SetValue(0, instant: true);
            progressBar.SetValue(progressBarValue);
        }
    }

    private void ShowFace(bool front)
    {
        if (fronObj is not null && backObj is not null)
            (isFront, fronObj.Active, backObj.Active) = (front, front, !front);
    }
}
