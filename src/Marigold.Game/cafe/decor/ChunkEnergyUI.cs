/*
 * Shows the energy that a finished chunk holds and passes the player's click on to it. The click
 * raises OnEnergyCollectClick; the PDecorChunkObject that owns the chunk takes the energy off and
 * answers with OnEnergyCollected, which sends icons flying, or with OnMaxEnergyMessage when the
 * player has no room. These signals are static and also reach the widgets of other chunks, so both
 * answers are checked against this widget's own chunk.
 */
namespace Marigold.Cafes;

/// <summary>The widget over a finished chunk, from which its energy is collected. It is on the chunk's node.</summary>
public sealed class ChunkEnergyUI : Component
{
    private const int MostFlyingIcons = 4;

    public static readonly Signal<PDecorChunk> OnEnergyCollectClick = new();

    public required Node parent;
    public required Button energyButton;
    public required Label chunkEnergyAmount;

    /// <summary>The countdown, shown while the chunk has room.</summary>
    public required Node energyTimerObj;

    public required Node fullObject;

    /// <summary>Plays whenever it is shown, and ends by itself.</summary>
    public required Node maxEnergyEffect;

    public required CurrencyAnimatorSource currencyAnim;

    private PDecorChunkObject chunkObject = null!;

    /// <summary>Energy that comes during a level must not bring the widget up over the guests.</summary>
    private bool isCooking;

    public void ShowGetEnergyButton()
    {
        // A failed test does not hide the widget: it stays as it was, and only its contents are
        // refreshed.
        if (chunkObject.decorChunk.IsCompleted() && !isCooking)
            parent.Active = true;
        UpdateEnergyAmountText();
    }

    public void Hide() => parent.Active = false;

    protected override void Created()
    {
        chunkObject = Node.Require<PDecorChunkObject>();
        parent.Active = maxEnergyEffect.Active = fullObject.Active = false;
    }

    protected override void Enabled()
    {
        Listen(energyButton.Clicked, OnCollectButtonClick);
        Listen(chunkObject.OnEnergyRestored, ShowGetEnergyButton);
        Listen(PDecorationController.OnChunksLoaded, ShowGetEnergyButton);
        Listen(CookingGame.OnCookingGameStateEnter, CookingStart);
        Listen(CookingGame.OnCookingGameStateExit, CookingEnd);
        Listen(PDecorChunkObject.OnEnergyCollected, (amount, chunk, _) => CurrencyAnimationStart(amount, chunk));
        Listen(PDecorChunkObject.OnMaxEnergyMessage, MaxEnergyMessage);
        Listen(Runtime.Views.ShowStarted, OnViewShown);
    }

    private void CookingStart()
    {
        isCooking = true;
        Hide();
    }

    private void CookingEnd()
    {
        // Cleared first, or ShowGetEnergyButton would leave the widget hidden.
        isCooking = false;
        ShowGetEnergyButton();
    }

    private void OnViewShown(View view)
    {
        if (view.Id.Name == "CafeHUD")
            ShowGetEnergyButton();
    }

    private void UpdateEnergyAmountText()
    {
        // With 0 of 5 held the button is disabled and the countdown shows; with 5 of 5 the full
        // sign takes the countdown's place.
        var held = chunkObject.decorChunk.currentEnergyAmount;
        energyButton.Interactable = held > 0;
        energyTimerObj.Active = !chunkObject.IsFull;
        fullObject.Active = chunkObject.IsFull;
        chunkEnergyAmount.Text = held.ToString();
    }

    private void OnCollectButtonClick()
    {
        OnEnergyCollectClick.Raise(chunkObject.decorChunk);
        // CollectEnergy lowers the amount but does not itself raise OnEnergyRestored, so the label
        // and button are refreshed here.
        UpdateEnergyAmountText();
    }

    private void CurrencyAnimationStart(int amount, PDecorChunkObject chunk)
    {
        if (chunk != chunkObject)
            return;
        // The icons stand for the amount only roughly: 3 points send 3, but 10 send 4.
        currencyAnim._params.particlesAmount = Math.Clamp(amount, 1, MostFlyingIcons);
        currencyAnim.StartAnim();
    }

    private void MaxEnergyMessage(PDecorChunkObject chunk)
    {
        if (chunk == chunkObject)
            maxEnergyEffect.Replay();
    }
}
