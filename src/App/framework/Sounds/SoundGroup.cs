using LittleCity.Framework.Data;
namespace LittleCity.Framework.Sounds;

/// <summary>The group a sound plays in; each value's name is also the name of its mixer group.</summary>
public enum SoundGroup
{
    Sfx = 0,
    Music = 1,
    Voice = 2,
}
