/*
 * Checks the decoration of the cafes that are not event cafes, in their data and in their running
 * scenes. Chunks reads the data alone, from an empty playtest. Rooms starts a playtest in each
 * cafe that has chunks, compares the scene with the data, and then tries whether visitors can
 * reach the viewing points. The private iterators find and word the faults while they are
 * enumerated; the two public methods add the place and report them.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class DecorChecks
{
    /// <summary>How far from a viewing point a visitor may be left standing.</summary>
    private const float Reach = 0.3f;

    public static void Chunks(Problems problems)
    {
        using var game = Playtest.Empty();
        // Shared by all the cafes, so a timer that chunks of two cafes have in common is found
        // too.
        var timers = new HashSet<string>();
        foreach (var cafe in MainCafes())
        {
            var (place, needed) = (cafe.nameID, cafe.isFirstCafe ? 2 : 1);
            if (cafe.allDecorChunks.Count < needed)
                problems.Add(place, $"has {cafe.allDecorChunks.Count} decor chunks, and needs at least {needed}");

            // Chunks and pieces draw on one pool of ids within a cafe, so a piece named like a
            // chunk is a duplicate; two cafes may use the same id.
            var ids = cafe.allDecorChunks.SelectMany(chunk => chunk.decors.Select(decor => decor.nameID).Append(chunk.nameID));
            foreach (var (id, _) in ids.CountBy(id => id).Where(count => count.Value > 1))
                problems.Add(place, $"saves two chunks or pieces under the id \"{id}\"");

            foreach (var decor in cafe.allDecorChunks.SelectMany(chunk => chunk.decors))
            {
                if (decor.DerivedAnalyticName(cafe) is var derived && decor.analyticName != derived)
                    problems.Add($"{place}, piece {decor.nameID}", $"reports \"{decor.analyticName}\" to analytics, not \"{derived}\"");
            }

            foreach (var chunk in cafe.allDecorChunks)
            {
                // Add returns false for a timer already seen, so of two chunks with one timer the
                // later is reported. An empty id is never added, and counts as no timer.
                foreach (var fault in FaultsOf(chunk, hasOwnTimer: chunk.timerUID != "" && timers.Add(chunk.timerUID)))
                    problems.Add($"{place}, chunk {chunk.nameID}", fault);
            }
        }
    }

    /// <summary>The scene has every piece and look of the data, and visitors can get to each piece that they talk about.</summary>
    public static void Rooms(Problems problems)
    {
        List<string> cafes;
        // The ids are copied to a list while this playtest is open, as the query reads its assets
        // lazily and each cafe below gets a playtest of its own.
        using (Playtest.Empty())
            cafes = [.. MainCafes().Where(cafe => cafe.allDecorChunks.Count > 0).Select(cafe => cafe.nameID)];

        foreach (var cafe in cafes)
        {
            problems.Try(cafe, () =>
            {
                using var game = Playtest.InCafe(cafe);
                // The crowd's check runs second, and only as the loop asks for its faults: it
                // sends the customers away and switches looks, so the playtest must stay open
                // until the loop ends.
                foreach (var fault in FaultsOf(game.Find<PDecorationController>()).Concat(FaultsOfCrowd(game)))
                    problems.Add(cafe, fault);
            });
        }
    }

    private static IEnumerable<Cafe> MainCafes() => Runtime.Assets.LoadAll<Cafe>("cafes").Where(cafe => !cafe.isEventCafe);

    private static IEnumerable<string> FaultsOf(PDecorChunk chunk, bool hasOwnTimer)
    {
        // The period is looked at only where there is capacity, so a chunk without any gets one
        // report here, not two.
        if (chunk.energyAmount < 1)
            yield return "has no capacity";
        else if (chunk.EnergyPeriod < 1)
            yield return "gains energy more often than once a minute";
        if (!hasOwnTimer)
            yield return "has no timer of its own";
        if (chunk.name.IsEmpty)
            yield return "has no name";
        if (chunk.decors.Count is < 1 or > ChunkWindow.Places)
            yield return $"has {chunk.decors.Count} pieces, and its window lists 1 to {ChunkWindow.Places}";

        foreach (var decor in chunk.decors)
        {
            // The first variant is the shabby look and is not counted: a piece with that one alone
            // gives 0 and is reported, one with two gives 1 and passes.
            if (decor.decorVariants.Count - 1 is < 1 or > DecorationWindow.Places)
                yield return $"{decor.nameID} must offer 1 to {DecorationWindow.Places} variants after its shabby look";
            if (decor.decorVariants.DistinctBy(variant => variant.uid).Count() < decor.decorVariants.Count)
                yield return $"{decor.nameID} has two variants with one uid";
            // The shabby look is skipped, so it may lack a picture or have another rating.
            if (decor.decorVariants.Skip(1).Any(variant => variant.rating != decor.rating || variant.image is null))
                yield return $"every variant of {decor.nameID} needs a picture, and the piece's own rating";
        }
    }

    private static IEnumerable<string> FaultsOf(PDecorationController decoration)
    {
        foreach (var chunk in decoration.cafe.allDecorChunks)
        {
            // A chunk with no object in the scene gives null, which is not true either, so it is
            // reported like one whose pieces differ or stand in another order.
            if (decoration.GetChunkObject(chunk)?.decorObjects.Select(piece => piece.decor).SequenceEqual(chunk.decors) is not true)
                yield return $"the scene does not have the pieces of {chunk.nameID} in their order";
        }
        foreach (var piece in decoration.decorObjectsList.Where(piece => piece.variations.Count != piece.decor.decorVariants.Count))
            yield return $"{piece.decor.nameID} has {piece.variations.Count} looks for {piece.decor.decorVariants.Count} variants";
    }

    private static IEnumerable<string> FaultsOfCrowd(Playtest game)
    {
        var (crowd, floor) = (game.Find<CustomersCafeController>(), game.Find<NavGrid>());
        var points = Runtime.Scenes.FindAll<PDecorInteractPoints>().SelectMany(look => look.viewingPoints).ToList();

        // Each look is walked round as it is modelled, so its points are tried while it is shown, with nobody standing about.
        crowd.RemoveAllCustomers();
        foreach (var piece in Runtime.Scenes.FindAll<PDecorObject>())
        {
            // Starts at 1, as the shabby look needs no viewing points.
            for (var look = 1; look < piece.variations.Count; look++)
            {
                piece.ShowVariant(piece.decor, look);
                // Runs a frame with the new look in place before the floor is asked where one can
                // walk.
                game.Step();
                foreach (var point in piece.variations[look].Require<PDecorInteractPoints>().viewingPoints)
                {
                    if (Vector3.Distance(floor.NearestWalkable(point.transform.Position), point.transform.Position) > Reach)
                        yield return $"no visitor can stand at the viewing point of {point.id}";
                }
            }
            // Undone before the next piece is tried, so that trial looks do not pile up in the
            // room.
            piece.ShowCurrent(piece.decor);
        }
        var subjects = crowd.interactPointActions.actions.Select(action => action.interactPointID);
        // Except also drops repeats, so an id with several lines is reported once.
        foreach (var id in subjects.Except(points.Select(point => point.id)))
            yield return $"visitors have lines about \"{id}\", which has no viewing point";
    }
}
