/*
 * A press ends the assigned start screen, which raises its OnEnd; unassigned, nothing happens.
 */
using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Logo;

/// <summary>Closes its start screen.</summary>
public sealed class ButtonAccept : AbstractButton
{
    public AbstractLogoWindow? LogoWindow { get; set; }

    protected override void ButtonAction() => LogoWindow?.End();
}
