/*
 * Covers the scene's camera registry, its zoom and move tweens, and the interface controller that
 * shows the cross-promotion icon. Live builds each test's objects inside a scene builder, so the
 * components belong to a loaded scene and take part in its frames. Lookups are checked straight
 * after the load, while tweens and the icon need the host to advance first.
 */
using System.Numerics;
using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Scenes;

public sealed class SceneCamerasAndUiTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Counts the requests to show the icon, which is how a test tells whether the controller
    /// asked.
    /// </summary>
    private sealed class IconButton : ICrosspromoIconButton
    {
        public int Checks { get; private set; }

        public bool CheckForShow()
        {
            Checks++;
            return true;
        }
    }

    private SceneObject Live(Action<SceneObject> build)
    {
        SceneObject? root = null;
        // The root is assigned while the argument is evaluated, so it is set before build runs and
        // can be returned after the load.
        _host.Runtime.Scenes.Register("S", scene => build(root = scene.CreateObject("Root")));
        _host.Runtime.LoadFirstScene("S");
        return root!;
    }

    private static BaseSceneCamera NewCamera(SceneObject root, string name) =>
        BaseSceneCamera.Of(root.CreateChild(name).AddComponent(new Camera()).SceneObject)!;

    [Fact]
    public void Cameras_are_found_by_their_ids_and_an_index_outside_the_list_finds_none()
    {
        SceneCameras cameras = null!;
        Live(root =>
        {
            AdditionalCamera Extra(string id) => new(id, root.CreateChild(id), root.CreateChild(id + "Cam").AddComponent(new Camera()));
            cameras = root.AddComponent(new SceneCameras
            {
                MainCamera = NewCamera(root, "Main"),
                UiCamera = NewCamera(root, "Ui"),
                AdditionalCameras = [Extra("Paint"), Extra("paint"), Extra("Paint")],
            });
        });

        Assert.Same(cameras.MainCamera, cameras.GetCamera(SceneCameras.MainCameraId));
        Assert.Same(cameras.UiCamera, cameras.GetCamera(SceneCameras.UiCameraId));
        Assert.Same(cameras.AdditionalCameras[0], cameras.GetCamera("Paint"));
        Assert.Same(cameras.AdditionalCameras[1], cameras.GetCamera("paint"));
        Assert.Null(cameras.GetCamera("Other"));
        // The repeated "Paint" can be reached by its index only, as the lookup by id stops at the
        // first one.
        Assert.Same(cameras.AdditionalCameras[2], cameras.GetAdditionalCamera(2));
        Assert.Null(cameras.GetAdditionalCamera(-1));
        Assert.Null(cameras.GetAdditionalCamera(3));
        Assert.Null(new SceneCameras().GetAdditionalCamera(0));
    }

    [Fact]
    public void Zoom_and_move_tween_the_camera_over_the_given_time()
    {
        SceneCameras cameras = null!;
        Live(root => cameras = root.AddComponent(new SceneCameras { MainCamera = NewCamera(root, "Main") }));
        var main = cameras.MainCamera!;
        main.Transform.LocalPosition = new Vector3(0, 0, -10);

        cameras.ZoomCamera(main, 2, 1);
        cameras.MoveCamera(main, 4, -2, 1);
        _host.Advance(0.5);
        Assert.InRange(main.Camera.Zoom, 1.01f, 1.99f);
        // Half of the one-second move from 0 to 4 must give 2, to one decimal place. The zoom is
        // held only to lie between its ends, so its easing may change without breaking this test.
        Assert.Equal(2, main.Transform.LocalPosition.X, 1);
        _host.Advance(0.6);

        Assert.Equal(2, main.Camera.Zoom, 3);
        // The tweens have had 1.1 s by now and rest at their ends. The move leaves Z at 0 although
        // the camera started at -10.
        Assert.Equal(new Vector3(4, -2, 0), main.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_interface_controller_shows_the_icon_on_its_first_frame_unless_told_not_to(bool autoShow, int checksOnStart)
    {
        var icon = new IconButton();
        BaseSceneUIController ui = null!;
        Live(root => ui = root.AddComponent(new BaseSceneUIController { CrossPromoButton = icon, AutoShowCrosspromoIconButton = autoShow }));
        // The second frame would reveal an icon that is requested on every frame instead of once.
        _host.RunFrames(2);
        Assert.Equal(checksOnStart, icon.Checks);

        // An explicit call works whatever the automatic setting: the count goes from 1 to 2, or
        // from 0 to 1.
        ui.CrosspromoIconShow();

        Assert.Equal(checksOnStart + 1, icon.Checks);
    }
}
