/*
 * Draws every house in each of three finished looks and checks that no sprite is missing and that
 * no two houses come out alike. The look's name selects the drawing method, and each house is
 * drawn onto a new object of its own in the booted map scene.
 */
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class HouseFinishingLooksTests
{
    public static TheoryData<string> Looks => ["covered", "painted", "decorated"];

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_house_has_its_own_pictures_for_each_finished_look_and_none_is_missing(string look)
    {
        using var app = new AppFixture().Boot(ConstructionFixture.Map);
        app.RunUntilScene(ConstructionFixture.Map);
        Func<SceneObject, Buildings, List<SpriteRenderer>> draw = look switch
        {
            "covered" => (o, h) => HouseFinishingLooks.Covered(o, h, 0),
            "painted" => (o, h) => HouseFinishingLooks.Painted(o, h, 0),
            _ => (o, h) => HouseFinishingLooks.Decorated(o, h, 0),
        };

        var sets = new List<string>();
        foreach (var house in HouseLooks.Houses)
        {
            var pieces = draw(app.Runtime.CreateObject(house.ToString()), house);
            Assert.NotEmpty(pieces);
            Assert.All(pieces, p => Assert.NotNull(p.Sprite));
            // Joins sprite names and local positions into one signature per house, so houses that
            // share sprites still differ if the pieces are placed differently.
            sets.Add(string.Join(",", pieces.Select(p => $"{p.Sprite!.Name}@{p.SceneObject.LocalPosition}")));
        }

        // Duplicates shrink the distinct count: six signatures with two alike would leave five.
        Assert.Equal(sets.Count, sets.Distinct().Count());
    }
}
