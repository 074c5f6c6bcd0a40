using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Bubble;

namespace LittleCity.Game.Charging;

/// <summary>The charger plug: offered in the bubble once the vehicle is whole, and plugged into its socket.</summary>
/// <remarks>A right drop counts and sounds as a part's; the plug then fades out and shows plugged in the socket.</remarks>
public sealed class PartsInstallationChargerItem : PartsInstallationItem
{
    public const string ChargeSound = "wheelbo_charge_sound";

    public const float FadeTime = 0.25f;

    /// <summary>The plug's picture.</summary>
    public SpriteRenderer? Charger { get; set; }

    /// <summary>Aims the plug and its swipe hint at <paramref name="target"/>.</summary>
    public void SetTarget(SceneObject target)
    {
        TutorialTarget = target;
        var from = Charger?.SceneObject ?? SceneObject;
        GhostTutorial?.SetPath([from, target]);
    }

    protected override void OnTargetPlace(BubbleDragAndDropTarget target)
    {
        SoundManager?.PlaySfx(ChargeSound);
        var socket = (target as PartsInstalllationChargerTarget)?.ChargerSprite;
        var fadeIn = () =>
        {
            if (socket == null)
            {
                MinigameController?.ChargerInstalled();
                return;
            }
            Tweens.ToAlpha(() => socket.Color, c => socket.Color = c, 1f, FadeTime).SetLink(this)
                .OnComplete(() => MinigameController?.ChargerInstalled());
        };
        if (Charger is not { } plug)
        {
            fadeIn();
            return;
        }
        Tweens.ToAlpha(() => plug.Color, c => plug.Color = c, 0f, FadeTime).SetLink(this).OnComplete(fadeIn);
    }
}
