using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>Guests and visitors keep out of the furniture and out of each other.</summary>
public sealed class RoomTests
{
    /// <summary>Within this of a person's middle there is only the person.</summary>
    private const float Body = 0.15f;

    /// <summary>Two people's middles are never nearer than this.</summary>
    private const float Apart = 0.55f;

    private const float Knee = 0.3f;
    private const float Chin = 1.4f;

    [Theory]
    [InlineData("Cafe01", 0)]
    [InlineData("Cafe01", 1)]
    [InlineData("Cafe01", 2)]
    [InlineData("Cafe02", 3)]
    [InlineData("Cafe03", 0)]
    [InlineData("Cafe03", 1)]
    public void Visitors_walk_round_the_furniture_and_each_other_and_wait_where_there_is_room(string cafe, int style)
    {
        using var game = Playtest.InCafe(cafe, level: 12, seed: () => Seeds.Decor(cafe, item => style == 0 ? 0 : 1 + (item + style) % 3));
        var solid = SolidPoints();
        for (var moment = 0; moment < 400; moment++)
        {
            game.Wait(0.4f);
            AssertRoomy(Runtime.Scenes.FindAll<CustomerCrowd>().Select(visitor => visitor.Node), solid);
        }
    }

    [Theory]
    [InlineData("Cafe01")]
    [InlineData("Cafe03")]
    public void Guests_of_a_busy_level_keep_apart(string cafe)
    {
        using var game = Playtest.InCafe(cafe, level: 50, seed: () =>
        {
            Seeds.RecommendedKitchen(cafe, 50);
            Seeds.Decor(cafe, _ => 1);
        });
        var solid = SolidPoints();
        var end = game.EnterKitchen().Clock.Now.AddSeconds(90);
        game.PlayUntil(() =>
        {
            if (Runtime.Time.FrameCount % 12 == 0)
                AssertRoomy(Runtime.Scenes.FindAll<Customer>().Select(guest => guest.Node), solid);
            return game.Clock.Now >= end;
        }, Pace.Beginner);
    }

    private static void AssertRoomy(IEnumerable<Node> people, Dictionary<(int, int), List<(Vector2 Point, string Name)>> solid)
    {
        var places = people.Select(person => (person.Name, Place: Footprint.PointUnder(person.Position))).ToList();
        foreach (var (name, place) in places)
        {
            var inside = Near(solid, place).FirstOrDefault(point => Vector2.Distance(point.Point, place) < Body);
            Assert.True(inside.Name is null, $"{name} stands in {inside.Name} at {place}.");
            var other = places.FirstOrDefault(other => other.Name != name && Vector2.Distance(other.Place, place) < Apart);
            Assert.True(other.Name is null, $"{name} stands on {other.Name} at {place}.");
        }
    }

    /// <summary>Points on all that is shown of the furniture and the scenery, from knee to chin height, in cells of a metre.</summary>
    private static Dictionary<(int, int), List<(Vector2, string)>> SolidPoints()
    {
        var solid = new Dictionary<(int, int), List<(Vector2, string)>>();
        var shown = Runtime.Scenes.FindAll<ModelView>().Where(view => view.Node.IsActiveInScene && !IsPerson(view.Node)
            && (view.Node.Path.Contains("Dining room") || view.Node.Path.Contains("Scenery")));
        foreach (var view in shown)
        {
            var (mesh, world) = (view.Model!.Mesh, view.Node.World);
            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var corners = indices[i..(i + 3)].Select(index => Vector3.Transform(vertices[index].Position, world)).ToArray();
                var longest = corners.Max(a => corners.Max(b => Vector3.Distance(a, b)));
                var steps = Math.Max(1, (int)MathF.Ceiling(longest / 0.04f));
                for (var u = 0; u <= steps; u++)
                {
                    for (var v = 0; u + v <= steps; v++)
                    {
                        var point = corners[0] + (corners[1] - corners[0]) * u / steps + (corners[2] - corners[0]) * v / steps;
                        if (point.Y is < Knee or > Chin)
                            continue;
                        var key = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Z));
                        if (!solid.TryGetValue(key, out var list))
                            solid[key] = list = [];
                        list.Add((Footprint.PointUnder(point), view.Node.Path));
                    }
                }
            }
        }
        return solid;
    }

    private static bool IsPerson(Node? node) => node is not null && (node is Person || IsPerson(node.Parent));

    private static IEnumerable<(Vector2 Point, string Name)> Near(Dictionary<(int, int), List<(Vector2, string)>> solid, Vector2 place) =>
        from x in new[] { -1, 0, 1 }
        from z in new[] { -1, 0, 1 }
        let key = ((int)MathF.Floor(place.X) + x, (int)MathF.Floor(place.Y) + z)
        where solid.ContainsKey(key)
        from point in solid[key]
        select point;
}
