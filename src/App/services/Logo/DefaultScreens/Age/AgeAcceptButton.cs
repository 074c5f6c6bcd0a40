using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>Accepts the typed age; pressable only while an age is typed.</summary>
public sealed class AgeAcceptButton : AbstractButton
{
    public WindowVerifyAge? WindowVerifyAge { get; set; }

    public AgeStateLook Look { get; } = new();

    public void SetState(bool state) => Look.Apply(this, state);

    protected override void ButtonAction() => WindowVerifyAge?.Compete();
}
