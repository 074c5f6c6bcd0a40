using LittleCity.Framework.Buttons;
using LittleCity.Framework.Sprites;

namespace LittleCity.Services.Logo.DefaultScreens;

/// <summary>Accepts the age typed in the text field; half see-through and not pressable while the field is empty.</summary>
public sealed class ButtonAcceptAge : AbstractButton
{
    public const float InactiveAlpha = 0.5f;

    public WindowVerifyAge? Window { get; set; }

    public UniversalSprite? Sprite { get; set; }

    public void SetState(bool state)
    {
        SetColliderState(state);
        Sprite?.SetAlpha(state ? 1 : InactiveAlpha, 0);
    }

    protected override void ButtonAction() => Window?.Complete();
}
