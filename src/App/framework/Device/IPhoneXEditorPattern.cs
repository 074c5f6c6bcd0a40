using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Device;

/// <summary>An editor marker for notch previews; it has no behaviour.</summary>
public sealed class IPhoneXEditorPattern : Component
{
}
