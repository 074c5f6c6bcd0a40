using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Sounds;

/// <summary>Plays, stops and fades sounds by key or tag.</summary>
/// <remarks>Placeholder: the mini-games only hold it.</remarks>
public class SoundManager : Component
{
}
