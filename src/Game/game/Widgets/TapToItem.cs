using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Widgets;

/// <summary>A piece of a heap: the hints offer only the front-most free piece of its group.</summary>
/// <remarks>
/// A piece is free while it is available on its own (active, collider on, its own drag hint not showing).
/// Depth is the world z of the piece (the engine's boxes are flat, with no depth
/// offset); the smallest is in front, and of equal depths the one listed first. A pressed piece is not offered.
/// </remarks>
public class TapToItem : GameActionDragButton
{
    private SwypeGhostTutorialObject? _myTutorial;
    private List<TapToItem> _swypeObjects = new();

    /// <summary>The piece's own drag hint; set in the template.</summary>
    public SwypeGhostTutorialObject? MyTutorial
    {
        get => _myTutorial;
        set => _myTutorial = value;
    }

    /// <summary>Every piece of the group, this one included; set in the template.</summary>
    public List<TapToItem> SwypeObjects
    {
        get => _swypeObjects;
        set => _swypeObjects = value ?? new List<TapToItem>();
    }

    public override bool IsAvailable
    {
        get
        {
            if (!IsFree || IsPressed || IsDrag) return false;
            TapToItem? front = null;
            foreach (var item in _swypeObjects.Append(this))
            {
                if (item.IsDestroyed || !item.IsFree) continue;
                if (front == null || item.Depth < front.Depth) front = item;
            }
            return front == this;
        }
    }

    private bool IsFree => base.IsAvailable && _myTutorial is not { IsDestroyed: false, IsShowed: true };

    private float Depth => SceneObject.Position.Z;
}
