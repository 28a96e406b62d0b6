/*
 * Resolves content names through MarigoldCafe.Data for a requested type, and that type decides the
 * result: Street.Lamp gives a factory of nodes as a Template but a ModelPicture as a Picture.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class ContentMembersTests
{
    [Fact]
    public void Data_can_name_models_templates_pictures_sounds_and_icons()
    {
        Assert.Same(Find<IReadOnlyList<Model>>("SunnyStreet.Scenery")[1], Find<Model>("SunnyStreet.Scenery[1]"));
        Assert.Same(Street.Lamp, Find<Template>("Street.Lamp")().Require<ModelView>().Model);
        Assert.Equal(new ModelPicture(Street.Lamp), Find<Picture>("Street.Lamp"));
        Assert.NotSame(Find<Template>("Effects.Steam")(), Find<Template>("Effects.Steam")());
        Assert.Same(Sounds.Button, Find<AudioClip>("Sounds.Button"));
        Assert.Equal(Icons.Coin, Find<Picture>("icon:coin"));
    }

    /// <summary>
    /// Sounds.Button exists, but as an AudioClip, so asked for as a Picture it gives null, just
    /// like an unknown member or an index past the end.
    /// </summary>
    [Theory]
    [InlineData("Lamp")]
    [InlineData("Street.Unicorn")]
    [InlineData("Street.Lamp[0]")]
    [InlineData("SunnyStreet.Scenery[999]")]
    [InlineData("Sounds.Button")]
    [InlineData("icon:unicorn")]
    public void A_name_that_leads_to_no_picture_finds_nothing(string name) => Assert.Null(Find<Picture>(name));

    private static T Find<T>(string name) => (T)MarigoldCafe.Data.Resolve(name, typeof(T))!;
}
