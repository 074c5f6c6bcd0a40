using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Charging;

/// <summary>
/// Builds the charge bar on the interface layer: the frame, the filling growing rightwards from its left end,
/// the lightning with its blinking glow (where the sparks fly to) and the sparkle of each change. It waits
/// mirrored above the top edge of the screen until it slides in.
/// </summary>
public static class ChargeBarFactory
{
    /// <summary>The bar's shown centre below the top edge of the screen.</summary>
    public const float ShownDepth = 0.78f;

    /// <summary>Where the filling starts, from the bar's centre.</summary>
    public const float FillStartX = -4.2f;

    public static readonly Vector3 LightningPosition = new(-4.85f, 0.02f, -0.2f);

    public const float FillHeightPixels = 56;

    public static WheelbyChargingProgressBar Create(SceneObject root)
    {
        var anchor = root.CreateChild("Charge Bar Anchor");
        anchor.Layer = SceneLayers.Ui;
        anchor.LocalPosition = new Vector3(0.9f, 3.6f, 0);
        var obj = anchor.CreateChild("Charge Bar");
        obj.Layer = SceneLayers.Ui;
        obj.LocalPosition = new Vector3(0, ShownDepth, 0);

        ChargingArt.Picture(obj, "Frame", ChargingArt.BarFrame, Vector3.Zero, 50);
        var fillObject = obj.CreateChild("Fill");
        fillObject.Layer = SceneLayers.Ui;
        fillObject.LocalPosition = new Vector3(FillStartX, 0, -0.05f);
        var fillSprite = ChargingArt.Sprite(obj, ChargingArt.BarFill);
        var fill = fillObject.AddComponent(new KitSlicedSprite
        {
            Collection = fillSprite == null ? null : new KitSpriteCollection([fillSprite]),
            SpriteId = 0,
            Dimensions = new Vector2(0, FillHeightPixels),
            Borders = new Vector4(28, 0, 28, 0),
            Anchor = new Vector2(0, 0.5f),
            SortingOrder = 51,
        });

        var lightning = ChargingArt.Picture(obj, "Lightning", ChargingArt.Lightning, LightningPosition, 53).SceneObject;
        var glow = ChargingArt.Picture(lightning, "Glow", ChargingArt.LightningGlow, new Vector3(0, 0, 0.05f), 52);
        glow.Alpha = 0;
        var effect = ChargingVehicleTemplates.Burst(obj, "Sparkle", ChargingArt.Spark, LightningPosition, 8, new(1f, 2.5f));
        effect.SortingOrder = 54;

        return obj.AddComponent(new WheelbyChargingProgressBar
        {
            Icon = glow, ProgressBarEffect = effect, ProgressBarValueSprite = fill, LightningTarget = lightning,
        });
    }
}
