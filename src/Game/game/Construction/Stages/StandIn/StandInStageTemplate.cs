using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Utils;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>Builds a stand-in stage: the house's start and finished pictures, the road-works sign and the big tap button.</summary>
public static class StandInStageTemplate
{
    public static readonly Vector3 TapButtonPosition = new(3.9f, -0.4f, 0);

    public static readonly Vector3 SignPosition = new(-4.3f, -1.3f, 0);

    public static StandInMinigameController Build(SceneObject stage, Buildings house, Minigames id)
    {
        var controller = new StandInMinigameController(id)
        {
            StartLook = Look(stage, "Start", StandInStageLooks.StartSprite(id), StandInStageLooks.Order(id)),
            DoneLook = Look(stage, "Done", StandInStageLooks.DoneSprite(id, house), StandInStageLooks.Order(id)),
            TapControls = TapControls(stage),
        };
        stage.AddComponent(controller);
        return controller;
    }

    private static SceneObject? Look(SceneObject stage, string name, string? sprite, int order)
    {
        // A stage may lack a picture: covering has no start sprite, so StartLook stays null and
        // the controller skips it.
        if (sprite == null) return null;
        var look = stage.CreateChild(name);
        SceneParts.Picture(look, sprite, Vector3.Zero, ConstructionHouseTemplates.HouseScale, SceneLayers.Default, order);
        return look;
    }

    private static SceneObject TapControls(SceneObject stage)
    {
        var controls = stage.CreateChild("TapControls");
        SceneParts.Picture(controls, StandInStageLooks.Sign, SignPosition, 1, SceneLayers.Default, 20);
        var tap = SceneParts.Button(controls, StandInStageLooks.TapButton, TapButtonPosition, 1.2f, SceneLayers.Default, 20);
        var button = tap.SceneObject.AddComponent(new UniversalButton());
        // Looked up at tap time, because these controls are built before the controller is
        // attached to the stage.
        button.AddListener(() => stage.GetComponent<StandInMinigameController>()?.ButtonAction());
        tap.SceneObject.AddComponent(new PulseObject { AutoStart = true, UiItem = tap });
        return controls;
    }
}
