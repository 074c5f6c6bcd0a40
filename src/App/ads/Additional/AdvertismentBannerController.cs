using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Installers;

namespace LittleCity.Ads.Additional;

/// <summary>Starts the banner rotation on the first show request of the run; initialised at execution order -40.</summary>
/// <remarks>Least form: there is no banner to rotate yet; it only remembers that the banner was started.</remarks>
public sealed class AdvertismentBannerController : IInitializable
{
    [Inject(Optional = true)]
    private EngineLog? _log = null;

    /// <summary>True once <see cref="Show"/> has started the banner in this run.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Starts the banner the first time; every later call does nothing.</summary>
    public void Show() => IsStarted = true;

    public void Initialize() => InstallerLog.Initialised(_log, this);
}
