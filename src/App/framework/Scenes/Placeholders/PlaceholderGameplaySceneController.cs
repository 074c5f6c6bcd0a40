using LittleCity.Framework.Data;
namespace LittleCity.Framework.Scenes.Placeholders;

/// <summary>The controller of a game scene not built yet: the state machine runs (Init, then Gameplay), and the back button leads to the city map.</summary>
public sealed class PlaceholderGameplaySceneController : AbstractGameplaySceneController
{
    public override void BackButtonAction() => LevelChanger.StartLoadLevel(LevelId._010_CityMap, true);
}
