/*
 * Checks when the photo card of a house flies to the screen, comes to rest on the map or hides.
 * Each test opens the real map scene, closes the popup that greets the player, and pages with the
 * strip's arrows, since it is the strip coming to rest at a house that triggers a card. A card has
 * three places that matter here: hidden at HiddenPoint, in flight with IsOnScreen set, and resting
 * at local Y 0. Which cards have already flown is remembered for one run of the app.
 */
using System.Numerics;
using LittleCity.Framework.Input;
using LittleCity.Game.CityMap;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;
using Minigames = LittleCity.Game.Houses.Minigames;

public sealed class CityMapPhotosTests
{
    private static CityMapPhotosController Photos(MapSceneFixture map) => map.App.Runtime.Find<CityMapPhotosController>()!;

    /// <summary>
    /// Single makes this throw unless the house has exactly one card.
    /// </summary>
    private static CityMapPhoto Card(MapSceneFixture map, Buildings house) => Photos(map).Photos.Single(p => p.Building == house);

    private static bool InputEnabled(MapSceneFixture map) => map.App.App.Resolve<InputBlockManager>()!.IsInputEnabled;

    /// <summary>
    /// Y alone is not enough, so a card still marked as on screen does not count as resting.
    /// </summary>
    private static bool Resting(CityMapPhoto card) => card.SceneObject.LocalPosition.Y == 0 && !card.IsOnScreen;

    /// <summary>
    /// The set-up runs as part of the start, so saved progress is in place when the map opens.
    /// After 0.5 s the choose-house popup is up and must be closed before the strip can be used.
    /// The caller disposes the returned map.
    /// </summary>
    private static MapSceneFixture OpenMap(Action<MapSceneFixture>? setUp = null)
    {
        var map = new MapSceneFixture().Start(setUp);
        map.Advance(0.5);
        map.CloseTop();
        return map;
    }

    // Taps an arrow of the strip and lets the page move end.
    private static void Arrow(MapSceneFixture map, int direction)
    {
        // PageDiff is 1 for the arrow to the next house and -1 for the one back. The 1.3 s wait
        // covers the 1 s move and leaves a card that flies about 0.3 s into its flight.
        var arrow = map.App.Runtime.FindAll<CustomScrollChangePageButton>().Single(a => a.PageDiff == direction);
        map.Tap(arrow.SceneObject);
        map.Advance(1.3);
    }

    [Fact]
    public void The_card_of_a_house_flies_to_the_screen_the_first_time_the_map_rests_there_in_a_run()
    {
        using var map = OpenMap();
        // The map already stands at the first house, yet that card is hidden too: opening the map
        // does not fly a card.
        Assert.All(Photos(map).Photos, p => Assert.Equal(CityMapPhoto.HiddenPoint.Y, p.SceneObject.LocalPosition.Y));

        Arrow(map, 1);
        var card = Card(map, Buildings.House2);
        Assert.Same(card, Photos(map).CurrentPhoto);
        Assert.True(card.IsOnScreen);
        map.Advance(0.7);
        Assert.Equal(CityMapPhoto.ScreenPoint.X, card.SceneObject.Position.X, 3);
        Assert.Equal(CityMapPhoto.ScreenPoint.Y, card.SceneObject.Position.Y, 3);
        Assert.Equal(CityMapPhoto.ScreenScale, card.SceneObject.LocalScale.X, 3);
        Assert.Equal(0, card.SceneObject.Rotation, 3);
        // A flight started by paging leaves input enabled, unlike the one started by a tap further
        // down.
        Assert.True(InputEnabled(map));
        map.Advance(CityMapPhoto.ShowLength);
        Assert.True(Resting(card));
        Assert.Equal(1, card.SceneObject.LocalScale.X, 3);
        // The collider has to be on at rest, or the later tap could not reach the card.
        Assert.True(card.Collider!.Enabled);
        Assert.True(Photos(map).IsPhotoShowed(Buildings.House2));

        // Back to the first house, whose card has not flown yet, and on to the second again, whose card has.
        Arrow(map, -1);
        Assert.True(Card(map, Buildings.House1).IsOnScreen);
        Assert.Equal(CityMapPhoto.HiddenPoint.Y, card.SceneObject.LocalPosition.Y, 3);
        map.Advance(CityMapPhoto.ShowLength);
        Arrow(map, 1);
        // Looked at twice, a second apart, so that a flight that starts late would also be caught.
        Assert.True(Resting(card));
        map.Advance(1);
        Assert.True(Resting(card));

        // A tap on the resting card flies it again.
        map.Tap(card.SceneObject);
        Assert.True(card.IsOnScreen);
        Assert.False(InputEnabled(map));
        map.Advance(CityMapPhoto.ShowLength);
        Assert.True(Resting(card));
        Assert.True(InputEnabled(map));

        // A new run of the app flies every card once more.
        using var next = new MapSceneFixture(map.App.NextRun()).Start();
        next.Advance(0.5);
        next.CloseTop();
        Arrow(next, 1);
        Assert.True(Card(next, Buildings.House2).IsOnScreen);
        Assert.Equal("", next.Faults());
    }

    [Fact]
    public void Scrolling_away_during_the_flight_pulls_the_card_back_and_unblocks_input_at_once()
    {
        using var map = OpenMap();
        Arrow(map, 1);
        var card = Card(map, Buildings.House2);
        map.Advance(0.8);
        Assert.True(card.IsOnScreen);

        var arrow = map.App.Runtime.FindAll<CustomScrollChangePageButton>().Single(a => a.PageDiff == 1);
        map.Tap(arrow.SceneObject);
        // The strip rests on the third house after its 1 s move: the flying card is pulled back at once.
        map.Advance(1.05);
        Assert.False(card.IsOnScreen);
        Assert.True(InputEnabled(map));
        Assert.Same(Card(map, Buildings.House3), Photos(map).CurrentPhoto);
        map.Advance(0.5);
        Assert.Equal(CityMapPhoto.HiddenPoint.Y, card.SceneObject.LocalPosition.Y, 3);
        Assert.Equal(1, card.SceneObject.LocalScale.X, 3);
        // A full flight length later House3's card rests, and House2's is still hidden: the
        // interrupted flight must not finish late and put its card back on the map.
        map.Advance(CityMapPhoto.ShowLength);
        Assert.True(Resting(Card(map, Buildings.House3)));
        Assert.Equal(CityMapPhoto.HiddenPoint.Y, card.SceneObject.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_finished_house_has_no_card_and_the_previous_card_hides()
    {
        using var map = OpenMap(m => m.Saves.SetProgressForBuilding(Buildings.House2, Minigames.washing));
        Arrow(map, 1);
        // Going away and back is what flies the first house's card, which opening the map does not
        // do; without it there would be no resting card to hide.
        Arrow(map, -1);
        map.Advance(CityMapPhoto.ShowLength);
        var first = Card(map, Buildings.House1);
        Assert.True(Resting(first));

        Arrow(map, 1);
        Assert.Null(Photos(map).CurrentPhoto);
        Assert.Equal(CityMapPhoto.HiddenPoint.Y, first.SceneObject.LocalPosition.Y, 3);
        // Local Y 0 is the resting place, so this shows that no card is left out on the map.
        Assert.All(Photos(map).Photos, p => Assert.NotEqual(0, p.SceneObject.LocalPosition.Y));
    }
}
