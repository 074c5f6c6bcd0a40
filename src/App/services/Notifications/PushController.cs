using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Notifications;

/// <summary>Schedules the local reminder notifications when the app goes to the background.</summary>
/// <remarks>Least form: schedules nothing yet.</remarks>
public class PushController : Component
{
}
