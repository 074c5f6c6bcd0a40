using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>A list of panel items laid out one after another along the panel's scroll direction.</summary>
/// <remarks>
/// In the vertical (portrait) view items follow each other to the right and an item's length is its width; in
/// the horizontal view they follow each other downwards and its length is its height. Lengths are in pixels.
/// </remarks>
public abstract class AbstractScrollableObject : Component
{
    private readonly List<DebugItemRect> _items = new();

    /// <summary>The panel, handed over when the panel starts.</summary>
    public DebugPanel? Panel { get; set; }

    public IReadOnlyList<DebugItemRect> Items => _items;

    /// <summary>The object items are placed under.</summary>
    public abstract SceneObject? RootObject { get; }

    /// <summary>True when lengths run along x: the scroll area the items go into scrolls sideways.</summary>
    protected virtual bool AlongWidth => Panel?.ModuleView?.ScrollRectBuilder?.AlongWidth ?? false;

    /// <summary>Places <paramref name="item"/> after the items so far, at scale 1, and remembers its rectangle.</summary>
    /// <param name="sameSlotAsLast">Lay it over the last item instead, for two items of which only one shows at a time.</param>
    public void AddItem(Component? item, bool sameSlotAsLast = false)
    {
        var root = RootObject;
        if (item == null || root == null) return;
        var rect = item.SceneObject.GetComponent<DebugItemRect>() ?? item.SceneObject.AddComponent(new DebugItemRect());
        var last = sameSlotAsLast && _items.Count > 0 ? _items[^1] : null;
        var start = (_items.Sum(GetItemLength) - (last == null ? 0 : GetItemLength(last))) / 100f;
        root.AddChild(item.SceneObject);
        item.SceneObject.LocalScale = Vector3.One;
        item.SceneObject.LocalPosition = AlongWidth
            ? new Vector3(start + rect.Size.X / 2, -rect.Size.Y / 2, -0.5f)
            : new Vector3(rect.Size.X / 2, -start - rect.Size.Y / 2, -0.5f);
        if (last == null) _items.Add(rect);
    }

    /// <summary>The item's length along the scroll direction, in pixels.</summary>
    public float GetItemLength(DebugItemRect item) => (AlongWidth ? item.Size.X : item.Size.Y) * 100;

    /// <summary>The sum of the items' lengths, in pixels.</summary>
    protected float ItemsLength() => _items.Sum(GetItemLength);
}
