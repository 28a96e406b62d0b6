namespace Marigold.Cafes;

public sealed partial class GridDecorationController
{
    // An edit has begun: of a piece in the room, of one from storage, or of one that is still to be paid for.
    public static readonly Signal<DecorObject> OnDecorSelectToEdit = new();
    public static readonly Signal<DecorObject> OnDecorSelectFromStorage = new();
    public static readonly Signal<DecorObject> OnDecorSelectNew = new();

    public static readonly Signal<DecorObject> OnStartEditEvent = new();
    public static readonly Signal<DecorObject> OnEndEditEvent = new();
    public static readonly Signal OnStartDecorMove = new();
    public static readonly Signal OnEndDecorMove = new();

    /// <summary>Whether the edited piece may not be put down as it is.</summary>
    public static readonly Signal<bool> OnDecorBlocked = new();

    public static readonly Signal OnDecorPlaced = new();
    public static readonly Signal<DecorObject> OnRegisterDecor = new();
    public static readonly Signal<DecorObject> OnUnregisterDecor = new();

    /// <summary>A piece has come into the room, so its rating counts.</summary>
    public static readonly Signal<Decor> OnDecorUpdateRating = new();

    /// <summary>A piece that stood in the room was sold or stored.</summary>
    public static readonly Signal<Cafe, DecorObject> OnDecorDelete = new();

    public static readonly Signal<DecorObject> OnAddDecorToStorage = new();

    /// <summary>A piece from storage was placed or sold.</summary>
    public static readonly Signal<DecorObject> OnDecorStorageDelete = new();

    /// <summary>Asks for the saved lounge, with the containers of the pieces, the walls, the floor and the windows.</summary>
    public static readonly Signal<Cafe, Node, Node, Node, Node> OnLoadDecor = new();

    /// <summary>The saved pieces stand in this container.</summary>
    public static readonly Signal<Node> OnCheckAllDecor = new();

    public static readonly Signal<Cafe, DecorObject> OnDecorSave = new();

    /// <summary>Asks to save a piece's reward time, and not its place.</summary>
    public static readonly Signal<Cafe, DecorObject> OnDecorSaveOnly = new();

    /// <summary>In each frame of a hold, with the seconds held and needed.</summary>
    public static readonly Signal<DecorObject, float, float> OnTouchHoldToEdit = new();

    /// <summary>In each frame of a hold.</summary>
    public static readonly Signal<DecorObject> OnClickDecorObject = new();

    /// <summary>A hold is over, however it ended.</summary>
    public static readonly Signal OnHoldToEditComplete = new();
}
