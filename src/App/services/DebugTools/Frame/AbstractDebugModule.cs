using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// One page of the debug panel: a module names itself, builds its items once in <see cref="InitInner"/> with
/// the item builders, and is shown and hidden by the module view.
/// </summary>
public abstract class AbstractDebugModule : AbstractScrollableObject
{
    private SceneObject? _parent;

    public event Action OnShow = delegate { };

    public event Action OnHide = delegate { };

    /// <summary>A delegate without arguments that forms a button's label.</summary>
    public delegate string ButtonLabelGetter();

    protected DebugFactory? Factory { get; private set; }

    /// <summary>The module's page object; a template may set it, else <see cref="Init"/> makes one.</summary>
    public virtual SceneObject? Parent
    {
        get => _parent;
        set => _parent = value;
    }

    public override SceneObject? RootObject => Parent;

    public abstract string ModuleName { get; }

    /// <summary>The page's length along the scroll direction, in pixels: by default the sum of its items.</summary>
    public virtual float GetLength() => ItemsLength();

    /// <summary>Builds the page: its object when it has none, then its items, then hides it.</summary>
    public void Init(DebugPanel panel, DebugFactory factory)
    {
        Panel = panel;
        Factory = factory;
        if (Parent == null && panel.ModuleView?.ScrollRectBuilder?.Content is { } content)
        {
            var page = content.CreateChild($"{ModuleName}Parent");
            page.Layer = DebugLook.Layer;
            page.SetActive(true);
            Parent = page;
        }
        InitInner();
        Hide();
    }

    public virtual void Show()
    {
        Parent?.SetActive(true);
        OnShow();
    }

    public virtual void Hide()
    {
        Parent?.SetActive(false);
        OnHide();
    }

    protected abstract void InitInner();

    protected DebugBaseButton? CreateButton(string label, Action? click)
    {
        var button = Factory?.CreateBaseButton();
        button?.Init(label, click);
        AddItem(button);
        return button;
    }

    /// <summary>A button labelled by <paramref name="labelGetter"/>: a press runs <paramref name="click"/>, then relabels.</summary>
    protected DebugBaseButton? CreateButton(ButtonLabelGetter labelGetter, Action? click)
    {
        var button = Factory?.CreateBaseButton();
        button?.Init(labelGetter(), () =>
        {
            click?.Invoke();
            button.SetLabel(labelGetter());
        });
        AddItem(button);
        return button;
    }

    /// <param name="sameSlotAsLast">Lay it over the last item, for two items of which only one shows at a time.</param>
    protected DebugBaseDropDown? CreateDropDown(IEnumerable<KeyValuePair<string, Action>> values, bool sameSlotAsLast = false)
    {
        var dropdown = Factory?.CreateBaseDropDown();
        dropdown?.Init(values);
        AddItem(dropdown, sameSlotAsLast);
        return dropdown;
    }

    protected DebugLabel? CreateLabel(string title, string text)
    {
        var label = Factory?.CreateLabel(title, text);
        AddItem(label);
        return label;
    }

    protected DebugSeparatorLabel? CreateSeparator(string title)
    {
        var separator = Factory?.CreateSeparator(title);
        AddItem(separator);
        return separator;
    }

    /// <summary>A typed field whose text goes to <paramref name="accept"/>, which answers a refusal or null.</summary>
    protected DebugTextField? CreateTextField(string prompt, Func<string, string?> accept, int maxLength = DebugTextField.DefaultMaxLength)
    {
        var field = Factory?.CreateTextField();
        if (field != null) field.MaxLength = maxLength;
        field?.Init(prompt, accept);
        AddItem(field);
        return field;
    }
}
