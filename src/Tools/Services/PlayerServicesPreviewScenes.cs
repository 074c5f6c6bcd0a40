using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Tools.Framework;

namespace LittleCity.Tools.Services;

/// <summary>Tool scenes with the rate popup and the notification request popup over the city map.</summary>
public static class PlayerServicesPreviewScenes
{
    public const string RatePopupPreview = "RatePopupPreview";

    public const string PushPopupPreview = "PushPopupPreview";

    public static void Register(EngineRuntime runtime)
    {
        PopupPreviewScenes.Register(runtime, RatePopupPreview, LevelId._010_CityMap, PopupId.Rate, _ => []);
        PopupPreviewScenes.Register(runtime, PushPopupPreview, LevelId._010_CityMap, PopupId.Push, _ => []);
    }
}
