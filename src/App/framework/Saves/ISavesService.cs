using LittleCity.Framework.Data;
namespace LittleCity.Framework.Saves;

/// <summary>
/// What the framework reads and writes in the app's save file; the game's saves service adds its own record.
/// </summary>
/// <remarks>Every setter and call that changes a value rewrites the file. Main thread only.</remarks>
public interface ISavesService
{
    /// <summary>The install has started before (saved, or known from the older preference).</summary>
    bool AppStarted { get; }

    /// <summary>Where the install came from, once known.</summary>
    string? TrafficSource { get; }

    UserSettings UserSettings { get; }

    /// <summary>Finished play cycles of the game so far (what funnels and offers count by).</summary>
    int CompletedSmallCycles { get; }

    /// <summary>The main menu has greeted the child once.</summary>
    bool FirstEnterDetected { get; set; }

    /// <summary>Marks the install as started.</summary>
    void AppStart();

    void SetTrafficSource(string trafficSource);

    /// <summary>True the first time a screen's funnel event is asked for in a cycle, and notes it.</summary>
    bool CheckFunnelsEvent(string screenId, int cycleId);

    void Save();
}
