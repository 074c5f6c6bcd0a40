using System.Collections;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Logo;

/// <summary>The maker's logo: shown at every start, it plays its animation and ends after <see cref="LogoDelay"/> seconds.</summary>
public sealed class WindowLogoAnimation : AbstractLogoWindow
{
    /// <summary>The animator trigger that brings the logo in.</summary>
    public const string ShowLogoTrigger = "showLogo";

    /// <summary>Seconds before the animation starts.</summary>
    public const float StartDelay = 0.1f;

    public Animator? MainAnimation { get; set; }

    /// <summary>Seconds the logo stays after its animation started.</summary>
    public float LogoDelay { get; set; } = 2;

    public override bool NeedToShow => true;

    public override void Show()
    {
        MainAnimation?.SceneObject.SetActive(true);
        StartRoutine(LogoRoutine());
    }

    public override void Hide()
    {
    }

    private IEnumerator LogoRoutine()
    {
        yield return new WaitForSeconds(StartDelay);
        MainAnimation?.SetTrigger(ShowLogoTrigger);
        yield return new WaitForSeconds(LogoDelay);
        End();
        MainAnimation?.SceneObject.SetActive(false);
    }
}
