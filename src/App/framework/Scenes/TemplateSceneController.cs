using LittleCity.Framework.Data;
namespace LittleCity.Framework.Scenes;

/// <summary>The starting point for a new scene's controller; no scene of the game uses it.</summary>
public sealed class TemplateSceneController : AbstractSceneController
{
    public override void BackButtonAction() => Runtime.Log.Info("Back button click");
}
