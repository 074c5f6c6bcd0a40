using LittleCity.Engine.Scenes;
using LittleCity.Game.Charging;
using LittleCity.Game.Houses;

namespace LittleCity.Tools.Game.Charging;

/// <summary>
/// Tool scenes that open the charging scene for one vehicle at one step, for screenshots:
/// "ChargingPreview_Parts_{vehicle}" (a part offered in the bubble over the broken vehicle) and
/// "ChargingPreview_Balloons_{vehicle}" (the vehicle whole and awake, balloons rising, the bar sliding in).
/// </summary>
public static class ChargingPreviewScene
{
    public const string Prefix = "ChargingPreview_";

    public static string NameOf(ChargingPreviewStep step, Wheelbys wheelby) => $"{Prefix}{step}_{wheelby}";

    public static void Register(EngineRuntime runtime)
    {
        foreach (var step in Enum.GetValues<ChargingPreviewStep>())
        foreach (var wheelby in Enum.GetValues<Wheelbys>().Where(w => w != Wheelbys.None))
            runtime.Scenes.Register(NameOf(step, wheelby), scene =>
            {
                WheelbyChargingScene.BuildScene(scene);
                scene.CreateObject("Preview").AddComponent(new ChargingPreviewSetup { Wheelby = wheelby, Step = step });
            });
    }
}
