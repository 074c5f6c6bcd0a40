using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Saves;

namespace LittleCity.Framework.Session;

/// <summary>
/// Holds the state of one run that is not saved. Its initialise hook, right after the saves service's, creates the
/// record, notes whether this is the install's first run and whether the rate reminder opened the app, and marks
/// the install as started in the save file.
/// </summary>
/// <remarks>Bound under its interfaces and own type, single, with initialise order -100. Main thread only.</remarks>
public abstract class AbstractSessionService<T> : ISessionService, IInitializable
    where T : AbstractSessionData, new()
{
    private readonly ISavesService _savesService;

    [Inject(Optional = true)]
    private IRateByPushSource? _rateController = null;

    private T? _sessionData;
    private bool _needToShowRateByPush = true;

    protected AbstractSessionService(ISavesService savesService) => _savesService = savesService;

    /// <summary>True for the whole of the install's first run.</summary>
    public bool IsFirstLaunch => Session.IsFirstLaunch;

    /// <summary>The run's record.</summary>
    /// <exception cref="InvalidOperationException">The initialise hook has not run.</exception>
    protected virtual T Session
    {
        get => _sessionData ?? throw new InvalidOperationException(
            $"{typeof(T).Name}: the session service is used before its initialise hook ran.");
        set => _sessionData = value;
    }

    public virtual void Initialize()
    {
        var session = new T
        {
            IsFirstLaunch = !_savesService.AppStarted,
            OpenedWithRateByPush = _rateController?.GetOpenedWithRateByPush() ?? false,
        };
        Session = session;
        _savesService.AppStart();
    }

    /// <summary>True once per run at most: the first call in a run opened from the rate reminder.</summary>
    public bool NeedToShowRateByPush()
    {
        if (!_needToShowRateByPush || !Session.OpenedWithRateByPush) return false;
        _needToShowRateByPush = false;
        return true;
    }
}
