using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Stubs;

/// <summary>Plays, stops and fades sounds by key or tag; a component on its own object for the whole run.</summary>
/// <remarks>Least form: there is no sound configuration yet, so it plays nothing.</remarks>
public sealed class SoundManager : Component
{
}
