/*
 * Tests the PagesList carousel, which shows one page and slides the next in from the income
 * position while the old one leaves for the outcome position. Each test first adds its pages to
 * the list, then calls Open to run the frames in which the first page appears, and only then
 * advances by code or by tapping a next button. The UI camera and the hit areas let simulated taps
 * reach the buttons. A counter records how often the list reports its end.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Paging;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Game.Tests.Framework.Paging;

public sealed class PagesListTests
{
    private static readonly Vector3 Income = new(20, 0, 0);
    private static readonly Vector3 Outcome = new(-20, 0, 0);

    private readonly HeadlessHost _host = new();
    private readonly Camera _camera;
    private readonly PagesList _list;
    private readonly List<BasePage> _pages = new();
    /// <summary>
    /// A count, not a flag, so that a repeated end event would show.
    /// </summary>
    private int _ends;

    public PagesListTests()
    {
        _host.Runtime.Services.Screen.Set(1280, 720);
        var cam = _host.Runtime.CreateObject("Camera");
        cam.LocalPosition = new(0, 0, -10);
        _camera = cam.AddComponent(new Camera { OrthographicSize = 10 });
        cam.AddComponent(new UiCamera());
        _list = _host.Runtime.CreateObject("Carousel").AddComponent(new PagesList { IncomePosition = Income, OutcomePosition = Outcome });
        _list.OnListEnd += () => _ends++;
    }

    /// <summary>
    /// Puts the page on its own child object and registers it both in the list under test and in
    /// the local list the assertions index.
    /// </summary>
    private BasePage Page(BasePage page)
    {
        var o = _list.SceneObject.CreateChild($"Page{_pages.Count}");
        o.AddComponent(page);
        _pages.Add(page);
        _list.Pages.Add(page);
        return page;
    }

    /// <summary>
    /// Sits at a local x on its page, so a button at 0 is under the screen centre once its page has
    /// arrived at the origin.
    /// </summary>
    private NextPageButton Button(SceneObject parent, float x)
    {
        var o = parent.CreateChild("Next");
        o.LocalPosition = new(x, 0, 0);
        o.AddComponent(new BoxHitArea { Size = new(2, 2) });
        o.AddComponent(new UiItem());
        return o.AddComponent(new NextPageButton { PagesList = _list });
    }

    private void Open() => _host.RunFrames(3);

    [Fact]
    public void The_carousel_shows_the_first_page_then_slides_one_page_at_a_time_and_ends_once()
    {
        for (var i = 0; i < 3; i++) Page(new BasePage());
        Open();

        Assert.Same(_pages[0], _list.CurrentPage);
        Assert.True(_pages[0].SceneObject.ActiveSelf);
        Assert.False(_pages[1].SceneObject.ActiveSelf);

        _list.GoToNextPage();
        // The incoming page is placed at its start at once, before another frame runs.
        Assert.Equal(Income, _pages[1].SceneObject.LocalPosition);
        // Longer than the 0.8 s slide, so the old page has already been parked and switched off.
        _host.Advance(0.9);
        Assert.False(_pages[0].SceneObject.ActiveSelf);
        Assert.Equal(Outcome, _pages[0].SceneObject.LocalPosition);
        Assert.Equal(Vector3.Zero, _pages[1].SceneObject.LocalPosition);
        Assert.Equal(0, _ends);

        _list.GoToNextPage();
        _host.Advance(0.9);
        // The third page is already current, so this call must neither move it nor raise the end
        // event again.
        _list.GoToNextPage(); // nothing left: nothing happens
        _host.Advance(0.9);

        Assert.Same(_pages[2], _list.CurrentPage);
        Assert.True(_pages[2].SceneObject.ActiveSelf);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Tapping_the_next_button_twice_quickly_advances_once()
    {
        for (var i = 0; i < 3; i++) Button(Page(new BasePage()).SceneObject, 0);
        Open();
        var screen = _camera.WorldToScreen(Vector3.Zero);

        _host.Tap(screen);
        _host.RunFrames(2);
        // Only a few frames have passed, so the first slide is still under way. A second advance
        // would make the third page current and leave 0 pages instead of 1.
        _host.Tap(screen);
        _host.Advance(1);

        Assert.Same(_pages[1], _list.CurrentPage);
        Assert.Equal(1, _list.PagesLeft);
    }

    [Fact]
    public void A_variant_page_shows_its_next_button_three_seconds_after_arriving_and_pulses_once_it_has_scaled_in()
    {
        Page(new BasePage());
        // Built by hand because the variant data needs the child objects and the button before the
        // page component is made.
        var second = _list.SceneObject.CreateChild("Variant");
        var android = second.CreateChild("Android");
        var ios = second.CreateChild("Ios");
        var button = Button(android, 0);
        // With AutoStart off, a running pulse can only have been started from elsewhere, here by
        // the page.
        var pulse = button.SceneObject.AddComponent(new PulseObject { AutoStart = false });
        var page = new VariantPage
        {
            AndroidVariant = new PageVariantData(android, button, pulse),
            IosVariant = new PageVariantData(ios, null, null),
        };
        second.AddComponent(page);
        _list.Pages.Add(page);
        Open();
        Assert.False(ios.ActiveSelf);
        Assert.Same(page.AndroidVariant, page.CurrentVariant);

        _list.GoToNextPage();
        Assert.Equal(Vector3.Zero, button.SceneObject.LocalScale);
        _host.Advance(0.8 + 2.9); // arrived, then just under 3 s
        Assert.Equal(Vector3.Zero, button.SceneObject.LocalScale);
        Assert.False(pulse.IsPulsing);

        // The time reaches 4.45 s after the call. The button starts to grow at 0.8 + 3 = 3.8 s and
        // is full size at 4.4 s, so the pulse has just begun.
        _host.Advance(0.75); // the 0.6 s scale-in
        Assert.True(pulse.IsPulsing);
        Assert.Equal(1, _ends);
    }
}
