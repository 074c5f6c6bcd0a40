using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Charging;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Tools.Game.Charging;

/// <summary>
/// Puts the session on a house of the preview's vehicle before the scene starts and, for the balloons step,
/// fits every part and the plug at once, moves on to the balloons, pops two of them and stops the game clock
/// while their sparks fly.
/// </summary>
public sealed class ChargingPreviewSetup : Component
{
    [Inject]
    private SessionService _sessionService = null!;

    [Inject]
    private BuildingConfigHolder _buildingConfig = null!;

    public Wheelbys Wheelby { get; set; }

    public ChargingPreviewStep Step { get; set; }

    protected override void OnCreate()
    {
        var house = Enum.GetValues<Buildings>().Where(b => b != Buildings.none).FirstOrDefault(HasVehicle);
        _sessionService.SessionData.CurrentBuilding = house;
        _sessionService.SessionData.SessionProgress[house] = Minigames.charging;
    }

    /// <summary>Seconds of balloons before the preview pops two of them, so their sparks are on the way to the bar.</summary>
    public const float PopAfter = 2.5f;

    /// <summary>Seconds after the pops when the game clock stops, so the picture holds still with the sparks in flight.</summary>
    public const float FreezeAfterPop = 0.15f;

    private float _balloonsTime = -1;

    protected override void OnUpdate()
    {
        if (Step != ChargingPreviewStep.Balloons) return;
        if (_balloonsTime >= 0)
        {
            var before = _balloonsTime;
            _balloonsTime += Time.Game.DeltaTime;
            if (before < PopAfter && _balloonsTime >= PopAfter)
                foreach (var balloon in Runtime.FindAll<BreakingBalloon>().Where(b => b.IsVisible && !b.IsBroken).OrderBy(b => b.SceneObject.Position.Y).Take(2).ToList()) balloon.Break();
            if (_balloonsTime < PopAfter + FreezeAfterPop) return;
            Time.TimeScale = 0;
            Enabled = false;
            return;
        }
        if (Runtime.Find<PartsInstallationMinigame>() is not { CurrentGameState: GameState.Gameplay } parts) return;
        if (parts.PartsInstallation is { } vehicle) FitEverything(vehicle, Runtime.FindAll<PartsInstallationItem>().Where(i => i is not PartsInstallationChargerItem));
        parts.BubbleController?.HideBubble(null);
        parts.ChangeGameState(GameState.Win);
        _balloonsTime = 0;
    }

    private bool HasVehicle(Buildings house)
    {
        try
        {
            return _buildingConfig.GetWheelbyForBuilding(house) == Wheelby;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void FitEverything(PartsInstallationTemplate vehicle, IEnumerable<PartsInstallationItem> parts)
    {
        var places = vehicle.SceneObject.DepthFirst().SelectMany(o => o.GetComponents<PartsInstallationTarget>()).ToList();
        foreach (var item in parts.ToList())
        {
            var place = places.First(p => p.Compare(item.Id));
            item.SceneObject.SetParent(place.SceneObject, false);
            item.SceneObject.LocalPosition = Vector3.Zero;
            item.SceneObject.LocalScale = Vector3.One;
            if (item.Item != null) item.Item.LocalScale = Vector3.One;
            if (item.Sprite != null && SpriteMaterial.Of(item.Sprite) is { } material) material.Shader = SpriteShaders.Default;
            item.ParentOutline?.SetActive(false);
        }
        vehicle.Items.Clear();
        vehicle.FakeWheelby?.SetActive(false);
        vehicle.Animator?.SceneObject.SetActive(true);
        if (places.OfType<PartsInstalllationChargerTarget>().FirstOrDefault()?.ChargerSprite is { } plugged) plugged.Alpha = 1;
    }
}
