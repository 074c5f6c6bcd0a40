using LittleCity.Engine.Input;

namespace LittleCity.Game.CityMap;

/// <summary>The map's testers' shortcut: restart the cycle, from the debug panel's strip in every build and from the A key in debug builds.</summary>
public partial class CityMapSceneController
{
    public const string RestartCycleActionName = "Restart cycle";

    private void RegisterDebugActions() => DebugPanel?.GameActions.Register(this, RestartCycleActionName, RestartCycle);

    private void UnregisterDebugActions() => DebugPanel?.GameActions.Unregister(this, RestartCycleActionName);

    private void ReadDebugKeys()
    {
#if DEBUG
        if (Input.GetKeyDown(Key.A)) RestartCycle();
#endif
    }
}
