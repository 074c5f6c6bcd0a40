using LittleCity.Framework.Data;
namespace LittleCity.Framework.Session;

/// <summary>The framework's part of one run's state: not saved, kept until the app ends.</summary>
public abstract class AbstractSessionData
{
    /// <summary>True in the first run of the install.</summary>
    public bool IsFirstLaunch { get; set; }

    /// <summary>True when this run was opened from the rate reminder notification.</summary>
    public bool OpenedWithRateByPush { get; set; }
}
