namespace LittleCity.Framework.Sounds;

/// <summary>How a stop or volume request addresses the players: by sound key or by the caller's tag.</summary>
public enum SoundKeyType
{
    key = 0,
    tag = 1,
}
