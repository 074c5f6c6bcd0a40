namespace LittleCity.Services.DebugTools;

/// <summary>The activation button that makes the debug panel available or not.</summary>
public class DebugPanelActivationButton : AbstractDebugActivationButton
{
    public DebugPanel? Panel { get; set; }

    protected override DebugPanel? ActivationPanel => Panel;

    protected override void Activation()
    {
        if (Panel != null) Panel.SetEnabled(!Panel.Enabled);
    }
}
