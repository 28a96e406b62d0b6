namespace Marigold.Cafes;

public sealed partial class PDecorationController
{
    public static readonly Signal OnDecorationEnter = new();

    /// <summary>A decor was picked, or the chunk's window was closed.</summary>
    public static readonly Signal OnDecorationExit = new();

    public static readonly Signal OnShowAllDecorButtons = new();
    public static readonly Signal OnHideDecorButtons = new();
    public static readonly Signal<PDecorObject> OnStartDecoration = new();

    /// <summary>After every buy and every free switch, restyling included.</summary>
    public static readonly Signal<PDecor> OnBuyDecorComplete = new();

    /// <summary>After the one buy that replaces a decor's shabby look. This is what earns its rating.</summary>
    public static readonly Signal<PDecor> OnFirstDecorated = new();

    public static readonly Signal<PDecorChunkObject> OnChunkObjectUpdate = new();
    public static readonly Signal<bool> OnDecorAvailable = new();
    public static readonly Signal<PDecorChunkObject> OnChunkWithEnergyFocus = new();

    // Points that the cafe's rating is to gain or lose. A buy earns its points through the trophy road instead.
    public static readonly Signal<int> OnDecorRaitingPlus = new();
    public static readonly Signal<int> OnDecorRaitingMinus = new();

    // Requests to the save hub, which has answered when the raise returns.
    public static readonly Signal<Cafe, List<PDecorObject>> OnLoadPDecor = new();
    public static readonly Signal<Cafe, List<PDecorChunkObject>> OnLoadDecorChunks = new();
    public static readonly Signal<Cafe, PDecor> OnSavePDecor = new();
    public static readonly Signal<Cafe, PDecorChunk> OnSaveChunk = new();

    public static readonly Signal OnChunksLoaded = new();

    /// <summary>On loading and after every buy, for as long as the cafe's first chunk is finished.</summary>
    public static readonly Signal OnFirstChunkComplete = new();

    /// <summary>The buy that finishes the first chunk of the first cafe.</summary>
    public static readonly Signal OnFirstChunkCompleteTrigger = new();

    /// <summary>The undecorated items of the current chunk.</summary>
    public static readonly Signal<int> OnDecorInChunkLeftChange = new();

    public static readonly Signal<PDecor, List<PDecorChunkObject>> OnBuyDecorAnalyticEvent = new();

    /// <summary>The chunk's number from 1, the energy collected, and the energy that the player had before.</summary>
    public static readonly Signal<int, int, int> OnChunkEnergyCollectAnalyticEvent = new();
}
