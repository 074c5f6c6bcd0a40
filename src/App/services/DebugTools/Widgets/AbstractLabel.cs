using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>A panel label whose text a subclass forms.</summary>
public abstract class AbstractLabel : Component
{
    public Label? LabelView { get; set; }

    /// <summary>The text as formed last, rich tags included.</summary>
    public string Text { get; private set; } = "";

    public void RefreshLabel()
    {
        Text = GetString();
        if (LabelView != null) LabelView.Text = DebugLook.Plain(Text);
    }

    protected abstract string GetString();
}
