using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Paging;

namespace LittleCity.Game.Tests.Framework.Paging;

/// <summary>
/// A horizontal scroll area at the world origin, seen by a UI camera 20 units high on a 1280×720 screen: a
/// background of 15.5 × 10 units with the content container under it and three 3 × 3 pressable items. With a page
/// layer the items stand 15.5 apart (content 46.5, window 15.5, range 31).
/// </summary>
internal sealed class PagingFixture
{
    public const float Step = 15.5f;

    private KitUiManager? _kit;

    public PagingFixture(bool pages = true, bool useFixedScroll = false, int itemCount = 3)
    {
        Host.Runtime.Services.Screen.Set(1280, 720);
        var cam = Host.Runtime.CreateObject("UiCamera");
        cam.LocalPosition = new(0, 0, -10);
        Camera = cam.AddComponent(new Camera { OrthographicSize = 10 });
        cam.AddComponent(new UiCamera());

        var areaObject = Host.Runtime.CreateObject("Area");
        var background = areaObject.CreateChild("Background");
        background.LocalPosition = new(0, 0, 1);
        background.AddComponent(new BoxHitArea { Size = new(Step, 10) });
        background.AddComponent(new UiItem());
        Background = background.AddComponent(new KitUiItem { Manager = Kit });
        Content = background.CreateChild("Content");
        Content.LocalPosition = new(0, 0, -1);
        for (var i = 0; i < itemCount; i++)
        {
            var o = Content.CreateChild($"Item{i}");
            o.LocalPosition = new(Step * i, 0, 0);
            o.AddComponent(new BoxHitArea { Size = new(3, 3) });
            var item = o.AddComponent(new UiItem());
            var name = o.Name;
            item.Clicked += () => Log.Add($"{name}.clicked");
            item.Released += () => Log.Add($"{name}.released");
            Items.Add(o);
        }

        Area = areaObject.AddComponent(new KitScrollableArea
        {
            Manager = Kit,
            ContentContainer = Content,
            BackgroundUIItem = Background,
            ScrollAxes = Axes.XAxis,
            UseFixedScroll = useFixedScroll,
        });
        Area.ContentLength = Step * 3;
        Area.VisibleAreaLength = Step;
        Area.OnScroll += _ => Scrolls++;
        Area.OnPageChanged += i => Log.Add($"page {i}");
        Area.OnPinToPageComplete += i => Log.Add($"pinned {i}");
        if (!pages) return;
        Pages = areaObject.AddComponent(new KitPageScrollableArea());
        Pages.SetElements(Items, Step);
        Pages.OnPageChanged += i => LayerLog.Add($"page {i}");
        Pages.OnPinToPageComplete += i => LayerLog.Add($"pinned {i}");
        Pages.OnStartScrolling += () => LayerLog.Add("start");
        Pages.OnEndScroll += () => LayerLog.Add("end");
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>The toolkit's input manager, made by hand as this fixture has no container.</summary>
    public KitUiManager Kit => _kit ??= new KitUiManager(Host.Runtime, Host.Services.Input, Host.Services.UiInput, Host.Services.Physics);

    public Camera Camera { get; }

    public KitScrollableArea Area { get; }

    public KitPageScrollableArea? Pages { get; }

    public KitUiItem Background { get; }

    public SceneObject Content { get; }

    public List<SceneObject> Items { get; } = new();

    /// <summary>Clicks and releases of the items and the area's page events, in order.</summary>
    public List<string> Log { get; } = new();

    /// <summary>The page layer's own events.</summary>
    public List<string> LayerLog { get; } = new();

    public int Scrolls { get; private set; }

    public float ContentX => Content.LocalPosition.X;

    public Vector2 Screen(float x, float y = 0) => Camera.WorldToScreen(new(x, y, 0));

    public void Press(float x)
    {
        Host.PointerDown(Screen(x));
        Host.Step();
    }

    /// <summary>Moves the held pointer from <paramref name="from"/> by <paramref name="perFrame"/> units a frame, one frame per move.</summary>
    public void Drag(float from, float perFrame, int frames)
    {
        for (var i = 1; i <= frames; i++)
        {
            Host.PointerMove(Screen(from + perFrame * i));
            Host.Step();
        }
    }

    public void Release(float x)
    {
        Host.PointerUp(Screen(x));
        Host.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, drags, releases where the drag ended.</summary>
    public void Swipe(float from, float perFrame, int frames)
    {
        Press(from);
        Drag(from, perFrame, frames);
        Release(from + perFrame * frames);
    }

    /// <summary>Runs until the area is idle (no swipe, no glide).</summary>
    public void Settle()
    {
        Assert.True(Host.RunUntil(() => !Area.IsSwipeScrollingInProgress && !Area.IsPinningToElement, 600), "the area never came to rest");
    }
}
