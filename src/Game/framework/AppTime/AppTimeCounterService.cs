using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.AppTime;

/// <summary>Counts the app's total and last session time; a component on its own object for the whole run.</summary>
/// <remarks>Least form: counts nothing yet.</remarks>
public sealed class AppTimeCounterService : Component
{
}
