using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>A text view of log lines beside the module page; it shows as many lines from the top as fit.</summary>
public sealed class DebugLogView : Component
{
    public Label? LogLabel { get; set; }

    /// <summary>How many lines fit in the view.</summary>
    public int VisibleLines { get; set; } = 20;

    /// <summary>The whole text last given.</summary>
    public string Text { get; private set; } = "";

    public void SetState(bool state) => SceneObject.SetActive(state);

    public void Refresh(string text)
    {
        Text = text ?? "";
        if (LogLabel == null) return;
        var lines = Text.Split('\n');
        LogLabel.Text = DebugLook.Plain(string.Join('\n', lines.Take(VisibleLines)));
    }
}
