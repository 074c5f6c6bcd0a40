using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.SceneObjects;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>
/// Deals the items one by one from the bubble to random free targets, waiting a second after each landing,
/// and raises <see cref="OnCompleteGameplay"/> when every target is filled.
/// </summary>
public class BubbleDragAndDropGameController : Component
{
    /// <summary>Seconds between a landing and the next item.</summary>
    public const float NextItemDelay = 1f;

    /// <summary>Seconds after the target is ready that the bubble opens.</summary>
    public const float ShowDelay = 0.2f;

    private readonly List<ItemTemplate> _items = new();
    private readonly List<BubbleDragAndDropTarget> _targets = new();
    private bool _plaseAllOutlines;

    /// <summary>The bubble that offers the items.</summary>
    public BubbleController? BubbleController { get; set; }

    /// <summary>Every target holds its item.</summary>
    public event Action OnCompleteGameplay = delegate { };

    /// <summary>Stores the item templates, the targets and whether every outline is hung at the start.</summary>
    public void Initialize(IEnumerable<string> items, IEnumerable<BubbleDragAndDropTarget> targets, bool plaseAllOutlines)
    {
        _items.Clear();
        foreach (var path in items)
        {
            // A never-live build of the template says which id it carries and whether it has an outline.
            var item = Runtime.Templates.Build(path)?.GetComponent<BubbleDragAndDropBaseItem>();
            if (item == null) Runtime.Log.Error($"{nameof(BubbleDragAndDropGameController)}: template '{path}' has no bubble item");
            else _items.Add(new ItemTemplate(path, item.Id, item.Outline != null));
        }
        _targets.Clear();
        _targets.AddRange(targets);
        _plaseAllOutlines = plaseAllOutlines;
    }

    /// <summary>Hangs every outline first when asked, then deals the first item.</summary>
    public virtual void StartGameplay()
    {
        if (_plaseAllOutlines) PlaceAllPreviews();
        PlaceNewItem();
    }

    /// <summary>Every target shows a copy of its item's outline at once.</summary>
    public void PlaceAllPreviews()
    {
        foreach (var target in _targets)
        {
            var template = TemplateFor(target);
            if (template is not { HasOutline: true }) continue;
            var copy = Runtime.Templates.Instantiate<BubbleDragAndDropBaseItem>(template.Path);
            if (copy?.Outline is not { } outline) continue;
            outline.SceneObject.SetParent(target.SceneObject);
            Runtime.Destroy(copy.SceneObject);
            target.Initialize(outline, () => PlaceNewItemWithDelay(NextItemDelay));
            target.ShowPreviewImmediate(null);
        }
    }

    /// <summary>Deals an item for a random free target into the bubble.</summary>
    public virtual void PlaceNewItem()
    {
        var bubble = BubbleController;
        var target = _targets.Where(t => t.Available).ToList().GetRandomItem(Runtime.Random);
        if (bubble == null || target == null) return;
        var template = TemplateFor(target);
        if (template == null)
        {
            Runtime.Log.Error($"{nameof(BubbleDragAndDropGameController)}: no item for target '{target.Name}'");
            return;
        }
        var item = Runtime.Templates.Instantiate<BubbleDragAndDropBaseItem>(template.Path);
        if (item == null) return;
        item.DragEnabled = false;
        item.Initialize(bubble);
        if (!_plaseAllOutlines || item.Outline == null) target.Initialize(item.Outline, () => PlaceNewItemWithDelay(NextItemDelay));
        else item.Outline.SceneObject.SetActive(false);

        void Offer()
        {
            bubble.Initialize(item, item.Preview);
            void Show() => bubble.ShowBubble(ShowDelay, () => item.DragEnabled = true, null);
            if (_plaseAllOutlines)
            {
                target.EnableIndicator();
                Show();
            }
            else
            {
                target.ShowPreview(Show);
            }
        }

        if (!bubble.IsShowing)
        {
            Offer();
            return;
        }
        item.SceneObject.SetActive(false);
        bubble.HideBubble(() =>
        {
            item.SceneObject.SetActive(true);
            Offer();
        });
    }

    /// <summary>Deals the next item after <paramref name="delay"/> s while a target is free; otherwise the game is complete.</summary>
    public void PlaceNewItemWithDelay(float delay)
    {
        if (_targets.Any(t => t.Available)) Invoke(PlaceNewItem, delay);
        else OnCompleteGameplay();
    }

    private ItemTemplate? TemplateFor(BubbleDragAndDropTarget target) => _items.FirstOrDefault(i => target.Compare(i.Id));

    private sealed record ItemTemplate(string Path, int Id, bool HasOutline);
}
