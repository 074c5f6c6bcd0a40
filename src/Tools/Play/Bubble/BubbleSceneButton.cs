using LittleCity.Framework.Buttons;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>Opens a scene of the example by its name (the example's scenes have no level identifier).</summary>
public sealed class BubbleSceneButton : AbstractButton
{
    public string SceneName { get; set; } = "";

    protected override void ButtonAction()
    {
        if (!Runtime.Scenes.HasScene(SceneName))
        {
            Runtime.Log.Error($"{nameof(BubbleSceneButton)} on '{Name}': no scene '{SceneName}'");
            return;
        }
        Runtime.Scenes.Load(SceneName);
    }
}
