namespace LittleCity.Game.CityMap;

/// <summary>The map's testers' shortcut on the debug panel's strip, in every build: restart the cycle.</summary>
public partial class CityMapSceneController
{
    public const string RestartCycleActionName = "Restart cycle";

    private void RegisterDebugActions() => DebugPanel?.GameActions.Register(this, RestartCycleActionName, RestartCycle);

    private void UnregisterDebugActions() => DebugPanel?.GameActions.Unregister(this, RestartCycleActionName);
}
