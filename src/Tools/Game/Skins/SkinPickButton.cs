using LittleCity.Framework.Buttons;

namespace LittleCity.Tools.Game.Skins;

/// <summary>A button of the skins tool scene: a tap runs its pick on the character's skin controller.</summary>
public sealed class SkinPickButton : AbstractButton
{
    public Action? Pick { get; set; }

    protected override void ButtonAction() => Pick?.Invoke();
}
