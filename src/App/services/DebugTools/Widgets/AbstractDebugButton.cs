using LittleCity.Engine.Rendering;

namespace LittleCity.Services.DebugTools;

/// <summary>A panel button: a label and a click, bound to the template's UI item.</summary>
public abstract class AbstractDebugButton : DebugClickable
{
    /// <summary>The label the template gave, or null.</summary>
    public Label? LabelView { get; set; }

    /// <summary>The label's text as set last (empty without a label).</summary>
    public string LabelText => LabelView?.Text ?? "";

    public void SetLabel(string text)
    {
        if (LabelView != null) LabelView.Text = DebugLook.Plain(text);
    }

    public abstract void Click();

    protected override void OnClicked() => Click();
}
