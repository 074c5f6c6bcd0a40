using LittleCity.Framework.Data;
namespace LittleCity.Framework.Session;

/// <summary>What the framework reads of the state of one run; the game's session service adds its own record.</summary>
public interface ISessionService
{
    /// <summary>True for the whole of the install's first run.</summary>
    bool IsFirstLaunch { get; }

    /// <summary>True once per run at most: the first call in a run opened from the rate reminder.</summary>
    bool NeedToShowRateByPush();
}
