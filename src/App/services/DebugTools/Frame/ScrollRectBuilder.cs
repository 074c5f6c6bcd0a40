using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// A scroll area of the panel: its content starts at the area's top-left corner and moves under the mouse wheel
/// or a drag on the area; items lying outside the area are switched off while they are out of sight.
/// </summary>
public sealed class ScrollRectBuilder : Component
{
    private readonly HashSet<SceneObject> _culled = new();
    private UiItem? _item;
    private bool _dragging;
    private Vector2 _lastPointer;

    /// <summary>The moving content, a child of this object.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>Size of the visible area in world units; this object sits at its centre.</summary>
    public Vector2 ViewSize { get; set; }

    /// <summary>True when the content scrolls sideways (the vertical view).</summary>
    public bool AlongWidth { get; set; }

    /// <summary>The content's length along the scroll direction, in pixels.</summary>
    public float ContentLength { get; private set; }

    /// <summary>How far the content is scrolled, in world units (0 at the start).</summary>
    public float Offset { get; private set; }

    public ScrollRectBuilder ScrollRect => this;

    /// <summary>Sets the content's length along the scroll direction (pixels), keeping the other side.</summary>
    public void Rebuild(float length)
    {
        ContentLength = Math.Max(0, length);
        ScrollTo(Offset);
    }

    /// <summary>Scrolls back to the start (top, left).</summary>
    public void Reset() => ScrollTo(0);

    public void ScrollTo(float offset)
    {
        var view = AlongWidth ? ViewSize.X : ViewSize.Y;
        Offset = Math.Clamp(offset, 0, Math.Max(0, ContentLength / 100f - view));
        if (Content == null) return;
        var corner = new Vector3(-ViewSize.X / 2, ViewSize.Y / 2, 0);
        Content.LocalPosition = corner + (AlongWidth ? new Vector3(-Offset, 0, 0) : new Vector3(0, Offset, 0));
    }

    protected override void OnActivate()
    {
        _item = GetComponent<UiItem>();
        if (_item != null) _item.Pressed += BeginDrag;
    }

    protected override void OnDeactivate()
    {
        if (_item != null) _item.Pressed -= BeginDrag;
        _dragging = false;
    }

    protected override void OnUpdate()
    {
        var camera = UiInput.CameraFor(DebugLook.Layer);
        if (camera == null) return;
        var pointer = Input.PointerPosition;
        if (Input.ScrollDelta != Vector2.Zero && Contains(camera.ScreenToWorld(pointer)))
            ScrollTo(Offset - (AlongWidth ? -Input.ScrollDelta.X : Input.ScrollDelta.Y) * 0.5f);
        if (_dragging && !Input.PointerHeld) _dragging = false;
        if (_dragging)
        {
            var delta = (pointer - _lastPointer) / camera.PixelsPerUnit;
            ScrollTo(Offset + (AlongWidth ? -delta.X : delta.Y));
            _lastPointer = pointer;
        }
    }

    protected override void OnLateUpdate() => Cull();

    private void BeginDrag()
    {
        _dragging = true;
        _lastPointer = Input.PointerPosition;
    }

    private bool Contains(Vector3 world)
    {
        var local = world - SceneObject.Position;
        return Math.Abs(local.X) <= ViewSize.X / 2 && Math.Abs(local.Y) <= ViewSize.Y / 2;
    }

    // Items are switched off only by this area, and switched on again only if it was this area that did it.
    private void Cull()
    {
        if (Content == null) return;
        foreach (var rect in Content.GetComponentsInChildren<DebugItemRect>(includeInactive: true))
        {
            var obj = rect.SceneObject;
            if (!obj.ActiveSelf && !_culled.Contains(obj)) continue;
            var centre = obj.Position - SceneObject.Position;
            var inside = AlongWidth
                ? centre.X - rect.Size.X / 2 >= -ViewSize.X / 2 - 0.01f && centre.X + rect.Size.X / 2 <= ViewSize.X / 2 + 0.01f
                : centre.Y + rect.Size.Y / 2 <= ViewSize.Y / 2 + 0.01f && centre.Y - rect.Size.Y / 2 >= -ViewSize.Y / 2 - 0.01f;
            if (inside == obj.ActiveSelf) continue;
            obj.SetActive(inside);
            if (inside) _culled.Remove(obj);
            else _culled.Add(obj);
        }
    }
}
