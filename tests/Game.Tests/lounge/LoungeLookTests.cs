using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>A lounge is lit and painted as the cafe around it is.</summary>
public sealed class LoungeLookTests
{
    [Theory]
    [InlineData("Cafe01", 0.85f, 1.6f)]
    [InlineData("Cafe03", 0.7f, 1.3f)]
    public void The_lounge_and_a_piece_from_its_shop_are_about_as_bright_as_the_cafe_around_them(string cafe, float least, float most)
    {
        using var game = Playtest.InCafe(cafe, level: LoungeWindows.FirstLevel + 5, coins: 3000).ReturnToCafe();
        var around = Brightness(game.Find<NavGrid>().Node.Parent!.Find("Scenery")!);
        game.OpenLounge().ChoosePiece("Armchair").Wait(0.5f);
        var lounge = game.LoungeEditor.Node;

        Assert.InRange(Brightness(lounge) / around, least, most);
        Assert.InRange(Brightness(game.LoungeEditor.selectedDecorObject!.Node) / around, least, most);
    }

    /// <summary>The mean lightness of the colours that the shown models are drawn in, corner by corner.</summary>
    private static float Brightness(Node node)
    {
        var (sum, count) = (0d, 0);
        foreach (var view in node.FindAll<ModelView>().Where(view => view.Node.IsActiveInScene))
        {
            foreach (var vertex in view.Model!.Mesh.Vertices.ToArray())
            {
                var color = vertex.Color * view.Tint;
                sum += 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
                count++;
            }
        }
        return (float)(sum / count);
    }
}
