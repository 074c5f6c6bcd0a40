using LittleCity.Engine.Scenes;
using LittleCity.Services.Notifications;
using LittleCity.Services.Rate;

namespace LittleCity.Services;

/// <summary>Registers the templates of the player services: the rate popup and the notification request popup.</summary>
public static class PlayerServicesTemplates
{
    public static void Register(EngineRuntime runtime)
    {
        PopupRateTemplate.Register(runtime);
        PopupPushTemplate.Register(runtime);
    }
}
