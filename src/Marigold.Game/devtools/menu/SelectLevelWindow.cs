namespace Marigold.DevTools;

/// <summary>Fills the level picker with its numbered buttons.</summary>
public sealed class SelectLevelWindow : Component
{
    private const int Levels = 50;

    /// <summary>Carries a <see cref="SelectLevelLot"/>.</summary>
    public required Template selectLevelLot;

    public required Node buttonsContainer;

    protected override void Started()
    {
        buttonsContainer.DestroyChildren();
        for (var number = 1; number <= Levels; number++)
            buttonsContainer.Add(selectLevelLot()).Require<SelectLevelLot>().Init(number);
    }
}
