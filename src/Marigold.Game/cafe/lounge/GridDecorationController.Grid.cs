namespace Marigold.Cafes;

// Where a piece may stand. Spots and turns are in the lounge's space.
public sealed partial class GridDecorationController
{
    /// <summary>How far from a table's carrying point a piece still stands on it.</summary>
    private const float SurfaceTolerance = 0.1f;

    /// <summary>The floor that pieces may stand on.</summary>
    public required Footprint gridBounds;

    public float gridSnapSize = 0.5f;

    /// <summary>Seconds for a quarter turn.</summary>
    public float rotationSpeed = 0.15f;

    private Tween? turning;

    public bool isDecorBlocked { get; private set; }

    private bool isRotate => turning is { IsPlaying: true };

    /// <summary>The footprint in whole units.</summary>
    private static Vector2 CellsOf(Decor decor, int turn = 0)
    {
        var (width, depth) = (MathF.Ceiling(decor.footprint.X), MathF.Ceiling(decor.footprint.Y));
        return turn % 180 == 0 ? new Vector2(width, depth) : new Vector2(depth, width);
    }

    private Vector3 Snapped(Vector3 point) =>
        new Vector3(Maths.Round(point.X / gridSnapSize), 0, Maths.Round(point.Z / gridSnapSize)) * gridSnapSize;

    private void MoveObjectTo(DecorObject piece, Vector3 spot, int turn)
    {
        PlaceAvailable(Put(piece, spot, turn));
        var (marker, cells) = (selectedHighlight.Node, CellsOf(piece.decor));
        (marker.Position, marker.Rotation, marker.LocalScale) = (piece.Node.Position, piece.Node.Rotation, new(cells.X, 1, cells.Y));
    }

    private void PlaceAvailable(bool isValid)
    {
        isDecorBlocked = !isValid;
        selectedHighlight.Tint = isValid ? validColor : blockedColor;
        OnDecorBlocked.Raise(isDecorBlocked);
    }

    private void RotateDecor()
    {
        if (selectedDecorObject is not { decor.canBeRotate: true } piece || isRotate)
            return;

        isDecorBlocked = true;
        OnDecorBlocked.Raise(true);

        // A wall decor goes back and forth between the ways that the two walls face.
        Rotate(piece, angle: piece.decor.isWallDecor && piece.Turn == 0 ? -90 : 90);
    }

    private void Rotate(DecorObject piece, int angle)
    {
        var (turn, yaw) = ((piece.Turn + angle + 360) % 360, piece.Node.Yaw);
        turning = piece.Node.Tween(rotationSpeed, t => selectedHighlight.Node.Yaw = piece.Node.Yaw = yaw + angle * t)
            .Then(() => MoveObjectTo(piece, piece.Spot, turn));
    }

    /// <summary>On the free spot that is nearest to the wanted one; in a full room, on the wanted one.</summary>
    private void PutNear(DecorObject piece, Vector3 wanted, int turn)
    {
        var steps = gridBounds.Size / gridSnapSize;
        var spots = from x in Enumerable.Range(0, (int)steps.X)
                    from z in Enumerable.Range(0, (int)steps.Y)
                    select new Vector3(gridBounds.Min.X + x * gridSnapSize, 0, gridBounds.Min.Y + z * gridSnapSize);
        foreach (var spot in spots.OrderBy(spot => Vector3.Distance(spot, wanted)))
        {
            if (Put(piece, spot, turn))
                return;
        }
        Put(piece, wanted, turn);
    }

    /// <summary>Snaps it to the grid, within the room, and onto any table that is there.</summary>
    /// <returns>Whether it may stay.</returns>
    private bool Put(DecorObject piece, Vector3 spot, int turn)
    {
        decorContainer.Add(piece.Node.At(CheckCafeBounds(Snapped(spot), CellsOf(piece.decor, turn))).Turned(turn));
        return CheckDecorPosition(piece);
    }

    /// <summary>The nearest spot at which a footprint lies within the room.</summary>
    private Vector3 CheckCafeBounds(Vector3 spot, Vector2 cells)
    {
        var inside = new Footprint(gridBounds.Min + cells / 2, gridBounds.Max - cells / 2).Clamp(Footprint.PointUnder(spot));
        return new Vector3(inside.X, 0, inside.Y);
    }

    private static bool CheckDecorPosition(DecorObject piece)
    {
        var (decor, box) = (piece.decor, piece.Node.Require<BoxCollider>().Box);
        var (isFree, isOnWall) = (true, false);
        foreach (var collider in Runtime.Physics.OverlapBox(box.Center, box.HalfSize, box.Rotation, LayerMask.All))
        {
            var found = collider.Node;
            switch (found.Tag)
            {
                case LoungeTags.Blocker:
                    isFree = false;
                    break;
                case LoungeTags.Wall:
                    isOnWall = true;
                    isFree &= Vector3.Distance(found.Forward, piece.Node.Forward) < 0.01f;
                    break;
                case LoungeTags.Decor when !found.IsWithin(piece.Node):
                    var other = found.Require<DecorObject>();
                    isFree &= decor.isTableDecor && other.decor.isAvailableToPutOn ? Lift(piece, other) : decor.isRug != other.decor.isRug;
                    break;
            }
        }
        return isFree && isOnWall == decor.isWallDecor;
    }

    /// <returns>Whether it has the table's carrying point to itself.</returns>
    private static bool Lift(DecorObject piece, DecorObject table)
    {
        var (wasTaken, point) = (table.CarriesSomething, table.decor.surfacePlacePoint);
        table.childContainer.Adopt(piece.Node);
        piece.Node.LocalPosition = piece.Node.LocalPosition with { Y = point.Y };
        return !wasTaken && Maths.GroundDistance(piece.Node.LocalPosition, point) <= SurfaceTolerance;
    }
}
