/*
 * Checks which house photos pulse and when, first with photos built by hand and then in the
 * choose-house preview scene. A house counts as finished once its saved progress is washing, and
 * the controller leaves it out when it picks its ActivePhotos. Progress must therefore be saved
 * before the frame in which the controller starts. The timing checks add up successive Advance
 * calls and compare scales at the peaks, 1.1 times the resting size.
 */
using LittleCity.Game.CityMap;
using LittleCity.Game.Saves;
using LittleCity.Tools.Game.CityMap;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;
using Minigames = LittleCity.Game.Houses.Minigames;

public sealed class PulsePhotoTests
{
    [Fact]
    public void Photos_of_unfinished_houses_pulse_one_after_another_one_second_apart()
    {
        using var map = new CityMapFixture();
        map.Saves.SetProgressForBuilding(Buildings.House2, Minigames.washing);
        var holder = map.App.Runtime.CreateObject("Photos");
        // The holder stays inactive until photos, controller and injection are in place, so the
        // controller does not start with an empty list.
        holder.SetActive(false);
        var photos = new[] { Buildings.House1, Buildings.House2, Buildings.House3, Buildings.House4 }
            .Select(h => holder.CreateChild(h.ToString()).AddComponent(new PulsePhoto { Building = h, AutoStart = false }))
            .ToList();
        var controller = holder.AddComponent(new PulsePhotoController());
        controller.SetPhotos(photos);
        map.Inject(holder);
        holder.SetActive(true);
        map.Step();

        Assert.Equal([Buildings.House1, Buildings.House3, Buildings.House4], controller.ActivePhotos.Select(p => p.Building));
        // Delays follow the place among the unfinished photos, not among all of them: House3 is
        // third in the list but second to pulse, so it waits 2 s.
        Assert.Equal([1f, 2f, 3f], controller.ActivePhotos.Select(p => p.StartDelay));
        Assert.All(controller.ActivePhotos, p => Assert.Equal(3, p.DelayBetweenPulse));
        Assert.False(photos[1].IsPulsing);

        // The first photo tops out 0.8 s after its 1 s start delay, is back at rest at 2.6 s and pulses again at 5.6 s.
        map.Advance(1.8);
        Assert.Equal(1.1f, photos[0].SceneObject.LocalScale.X, 2);
        // At 1.8 s the photo of House3 is still within its 2 s start delay.
        Assert.Equal(1, photos[2].SceneObject.LocalScale.X, 2);
        map.Advance(1.0);
        Assert.Equal(1, photos[0].SceneObject.LocalScale.X, 2);
        // Now 2.8 s in: House3 peaks 0.8 s after its delay of 2 s, while House1 has been at rest
        // since 2.6 s.
        Assert.Equal(1.1f, photos[2].SceneObject.LocalScale.X, 2);
        map.Advance(3.6);
        // 2.8 + 3.6 = 6.4 s, which is 0.8 s into the second pulse of House1 that began at 5.6 s.
        Assert.Equal(1.1f, photos[0].SceneObject.LocalScale.X, 2);
        Assert.Equal(1, photos[1].SceneObject.LocalScale.X);

        // Stopped at its peak, the photo must still come back to its resting size, within 0.3 s.
        photos[0].PulseStop();
        map.Advance(0.3);
        Assert.False(photos[0].IsPulsing);
        Assert.Equal(1, photos[0].SceneObject.LocalScale.X, 3);
    }

    [Fact]
    public void In_the_choose_house_popup_the_houses_still_to_build_pulse_and_finished_ones_rest()
    {
        using var app = new AppFixture().Boot(ChooseHousePreviewScene.Name);
        app.App.Resolve<LittleCity.Game.Saves.SavesService>()!.SetProgressForBuilding(Buildings.House1, Minigames.washing);
        app.Host.Step();
        app.Host.Advance(0.2);
        var controller = app.Runtime.Find<PulsePhotoController>()!;
        Assert.Equal([Buildings.House2, Buildings.House3, Buildings.House4, Buildings.House5, Buildings.House6],
            controller.ActivePhotos.Select(p => p.Building));

        var rest = 1f;
        // With the 0.2 s above this makes 1.8 s, the peak of the first photo.
        app.Host.Advance(1.6);
        Assert.Equal(rest * 1.1f, controller.ActivePhotos[0].SceneObject.LocalScale.X, 2);
        var finished = app.Runtime.FindAll<PulsePhoto>().Single(p => p.Building == Buildings.House1);
        Assert.False(finished.IsPulsing);
    }
}
