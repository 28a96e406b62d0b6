using Marigold.Content;

namespace Marigold.Testing;

public sealed partial class Playtest
{
    /// <summary>Seconds for the camera to come to rest.</summary>
    private const float LoungeJourney = 1.3f;

    public GridDecorationController LoungeEditor => Find<GridDecorationController>();

    /// <summary>The pieces of this kind in the lounge.</summary>
    public List<DecorObject> Pieces(string id) =>
        [.. LoungeEditor.decorContainer.FindAll<DecorObject>().Where(piece => piece.decor.nameID == id)];

    public Playtest OpenLounge() => Tap("CafeHUD > Lounge").WaitForView(DecorShop.Name).Wait(LoungeJourney);

    /// <summary>Chooses a piece or a covering in the open shop, which starts its preview.</summary>
    public Playtest ChoosePiece(string id) =>
        Tap($"{Find<DecorManager>().decors.Single(decor => decor.nameID == id).tabName} tab").Tap($"{id} lot > Buy").Wait(0.4f);

    /// <summary>Chooses a piece in the open shop's storage.</summary>
    public Playtest ChooseStoredPiece(string id) => Tap($"{DecorShop.StorageTab} tab").Tap($"{id} lot > Place").Wait(0.4f);

    /// <summary>Holds a piece until its edit begins. A laden table is held by the foot, clear of what it carries.</summary>
    public Playtest PickUpPiece(string id)
    {
        var piece = Pieces(id)[0];
        var point = PointOf(piece.Node);
        return Press(piece.CarriesSomething ? OnScreen(piece.Node.Position) : point)
            .Wait(LoungeEditor.holdToEditDelay + 0.1f).Release().Wait(0.4f);
    }

    /// <summary>Drags the edited piece by its middle to a floor point in the lounge's space.</summary>
    public Playtest DragPieceTo(float x, float z)
    {
        var piece = LoungeEditor.selectedDecorObject ?? throw Failure($"No piece is being edited. {Situation}");
        var from = piece.Node.Require<BoxCollider>().Box.Center;
        var way = Vector3.TransformNormal(new Vector3(x, 0, z) - piece.Spot, LoungeEditor.decorContainer.World);
        return Drag(OnScreen(from), OnScreen(from + way));
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
}
